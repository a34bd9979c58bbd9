namespace Mirtane.Game;

/// <summary>Starts the world's boosters and tells which bonuses apply.</summary>
public sealed class BoosterManager : Component
{
    [Design] internal List<Booster> _boosters = [];

    [Inject] private readonly IAdsManager _adsManager = null!;

    /// <summary>Only the first booster with that tag counts.</summary>
    public bool IsBoosterActive(BoosterTag boosterTag)
    {
        foreach (var booster in _boosters)
        {
            if (booster.BoosterTag == boosterTag)
                return booster.IsActiveBooster;
        }

        return false;
    }

    protected override void OnStart()
    {
        foreach (var booster in _boosters)
            booster.Init(_adsManager);
    }
}

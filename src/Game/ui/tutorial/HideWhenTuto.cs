using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>Keeps objects out of the first world, where they would distract from the hand.</summary>
public sealed class HideWhenTuto : Component
{
    [Inject] private readonly SD_Cont _sdCont = null!;

    [Design] internal List<SceneObject> _toHide = [];

    protected override void OnCreate()
    {
        if (_sdCont.IsInTutorialWorld)
            _toHide.ForEach(hidden => hidden.SetActive(false));
        else
            Remove();
    }
}

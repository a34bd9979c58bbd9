namespace Mirtane.Game.StartLoad;

/// <summary>Covers the screen while scenes change. One serves the whole run.</summary>
public sealed class LoadingScreen : Component
{
    [Design] internal Image _filling = null!;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void SetProgressNormalizedValue(float k)
    {
        _filling.FillAmount = k;
        Log.Error(FormattableString.Invariant($"k = {k}"));
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

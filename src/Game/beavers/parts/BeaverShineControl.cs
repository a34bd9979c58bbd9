namespace MT.Game;

/// <summary>Makes one beaver flash, on materials of its own.</summary>
public sealed class BeaverShineControl : Component
{
    [Design] internal SkinnedMeshRenderer _mr = null!;

    /// <summary>Made once, since every tap makes every beaver of the world shine.</summary>
    private Action? _flash;

    private float _shineTime;

    public void Init()
    {
        _mr.Materials = Array.ConvertAll(_mr.Materials, material => material.Copy());
        SetValue(0);
    }

    public void SetValue(float value01)
    {
        foreach (var material in _mr.Materials)
            material.SetFloat(Material.Shine, float.Clamp(value01, 0, 1));
    }

    public void RunShine(float time)
    {
        foreach (var material in _mr.Materials)
            Tweening.KillTweens(material);
        _shineTime = time;
        Timers.NextFrame(_flash ??= flash).BindTo(this);
    }

    private void flash()
    {
        SetValue(1);
        foreach (var material in _mr.Materials)
            material.TweenFloat(Material.Shine, 0, _shineTime).WithEase(Ease.OutSine);
    }
}

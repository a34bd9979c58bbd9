namespace MT.Game;

/// <summary>Makes one beaver flash, on materials of its own.</summary>
public sealed class BeaverShineControl : Component
{
    [Design] internal SkinnedMeshRenderer _mr = null!;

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
        {
            Tweening.KillTweens(material);
            Timers.NextFrame(() => flash(material, time)).BindTo(this);
        }
    }

    private static void flash(Material material, float time)
    {
        material.SetFloat(Material.Shine, 1);
        material.TweenFloat(Material.Shine, 0, time).WithEase(Ease.OutSine);
    }
}

namespace MT.Game;

/// <summary>A pooled mark on the ground that swells a little and fades.</summary>
public sealed class TapProj : Component
{
    private const float Duration = 0.5f;
    private const float StartShare = 0.8f;

    /// <summary>The shader property that fades, which is the material's <see cref="Material.Color"/>.</summary>
    internal const string _parName = "_Color";

    [Design] internal Projector _proj = null!;

    /// <summary>The growth from 0 to 1, over the effect's life from 0 to 1.</summary>
    [Design] internal Curve _animScaleCurve = Curve.Zero;

    private Material _mat = null!;
    private Color _startColor;

    public bool IsActive => Owner.IsActiveSelf;

    public void Init()
    {
        Owner.SetActive(false);
        _proj.Material = _mat = _proj.Material.Copy();
        _startColor = _mat.Color;
    }

    public void Run(Vector3 wp, float size)
    {
        _proj.OrthographicSize = StartShare * size;
        Owner.Position = wp;
        Owner.SetActive(true);

        Tweening.CompleteTweens(_mat);
        _mat.Color = _startColor;
        _mat.TweenColor(_startColor.WithAlpha(0), Duration).WithEase(Ease.InSine);

        var age = 0f;
        var growing = Timers.EveryFrame(grow).BindTo(this);
        Timers.After(Duration, end).BindTo(this);

        void grow()
        {
            var growth = Math.Clamp(_animScaleCurve.Evaluate(age / Duration), 0, 1);
            _proj.OrthographicSize = float.Lerp(StartShare, 1, growth) * size;
            age += Time.Delta;
        }

        void end()
        {
            Owner.SetActive(false);
            growing.Dispose();
        }
    }
}

namespace Riverlodge.Engine;

/// <summary>A tween that is part of an object's design. It is rewound when the component is disabled.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;

    /// <summary>Starts the tween on the object it is given. What it captures is not remapped in a clone.</summary>
    [Design]
    public Func<SceneObject, Tween> Recipe { get; set; } = null!;

    [Design]
    public bool PlaysWhenEnabled { get; set; } = true;

    public static void RestartAll(SceneObject on)
    {
        foreach (var animation in on.Components.OfType<TweenAnimation>())
            animation.Restart();
    }

    public void Restart()
    {
        _tween?.Rewind();
        _tween = Recipe(Owner);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected override void OnDisable()
    {
        _tween?.Rewind();
        _tween = null;
    }
}

namespace Riverlodge.Engine;

/// <summary>Lets a model trail a little behind its parent, so that the parent's jumps look like quick moves.</summary>
public sealed class PositionSmoother : Component
{
    private Vector3? _shown;

    /// <summary>The higher, the closer the model keeps to its parent.</summary>
    [Design]
    public float Stiffness { get; set; } = 20;

    /// <summary>Puts the model right on its parent, after a jump that should not be seen as a move.</summary>
    public void Reset()
    {
        _shown = null;
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        var goal = Owner.Parent!.Position;
        _shown = Vector3.Lerp(goal, _shown ?? goal, MathF.Exp(-Stiffness * Time.Delta));
        Owner.Position = _shown.Value;
    }
}

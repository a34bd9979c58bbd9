namespace Riverlodge.Engine;

/// <summary>While one runs, the host draws the scene's gizmos. The game has none.</summary>
public sealed class GizmoView : Component
{
    public GizmoCanvas Canvas { get; } = new();

    /// <summary>In pixels, on a display of usual density.</summary>
    [Design]
    public float LineWidth { get; set; } = 2;

    protected override void OnLateUpdate() => Canvas.Gather();
}

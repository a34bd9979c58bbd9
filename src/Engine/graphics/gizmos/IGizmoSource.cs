namespace Riverlodge.Engine;

/// <summary>A component that can sketch itself for a developer. Players never see the sketch.</summary>
public interface IGizmoSource
{
    void DrawGizmos(GizmoCanvas canvas);
}

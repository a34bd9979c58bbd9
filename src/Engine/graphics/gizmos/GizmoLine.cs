namespace Riverlodge.Engine;

/// <summary>In world space.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);

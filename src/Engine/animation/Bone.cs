namespace Riverlodge.Engine;

/// <summary>A joint at a point of the model at rest. A parent comes before its children; the root's is -1.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);

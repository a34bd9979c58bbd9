namespace Riverlodge.Engine;

/// <summary>A vertex follows <paramref name="Bone"/>, and <paramref name="Other"/> by a share from 0 to 1.</summary>
public readonly record struct BoneWeight(byte Bone, byte Other = 0, float OtherShare = 0);

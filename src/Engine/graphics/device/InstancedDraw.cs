namespace Riverlodge.Engine;

/// <summary>A mesh's first submesh, to be drawn in this frame. It casts shadows if it is opaque.</summary>
/// <param name="Arguments">
/// Five unsigned integers: index count, instance count, first index, first vertex and first instance. With none, there
/// is one instance.
/// </param>
/// <param name="Bounds">Around all instances, in the world, if that is known.</param>
public readonly record struct InstancedDraw(
    Mesh Mesh, ShaderMaterial Material, ComputeBuffer? Arguments, Matrix4x4 ToWorld, Bounds? Bounds);

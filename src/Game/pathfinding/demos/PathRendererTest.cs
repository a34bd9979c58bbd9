/*
 * Makes a strip mesh, a buffer of points and a buffer of vertices at start. In every frame a
 * compute kernel is given both buffers, and the material then draws the mesh with the vertex
 * buffer. All three are sized by count at start, and OnUpdate reads count again, so it must not
 * change while this runs.
 */
namespace PathFinding.Test;

/// <summary>One upright zigzag, which the GPU turns to the camera in every frame.</summary>
public sealed class PathRendererTest : Component
{
    [Design] internal ComputeShader compute = null!;
    [Design] internal ShaderMaterial material = null!;
    [Design] internal int count = 20;
    [Design] internal float thickness = 0.25f;

    private Mesh mesh = null!;
    private ComputeBuffer? segmentBuffer;
    private ComputeBuffer? vertexBuffer;

    protected override void OnStart()
    {
        mesh = PathRenderer.Build(count);
        // A fixed seed before the first draw gives the same zigzag in every run.
        Rng.Seed(0);
        segmentBuffer = ComputeBuffer.Of([.. Enumerable.Range(0, count)
            .Select(i => new Segment_t { position = new Vector3(Rng.Value - 0.5f, i, Rng.Value - 0.5f) })]);
        // Two vertices for each point, one per side of the ribbon: 20 points need 40, the same
        // number that goes to _VertexCount.
        vertexBuffer = ComputeBuffer.Of(new Vector3[2 * count]);
    }

    protected override void OnUpdate()
    {
        var kernel = compute.PrepareViewAlign(Owner, thickness, segmentBuffer!, vertexBuffer!);
        compute.Ints["_SegmentsCount"] = count;
        compute.Ints["_InstancesCount"] = 1;
        var (x, y, z) = kernel.GroupSize;
        // The division rounds down, so one group is added to cover the rest: 20 points in groups
        // of 8 need 20 / 8 + 1 = 3. An exact multiple gets one spare group.
        kernel.Dispatch(compute, count / x + 1, y, z);

        material.Buffers["_Vertices"] = vertexBuffer!;
        material.Ints["_VertexCount"] = 2 * count;
        Graphics.DrawInstance(mesh, material, Owner.LocalToWorld);
    }

    protected override void OnDestroy()
    {
        // Either buffer is still null if the object goes before OnStart has run.
        segmentBuffer?.Dispose();
        vertexBuffer?.Dispose();
    }
}

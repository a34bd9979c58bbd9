/*
 * Setup copies a bundle's routes into GPU buffers and runs the Initialize kernel. After that each
 * frame runs Head, Sequence, ViewAlign and Check in that order and ends with one indirect draw,
 * one instance per route. The kernels hand their results on through the shared segment and vertex
 * buffers, and nothing is read back here. Those buffers are sized in Setup from the route count
 * and segmentsCount, so changing either calls for another Setup.
 */
namespace PathFinding;

/// <summary>Sends a ribbon along each route of a bundle, over and over. The GPU both moves and draws them.</summary>
public sealed class PathRenderer : Component
{
    [Design] internal ShaderMaterial material = null!;
    [Design] internal ComputeShader compute = null!;
    [Design] internal int segmentsCount = 20;
    [Design] internal float thickness = 0.25f;
    /// <summary>From 0.1 to 1.</summary>
    [Design] internal float speed = 1;
    [Design] internal BlendFactor srcBlend = BlendFactor.One;
    [Design] internal BlendFactor dstBlend = BlendFactor.One;

    private Mesh mesh = null!;
    private int pathCount;
    private int instancesCount;
    private float longest;
    private ComputeBuffer pathBuffer = null!;
    private ComputeBuffer segmentBuffer = null!;
    private ComputeBuffer vertexBuffer = null!;
    private ComputeBuffer argsBuffer = null!;
    private readonly uint[] args = new uint[IndirectDrawing.ArgumentCount];

    /// <summary>A straight strip of so many joints, whose vertices the shader moves to where they belong.</summary>
    public static Mesh Build(int pathCount) =>
        Ribbons.Strip([.. Enumerable.Range(0, 2 * pathCount).Select(i => new Vector3(i % 2 == 0 ? -1 : 1, i / 2, 0))]);

    public void Setup(PathBundle bundle)
    {
        release();
        (pathCount, instancesCount) = (bundle.Count, bundle.pathes.Count);
        pathBuffer = ComputeBuffer.Of(bundle.GetData());
        // Each route owns segmentsCount joints, and each joint two vertices: 3 routes of 20 joints
        // take 60 segments and 120 vertices.
        segmentBuffer = ComputeBuffer.Of(new Segment_t[instancesCount * segmentsCount]);
        vertexBuffer = ComputeBuffer.Of(new Vector3[instancesCount * segmentsCount * 2]);
        mesh = Build(segmentsCount);
        argsBuffer = IndirectDrawing.Upload(args, mesh, instancesCount);
        longest = bundle.Longest;
        // Comes last because it dispatches at once, with the buffers, counts and longest length
        // set above.
        Initialize();
    }

    protected override void OnUpdate()
    {
        // Also holds before the first Setup, while the buffers are still null.
        if (instancesCount == 0)
            return;

        Sequence(Time.Delta);
        ViewAlign();
        Check();

        material.Buffers["_Vertices"] = vertexBuffer;
        material.Ints["_VertexCount"] = 2 * segmentsCount;
        material.Ints["_SrcBlend"] = (int)srcBlend;
        material.Ints["_DstBlend"] = (int)dstBlend;
        IndirectDrawing.Draw(Owner, mesh, material, argsBuffer);
    }

    protected override void OnDestroy() => release();

    private void SetupProps()
    {
        compute.Ints["_PathCount"] = pathCount;
        compute.Ints["_SegmentsCount"] = segmentsCount;
        compute.Ints["_InstancesCount"] = instancesCount;
        compute.Floats["_InvSegmentsCount"] = 1f / segmentsCount;
        compute.Floats["_Longest"] = longest;
        // Sent again before each dispatch, so a new speed takes effect without another Setup.
        compute.Floats["_Speed"] = speed;
    }

    private void Initialize() => runForEachRoute("Initialize");

    private void Sequence(float dt)
    {
        compute.Floats["_DT"] = dt;
        runForEachRoute("Head");
        runForEachRoute("Sequence");
    }

    private void ViewAlign()
    {
        SetupProps();
        var kernel = compute.PrepareViewAlign(Owner, thickness, segmentBuffer, vertexBuffer);
        var (x, y, z) = kernel.GroupSize;
        // Joints run along x and routes along y. Adding one after the integer division covers a
        // partial last group: with groups of 8, 20 joints give 20 / 8 + 1 = 3 groups. An exact
        // multiple gets one group more than it needs.
        kernel.Dispatch(compute, segmentsCount / x + 1, instancesCount / y + 1, z);
    }

    private void Check() => runForEachRoute("Check");

    private void runForEachRoute(string name)
    {
        SetupProps();
        compute.Buffers["_Path"] = pathBuffer;
        compute.Buffers["_Segments"] = segmentBuffer;
        var kernel = compute.FindKernel(name);
        var (x, y, z) = kernel.GroupSize;
        kernel.Dispatch(compute, instancesCount / x + 1, y, z);
    }

    private void release()
    {
        // The fields are null until the first Setup, whatever their declared type says, hence the
        // nullable span.
        foreach (var buffer in (ReadOnlySpan<ComputeBuffer?>)[pathBuffer, segmentBuffer, vertexBuffer, argsBuffer])
            buffer?.Dispose();
    }
}

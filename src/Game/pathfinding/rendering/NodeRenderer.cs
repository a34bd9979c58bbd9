/*
 * Uploads a graph's node positions once in Setup, then issues one indirect draw per frame with an
 * instance for each node, so nodes added later show only after another Setup.
 */
namespace PathFinding;

/// <summary>Shows a mesh at every node of a graph.</summary>
public sealed class NodeRenderer : Component
{
    [Design] internal Mesh mesh = null!;
    [Design] internal ShaderMaterial material = null!;

    private ComputeBuffer? positionBuffer;
    private ComputeBuffer? argsBuffer;
    private readonly uint[] args = new uint[IndirectDrawing.ArgumentCount];

    public void Setup(Graph graph)
    {
        // Setup may run again, so the earlier buffers are freed before the fields that hold them
        // are overwritten.
        release();
        argsBuffer = IndirectDrawing.Upload(args, mesh, graph.Nodes.Count);
        positionBuffer = ComputeBuffer.Of([.. graph.Nodes.Select(node => node.Position)]);
    }

    protected override void OnUpdate()
    {
        if (argsBuffer is null)
            return;

        material.Buffers["_Position"] = positionBuffer!;
        IndirectDrawing.Draw(Owner, mesh, material, argsBuffer);
    }

    protected override void OnDestroy() => release();

    private void release()
    {
        positionBuffer?.Dispose();
        argsBuffer?.Dispose();
    }
}

/*
 * Checks the graphics work of the path renderer on a FakeDevice, which records dispatches and live
 * buffers in place of a real one. The constructor hands the device to the runtime before it spawns
 * a camera and the renderer. Nothing is drawn until Setup gets a bundle; from then on each step
 * dispatches and draws.
 */
using PathFinding;
using PathFinding.Demo;

namespace Riverlodge.Tests;

public sealed class PathRendererTests : IDisposable
{
    private readonly FakeDevice _device = new();
    private readonly Runtime _runtime;
    private readonly PathRenderer _paths;

    public PathRendererTests()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, GraphicsDevice = _device });
        SceneObject.Spawn("Camera").Add<Camera>();
        _paths = SceneObject.Spawn("Paths").Add(new PathRenderer { material = new("ribbon"), compute = new("paths") });
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Once_it_is_set_up_a_frame_is_four_dispatches_and_one_draw()
    {
        _runtime.Step(0.1f);
        Assert.Equal((0, 0), (_device.Dispatches.Count, Graphics.Draws.Length));

        _paths.Setup(bundleOf(routes: 9));
        _runtime.Step(0.1f);

        // Initialize belongs to the setup and the other four to the frame. Counts round up to
        // whole groups: 9 routes in groups of 8 take 2.
        Assert.Equal(
            ["Initialize 2 4 2", "Head 2 4 2", "Sequence 2 4 2", "ViewAlign 3 3 2", "Check 2 4 2"], _device.Dispatches);
        // 12 bytes are one Vector3, 30 the points of a route in the bundle, and the last 20 bytes
        // the five draw arguments.
        Assert.Equal([9 * 30 * 12, 9 * 20 * 24, 9 * 20 * 2 * 12, 20], _device.Buffers.Select(buffer => buffer.Size));
        var draw = Assert.Single(Graphics.Draws.ToArray());
        // 20 pairs of vertices enclose 19 quads of 6 indices each, 114 in all, drawn once for each
        // of the 9 routes.
        Assert.Equal([114u, 9, 0, 0, 0], draw.Arguments!.GetData<uint>());
        Assert.Equal(40, draw.Mesh.Vertices.Length);
    }

    [Fact]
    public void Buffers_are_released_by_a_second_setup_and_with_their_renderer()
    {
        var nodes = addNodeRenderer();
        foreach (var size in (int[])[2, 3])
        {
            _paths.Setup(bundleOf(size));
            nodes.Setup(RandomGrid.Flat(size, size));
        }

        // Four buffers of the paths and two of the nodes: those of the first round are gone.
        Assert.Equal(6, _device.Buffers.Count);
        _paths.Owner.DestroyNow();
        Assert.Empty(_device.Buffers);
    }

    [Fact]
    public void The_animation_bundles_only_long_routes_and_runs_them_from_the_source()
    {
        var demo = _paths.Owner.Add(new AnimationPathDemo { nodeRenderer = addNodeRenderer(), pathRenderer = _paths });

        _runtime.Step(0.1f);

        var nodes = demo.graph!.Nodes;
        // Takes an index apart into its place in a grid of 15 by 5 by 15 and adds up the steps
        // from node 0. Index 100 is at 10, 1 and 1, so its 12 steps are enough; index 9 has only
        // 9.
        var farEnough = Enumerable.Range(1, 100).Where(i => i % 15 + i / 15 % 5 + i / 75 >= 10);
        Assert.Equal(1125, nodes.Count);
        Assert.Equal(farEnough.Select(i => nodes[i].Position), demo.bundle.pathes.Select(route => route[^1]));
        Assert.All(demo.bundle.pathes, route => Assert.Equal((30, nodes[0].Position), (route.Count, route[0])));
    }

    private static PathBundle bundleOf(int routes)
    {
        var bundle = new PathBundle(30);
        for (var i = 0; i < routes; i++)
            bundle.Add([Vector3.Zero, Vector3.One]);
        return bundle;
    }

    private NodeRenderer addNodeRenderer() =>
        _paths.Owner.Add(new NodeRenderer { mesh = PathRenderer.Build(2), material = new("nodes") });
}

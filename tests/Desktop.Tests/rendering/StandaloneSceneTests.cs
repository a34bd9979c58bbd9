/*
 * Runs whole scenes and judges them by what they draw. One test plays scenes headless in this
 * process, one drives the path kernels and reads their buffers back, and one watches the real
 * executable in a window. The first and last compare pictures taken at different times through
 * `pixelsChanged`, so they need a scene that is already drawn before the first picture.
 */
using BrevloGames.Utils;
using PathFinding;
using Riverlodge.Playtest;
using Silk.NET.OpenGL;

namespace Riverlodge.Tests;

public sealed class StandaloneSceneTests
{
    private const int Side = 240;

    [WindowTheory]
    [InlineData("path-demo", "Grid", true)]
    [InlineData("path-permutation", "Grid", true)]
    [InlineData("path-animation", "Lattice", true)]
    [InlineData("ribbon-cpu", "Ribbon", false)]
    [InlineData("ribbon-gpu", "Ribbon", false)]
    [InlineData("conveyors", "Boxes", true)]
    public void A_scene_draws_its_exhibit_which_moves_by_itself_or_else_with_the_camera(
        string name, string exhibit, bool movesByItself)
    {
        using var display = new VirtualDisplay(Side, Side);
        using var studio = display.OpenStudio();
        using var scene = new HeadlessScene(name, studio, Side).Play(6);
        // With the turntables stopped, a change between the two pictures has to come from the
        // scene's own motion.
        if (movesByItself)
            Scenes.FindAll<RotateOnStart>().ForEach(turntable => turntable.Enabled = false);

        var first = studio.Take();
        scene.Play(2);
        var later = studio.Take();
        Scenes.FindActive(exhibit)!.SetActive(false);
        // A step of no time runs a frame without moving anything on, so the next picture differs
        // from `later` by the hidden exhibit.
        Runtime.Current.Step(0);

        // The upper bound is the whole picture, 240 × 240 = 57,600 pixels; the lower one does the
        // testing.
        Assert.InRange(pixelsChanged(first, later), 50, Side * Side);
        Assert.InRange(pixelsChanged(later, studio.Take()), 200, Side * Side);
        Assert.Empty(scene.Errors);
        Assert.Equal(GLEnum.NoError, studio.Gpu.Gl.GetError());
    }

    [WindowFact]
    public void The_kernels_run_a_ribbon_down_its_route_facing_the_camera_and_then_start_it_again()
    {
        const int routes = 70;
        using var display = new VirtualDisplay(Side, Side);
        using var studio = display.OpenStudio();
        using var device = new Desktop.ComputeDevice(studio.Gpu);
        using var runtime = new Runtime(new RuntimeOptions { GraphicsDevice = device });
        SceneObject.Spawn("Camera").Add<Camera>();
        var paths = SceneObject.Spawn("Paths")
            .Add(new PathRenderer { material = new("ribbon"), compute = new("paths") });
        var bundle = new PathBundle(30);
        // Each route runs from x = 0 to 10 at the height of its index, so a head at t = 0.6 on the
        // last is at (6, 69, 5).
        for (var route = 0; route < routes; route++)
            bundle.Add([new Vector3(0, route, 5), new Vector3(10, route, 5)]);
        paths.Setup(bundle);

        // The last route is in the second thread group, and the furthest from where a wrong stride would look.
        stepUntil(head => head.t > 0.5f);
        // A route has 20 segments, head first, with two vertices each, so the last 40 vertices
        // begin with the pair at the last route's head.
        var (head, vertices) = (lastHead(), paths.compute.Buffers["_Vertices"].GetData<Vector3>()[^40..]);
        var place = new Vector3(10 * head.t, routes - 1, 5);
        Near.Equal(place, head.position);
        Near.Equal(place + Vector3.UnitY * -0.125f, vertices[0]);
        Near.Equal(place + Vector3.UnitY * 0.125f, vertices[1]);
        // The tail has left the start and trails the head by at least one unit.
        Assert.InRange(vertices[^1].X, 1, place.X - 1);

        stepUntil(head => head.t <= 0);
        Near.Equal(place with { X = 0 }, lastHead().position);

        Segment_t lastHead() => paths.compute.Buffers["_Segments"].GetData<Segment_t>()[^20];

        // The range on `frame` makes a condition that is never met fail after about ten seconds of
        // game time instead of looping for ever.
        void stepUntil(Predicate<Segment_t> condition)
        {
            for (var frame = 0; !condition(lastHead()); frame++)
            {
                Assert.InRange(frame, 0, 100);
                runtime.Step(0.1f);
            }
        }
    }

    [WindowFact]
    public void The_executable_shows_a_scene_in_motion_and_leaves_the_data_folder_alone()
    {
        using var game = new WindowedGame();
        game.Open("--scene", "path-animation", "--size", $"{Side}x{Side}");
        // Waits for a bright pixel at (120, 233), lest the scene's first appearance count as
        // motion.
        game.Until(() => game.Capture()[new Vector2(Side / 2, Side - 7)].Luminance > 0.5f);

        var first = game.Capture();
        game.Until(() => pixelsChanged(first, game.Capture()) > 200);

        var outcome = game.Quit();
        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path));
    }

    /// <summary>
    /// Turns an index into a pixel, row by row: 245 becomes (5, 1).
    /// </summary>
    private static int pixelsChanged(Picture before, Picture after) => Enumerable.Range(0, Side * Side)
        .Select(i => new Vector2(i % Side, i / Side))
        .Count(point => MathF.Abs(before[point].Luminance - after[point].Luminance) > 0.05f);
}

/*
 * Checks helpers that work on a whole scene: named containers, areas turned into points, camera
 * visibility, layer masks, delayed calls and application events. Objects are placed through the
 * Workbench base, time is advanced with Step or Play where a helper needs it, and results are read
 * from the scene or from Errors.
 */
using _GAME.Scripts.Utils;
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace Riverlodge.Tests;

public sealed class SceneServiceTests : Workbench
{
    [Fact]
    public void Containers_nest_by_path_and_belong_to_the_first_manager()
    {
        var inner = SceneContainerManager.Instance.GetContainer("a/b");
        var second = At(default).Add<SceneContainerManager>();
        // The surplus manager is expected to be gone after this step.
        Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(inner.Parent, SceneContainerManager.Instance.GetContainer("a"));
        Assert.Equal(("b", "SceneContainersRoot"), (inner.Name, inner.Parent!.Parent!.Name));
    }

    [Fact]
    public void A_marker_hides_itself_and_gives_the_centres_of_its_cells()
    {
        var area = Area(new(10, 0, 0), x: 2, z: 3);

        var points = area.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World);

        Assert.False(area.Owner.IsActive);
        Assert.Equal(6, points.Count);
        // Two by three cells of size 1 around x = 10 have centres at x = 9.5 and 10.5 and at z =
        // -1, 0 and 1. The z index runs fastest, so the second point differs in z.
        Near.Equal(new Vector3(9.5f, 0, -1), points[0]);
        Near.Equal(new Vector3(9.5f, 0, 0), points[1]);
        Assert.Empty(area.CalcPositions(2, -1, 3, AreaToPoints.PosType.Local));
    }

    [Fact]
    public void A_point_is_in_view_only_in_front_of_the_camera_inside_its_edges_and_unblocked()
    {
        // Without a camera the answer is false and an error is logged, but nothing is thrown.
        Assert.False(CameraUtils.PointInCameraViewSimple(Vector3.UnitZ, null));
        Assert.Equal(["ERROR#39sdklklsd89: No Camera"], Errors);

        At(default).Add(new Camera { Lens = Lens.Orthographic(10) });
        At(new(0, 0, 3)).Add<BoxCollider>();

        // The box at z = 3 stands in the way of this point, yet the simple check ignores it; just
        // the check with physics blocking reports it hidden.
        Assert.True(CameraUtils.PointInCameraViewSimple(new(0, 0, 5), null));
        Assert.False(CameraUtils.PointInCameraViewSimple(new(0, 0, -5), null));
        Assert.False(CameraUtils.PointInCameraViewSimple(new(0, 10, 5), null));
        Assert.False(CameraUtils.PointInCameraView(new(0, 0, 5), null, checkPhysicBlocking: true));
        Assert.True(CameraUtils.PointInCameraView(new(0, 0, 2.5f), null, checkPhysicBlocking: true));
    }

    /// <summary>
    /// 16 is 1 shifted left by 4, hence layer 4. An empty mask has no layer and gives int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(16, 4)]
    [InlineData(0, int.MinValue)]
    public void A_mask_of_one_layer_gives_its_index(int mask, int index) =>
        Assert.Equal(index, LayerMaskOperations.LayerMaskToLayerIndex(new LayerMask(mask)));

    [Fact]
    public void A_delayed_call_ends_with_its_component()
    {
        var (kept, destroyed) = (Beaver(), Beaver());
        var calls = new List<string>();
        kept.InvokeWithDelay(() => calls.Add("late"), 1);
        kept.InvokeOnNextFrame(() => calls.Add("soon"));
        destroyed.InvokeWithDelay(() => calls.Add("never"), 1);
        destroyed.Owner.Destroy();

        Play(1.1f);

        // "soon" was asked for second but is due on the next frame, before the one-second call.
        // The destroyed component's call was due by now as well and must be missing.
        Assert.Equal(["soon", "late"], calls);
    }

    [Fact]
    public void The_application_s_notifications_are_relayed()
    {
        var heard = new List<string>();
        EngineEventsSingleton.Instance.EvApplicationPause += () => heard.Add("pause");
        EngineEventsSingleton.Instance.EvApplicationResume += () => heard.Add("resume");

        Runtime.Current.NotifyPause(true);
        Runtime.Current.NotifyPause(false);
        // Quitting has no listener here and must pass without an error.
        Runtime.Current.NotifyQuit();

        Assert.Equal(["pause", "resume"], heard);
        Assert.Empty(Errors);
    }
}

using BrevloGames.Utils.Components;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>The player's eye on a world: the view, the free camera that hands steer, and where it may go.</summary>
internal static class CameraRig
{
    /// <summary>How far the view may stray from the line of the stages' middles, at the farthest zoom.</summary>
    private const float Play = 4;

    /// <summary>How much further it may stray at the nearest zoom.</summary>
    private const float ClosePlay = 4;

    private const float ZoomDamping = 14;

    /// <summary>In a window wider still, the farthest view would pass the sides of the land.</summary>
    private const float WidestAspect = 5;

    /// <summary>
    /// The shape of window at which the starting zoom frames a stage from side to side: a taller one sees as much
    /// across and more up and down, so that the camp, its queue, the dam and both woods stay in view.
    /// </summary>
    private const float NarrowestAspect = 9f / 16;

    private static readonly ScreenDepth Ground = new(DepthKind.GroundPlane);

    /// <summary>The view's rotation, tipped back so that z runs up the screen.</summary>
    private static readonly Quaternion ScreenPlane = View.Rotation * Rotations.Euler(-90, 0, 0);

    private static readonly Vector3 UpTheScreen = Vector3.UnitZ.Rotated(ScreenPlane);
    private static readonly float StageOnScreen = Vector3.Dot(View.StageStep, UpTheScreen);
    private static readonly Vector3 FirstStageView = View.CameraFor(View.StageFocus);

    public static SceneObject Build()
    {
        var rig = new SceneObject("CameraRig");
        var lens = Lens.Orthographic(View.StartZoom);

        var main = addViewpoint(rig, "MainCamera");
        main.Add(new Camera { Lens = lens, WidestAspect = WidestAspect, NarrowestAspect = NarrowestAspect });
        main.Add<CameraDirector>();

        var free = addViewpoint(rig, "FreeCamera").Add(new VirtualCamera { Lens = lens });
        var limiter = rig.Add<MTMovementLimiter>();
        var pinch = addControls(free, limiter);

        rig.Add(new CamControl { _camFree = free });
        rig.Add(new CamBoundsSetter
        {
            _regularBounds = addRegularBounds(rig, pinch),
            _tutoBounds = addBounds(rig, "TutoBounds", Worlds.StageCounts[0]),
            _mtMovementLimiter = limiter,
        });
        return rig;
    }

    private static SceneObject addViewpoint(SceneObject rig, string name) =>
        rig.AddChild(new SceneObject(name) { LocalPosition = FirstStageView, LocalRotation = View.Rotation });

    private static MTLeanPinchCamera addControls(VirtualCamera free, MTMovementLimiter limiter)
    {
        var pinch = free.Owner.Add(new MTLeanPinchCamera
        {
            VirtCam = free,
            Zoom = View.StartZoom,
            Damping = ZoomDamping,
            Clamp = true,
            ClampMin = View.NearestZoom,
            ClampMax = View.FarthestZoom,
            Relative = true,
            ScreenDepth = Ground,
        });
        free.Owner.Add(new WheelZoom { _pinch = pinch });

        // After the pinch, so that its clamp has the last word in each frame.
        free.Owner.Add(new MTLeanDragCamera { Sensitivity = 0, ScreenDepth = Ground, movementLimiter = limiter });
        return pinch;
    }

    private static BoxCollider addRegularBounds(SceneObject rig, MTLeanPinchCamera pinch)
    {
        var box = addBounds(rig, "RegularBounds", stages: 2);
        box.Owner.Add(new MT8CamBoundsSizeController
        {
            _pinch = pinch,
            _boxCollider = box,
            _startBoxSize = box.Size,
            _stageLength = 2 * StageOnScreen,
            _stageLenghtForOne = StageOnScreen,
            _zoomDelta = 2 * ClosePlay,
        });
        return box;
    }

    // The box is a sheet parallel to the screen. Depth does not show through an orthographic lens, and with any room
    // for it, dragging against an end would slide the camera along its view, a little each time, into the ground.
    private static BoxCollider addBounds(SceneObject rig, string name, int stages)
    {
        var length = (stages - 1) * StageOnScreen + 2 * Play;
        var sheet = rig.AddChild(new SceneObject(name)
        {
            Layer = LayerMask.IgnoreRaycastLayer,
            LocalPosition = FirstStageView - UpTheScreen * Play,
            LocalRotation = ScreenPlane,
        });
        return sheet.Add(
            new BoxCollider { Size = new Vector3(2 * Play, 0, length), Center = Vector3.UnitZ * length / 2 });
    }
}

/*
 * Builds both beaver templates once, through a single generic method whose results differ only in
 * controller type and object name. Each gets its own chain of nested objects, from the root
 * through Smoothed, Bottom and Center down to the Model that carries renderer and player. The
 * helper components sit on the root and are handed the inner nodes they work on.
 */
using MT.Game;

namespace Riverlodge.Content;

/// <summary>The two crews' beavers, which look alike.</summary>
internal static class BeaverTemplates
{
    public static BeaverSettings Settings { get; } = new()
    {
        BeaverSimpleTemplate = create<BeaverSimple>("DamBeaver"),
        BeaverOrganizedTemplate = create<BeaverOrganized>("CampBeaver"),
    };

    private static T create<T>(string name) where T : BeaverBase, new()
    {
        var beaver = new SceneObject(name);
        var smoothed = beaver.AddChild("Smoothed");
        var bottom = smoothed.AddChild("Bottom");
        // BeaverMesh below takes this offset back, so the mesh stays where it was modelled while
        // Center turns and scales about the middle of the body. Changing one offset without the
        // other would shift the visible beaver.
        var center = bottom.AddChild("Center", BeaverModel.BodyCenter);
        var model = center.AddChild("BeaverMesh", -BeaverModel.BodyCenter).AddChild("Model");
        var player = model.Add(new AnimationPlayer { Skeleton = BeaverModel.Skeleton });
        var renderer = model.Add(new SkinnedMeshRenderer
        {
            Mesh = BeaverModel.Mesh,
            Materials = [Modelling.Painted],
            Player = player,

            // It works under trees half the time, and has to stand out there too.
            ReceivesShadows = false,
        });

        // The initializer runs before the outer Add, so the helpers are on the root and the
        // controller's references are set when it joins them.
        return beaver.Add(new T
        {
            _beaverMoving = beaver.Add<BeaverMoving>(),

            // Beside the bouncing parts, not under them: a log taken on in mid-bounce would keep the wrong size.
            _beamCont = beaver.Add(new BeaverBeamCont { _beamCont = smoothed.AddChild("Saddle", BeaverModel.Saddle) }),
            _animControl = beaver.Add(animate(player)),
            _surfaceControl = beaver.Add(new BeaverSurfaceControl
            {
                _landLayer = LayerMask.Of(Layers.Land),
                _waterLayer = LayerMask.Of(Layers.Water),
            }),
            _beaverBounce = beaver.Add(new BeaverBounce { _center = center, _bottom = bottom }),
            _beaverShineControl = beaver.Add(new BeaverShineControl { _mr = renderer }),
            _smoothPosition = smoothed.Add<PositionSmoother>(),
        });
    }

    /// <summary>
    /// The player has to be the one given to the renderer, or the clips would not move the visible
    /// mesh.
    /// </summary>
    private static BeaverAnimControl animate(AnimationPlayer player) => new()
    {
        _player = player,
        _adIdle = new() { Clip = BeaverClips.Idle },
        _adIdleWater = new() { Clip = BeaverClips.Tread },
        _adMove = new() { Clip = BeaverClips.Waddle },
        _adSwim = new() { Clip = BeaverClips.Swim },
        _adLoad = new() { Clip = BeaverClips.Heave },
        _adChop = new() { Clip = BeaverClips.Gnaw },
        _adRest = new() { Clip = BeaverClips.Float },
    };
}

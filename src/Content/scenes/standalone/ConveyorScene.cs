/*
 * Sets up a scene in which a belt, a box conveyor and a storage conveyor run through the MillPond,
 * with one sample build item of each listed kind on the bank. Build places the camera and the
 * pond, then the conveyors, and hands them all to a single ConveyorFeeder on the root. The
 * positions of the conveyors and the samples come from MillPond, so they stay in line with the
 * rails and rollers drawn there. The root is taken to lie unturned at the origin, since the
 * helpers mix its local coordinates with those of the scene.
 */
using BrevloGames.Utils;
using MT.Game;
using static Riverlodge.Content.MillPond;

namespace Riverlodge.Content;

/// <summary>The conveyors at work in the <see cref="MillPond"/>, and the build item's variants on its bank.</summary>
internal static class ConveyorScene
{
    /// <summary>
    /// Canvas units to world units: a sign's 140 by 30 text area becomes about 1.89 by 0.41 in the
    /// world.
    /// </summary>
    private const float SignScale = 0.0135f;

    private static readonly Vector3 Focus = new(0.05f, 0.9f, -0.9f);
    /// <summary>
    /// Shared by the camera and the signs. Turning one without the other would show the lettering
    /// at a slant.
    /// </summary>
    private static readonly Quaternion Outlook = Rotations.Euler(42, 218, 0);

    /// <summary>
    /// Read twice: Build makes one piece for each entry, and addExhibit gives each piece a model
    /// for every entry. A new entry needs its own branch in modelOf, or it gets the tapered shape
    /// of the last one.
    /// </summary>
    private static readonly (BuildItemVariant Variant, BuildMatSetId Paint, string Name)[] Exhibits =
    [
        (BuildItemVariant.Log, BuildMatSetId.Brown_B, "Log"),
        (BuildItemVariant.Timber, BuildMatSetId.Brown_E, "Timber"),
        (BuildItemVariant.Board, BuildMatSetId.Red_A, "Board"),
        (BuildItemVariant.BoardBlend, BuildMatSetId.Blue_A, "Blend"),
    ];

    public static void Build(SceneObject root)
    {
        // The camera backs away from the focus against its own line of sight. As the lens is
        // orthographic, that distance does not change how large things look; the lens size of 5.8
        // does.
        var eye = root.AddChild("Camera", Focus - Vector3.UnitZ.Rotated(Outlook) * View.Distance);
        eye.LocalRotation = Outlook;
        eye.Add(new Camera { Lens = Lens.Orthographic(5.8f) });
        MillPond.Build(root);

        // The boxes come before the belt because the belt keeps a reference to their conveyor, and
        // the feeder needs the same instance.
        var boxes = addBoxes(root);
        root.Add(new ConveyorFeeder
        {
            _belt = addBelt(root, boxes),
            _boxes = boxes,
            _storage = addStorage(root),
            _items = [.. Exhibits.Select((exhibit, i) => addExhibit(root, exhibit, ShowSpot(i)))],
        });
        addSign(root, "Belt", BeltStart + new Vector3(0, 0.7f, 0.2f));
        addSign(root, "Boxes", Landing + new Vector3(0, 0, 1.3f));
        addSign(root, "Storage", Pile + new Vector3(0, 0.1f, 0.9f));
    }

    private static BeamBoxConveyor addBoxes(SceneObject root)
    {
        var conveyor = root.AddChild("Boxes");
        return conveyor.Add(new BeamBoxConveyor
        {
            _startLoadPos = conveyor.AddChild("Start", Slipway),
            _endPos = conveyor.AddChild("End", Landing),
            _posWaterInSecondPart = conveyor.AddChild("Water"),
            _fallCoordY = new Curve((0.3f, 0), (1, 1)),
            _fallDist = SlipwayLength,
        });
    }

    private static BeamConveyor addBelt(SceneObject root, BeamBoxConveyor boxes)
    {
        var belt = root.AddChild("Belt");
        return belt.Add(new BeamConveyor
        {
            _boxConveyor = boxes,
            _posStart = belt.AddChild("Start", BeltStart),
            _posEnd = belt.AddChild("End", BeltEnd),
            _loadBeamArea = addLoadArea(belt, BeltStart),
        });
    }

    private static BeamConveyor2 addStorage(SceneObject root)
    {
        var storage = root.AddChild("Storage", SwimStart);
        storage.LocalRotation = Rotations.Euler(0, -90, 0);
        // The area hangs on the root and not on the storage, which is already turned by -90
        // degrees. Below it, the offset along z and the area's own turn would both be turned once
        // more.
        var area = addLoadArea(root, SwimStart);
        // The end point is a child of the turned storage, so Pile has to be converted to local
        // coordinates, and only after the position and rotation above are set. The run is 4.6
        // long, from z -1.6 to 3.
        return storage.Add(new BeamConveyor2
        {
            _loadArea = area,
            _startPos = storage.AddChild("Start"),
            _endPos = storage.AddChild("End", storage.ToLocal(Pile)),
            _spawnCoordY = new Curve((0, 0.6f), (0.25f, -0.2f), (0.55f, 0.1f), (1, 0)),
        });
    }

    /// <summary>The first unit of a line that runs along z.</summary>
    private static AreaToPoints addLoadArea(SceneObject parent, Vector3 start)
    {
        // Half a unit on from the start is the middle of that first unit: a belt start at z -6.2
        // puts the area at -5.7. The turn lays the area's own x axis along the line.
        var area = parent.AddChild("LoadArea", start + Vector3.UnitZ / 2);
        area.LocalRotation = Rotations.Euler(0, -90, 0);
        return area.Add<AreaToPoints>();
    }

    private static BuildItem addExhibit(
        SceneObject root, (BuildItemVariant Variant, BuildMatSetId Paint, string Name) exhibit, Vector3 spot)
    {
        var piece = root.AddChild(nameof(BuildItem), spot).With(new MeshRenderer());
        var item = piece.Add(new BuildItem
        {
            _variant = exhibit.Variant,
            _matSetId = exhibit.Paint,
            _root = piece.AddChild("Root"),
            _matCollection = PieceMaterials.Collection,
        });
        // Each piece carries the models of all the variants, not just its own, and they must be in
        // place before Validate is called.
        foreach (var (variant, _, name) in Exhibits)
            item._variants[variant] = item._root.AddModel(name, modelOf(variant)).Owner;
        item.Validate();
        addSign(root, exhibit.Name, spot + new Vector3(-1.1f, -0.2f, 0.3f));
        return item;
    }

    /// <summary>
    /// Each branch centres its mesh on the origin. The log, timber and board run along x from -0.5
    /// to 0.5; any other variant falls through to the tapered board.
    /// </summary>
    private static Mesh modelOf(BuildItemVariant variant)
    {
        var (mesh, half) = (new MeshBuilder(), Vector3.UnitX / 2);
        if (variant == BuildItemVariant.Log)
            mesh.Rod(Color.White, -half, half, radius: 0.17f, sides: 7, ends: Color.White.Shaded(1.5f));
        else if (variant == BuildItemVariant.Timber)
            mesh.Box(Color.White, Vector3.Zero, new Vector3(1, 0.28f, 0.28f));
        else if (variant == BuildItemVariant.Board)
            mesh.Box(Color.White, Vector3.Zero, new Vector3(1, 0.09f, 0.42f));
        else
            mesh.Place(Vector3.Zero, Quaternion.Identity, new Vector3(0.55f, 0.09f, 0.28f), () => taperedBoard(mesh));
        return mesh.Build(variant.ToString());

        // A three-sided prism one unit high, which the scale passed to Place flattens to 0.09. It
        // has sides and a top but no face underneath.
        static void taperedBoard(MeshBuilder mesh)
        {
            var (bottom, top) = (MeshBuilder.Ring(3, 1, -0.5f, turn: 90), MeshBuilder.Ring(3, 1, 0.5f, turn: 90));
            mesh.Band(Color.White, bottom, top);
            mesh.Face(Color.White, top);
        }
    }

    private static void addSign(SceneObject root, string text, Vector3 position)
    {
        var sign = root.AddChild("Sign", position).With(new Canvas { IsInWorld = true });
        (sign.LocalRotation, sign.LocalScale) = (Outlook, new Vector3(SignScale));
        sign.Text("Text", text, TextStyle.Outlined(22), Place.Center(0, 0, 140, 30));
    }
}

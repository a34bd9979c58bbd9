/*
 * Builds the still surroundings of the conveyors, namely land, water, belt frame, slipway, trees
 * and beavers, and publishes the points between which the conveyors run. The meshes are worked out
 * from the same points and from the Pond bounds, so a changed lane or height moves both the
 * drawing and the motion. Behind the pond's back edge the ground is the high terrace; on the other
 * three sides it is the low bank. Raft is not part of Build, and makes a new mesh on each call.
 */
using MT.Game;

namespace Riverlodge.Content;

/// <summary>A terrace with a belt, and below it a pond. Everything flows along z.</summary>
internal static class MillPond
{
    /// <summary>
    /// Used for the fall distance of the box conveyor and for the foot of the drawn rails, which
    /// therefore end at the same z.
    /// </summary>
    public const float SlipwayLength = 1.7f;

    private const float TerraceHeight = 0.8f;
    private const float BankHeight = 0.16f;
    private const float BoxLane = 1.7f;
    private const float SwimLane = -0.3f;
    private const float TurfDepth = 0.12f;
    private const float Far = 40;

    /// <summary>
    /// The top, y 0, is the water's surface. The bottom, -0.7, serves as the depth of the water and
    /// as the lower edge of the earth walls.
    /// </summary>
    private static readonly Bounds Pond = new(new Vector3(-1.5f, -0.7f, -2), new Vector3(2.9f, 0, 3.3f));
    private static readonly Color Turf = Color.Hex(0x5A9A40);
    private static readonly Color Earth = Color.Hex(0xB48757);
    private static readonly Color Leaves = Color.Hex(0x3F9E57);
    private static readonly Color[] WaterColors = [Colors.Foam, Colors.Water, Color.Hex(0x2E96C9)];

    private static readonly (float X, float Z)[] Trees =
    [
        (0.6f, -8.2f), (5.4f, -2.6f), (-4.4f, -2.6f), (6.2f, -0.4f), (7.2f, 1.6f), (-0.9f, -6.6f), (-2.3f, -5.2f),
        (-0.9f, -4.4f), (-2.8f, -7.4f), (-4.8f, -5.4f), (-2.2f, 5.4f), (1.2f, 6.8f), (3.4f, 6.2f),
        (5.8f, 3.8f),
    ];

    public static Vector3 BeltStart { get; } = new(BoxLane, TerraceHeight + 0.5f, -6.2f);

    /// <summary>
    /// Only z differs from the start, so the belt is level and 3 units long.
    /// </summary>
    public static Vector3 BeltEnd { get; } = BeltStart with { Z = -3.2f };

    public static Vector3 Slipway { get; } = new(BoxLane, TerraceHeight + 0.2f, -2.5f);

    public static Vector3 Landing { get; } = new(BoxLane, 0.16f, 2.6f);

    public static Vector3 SwimStart { get; } = new(SwimLane, 0.03f, -1.6f);

    public static Vector3 Pile { get; } = new(SwimLane, 0.03f, 3);

    /// <summary>
    /// Spots lie 1.1 apart on the bank left of the pond: indexes 0 to 3 give z -1.1, 0, 1.1 and
    /// 2.2. The index is not checked against the length of the bank.
    /// </summary>
    public static Vector3 ShowSpot(int index) => new(-2.45f, BankHeight + 0.3f, -1.1f + index * 1.1f);

    public static void Build(SceneObject root)
    {
        root.AddModel("Land", land());
        root.AddModel("Water", water(), new Material(Shading.Water, Color.White) { Palette = WaterColors });
        root.AddModel("Works", works());

        // The fixed seed gives the same trees on each build. Each tree draws its kind and then its
        // size, so an entry put in the middle of the list changes the trees after it.
        var dice = new Dice(seed: 3);
        foreach (var (x, z) in Trees)
        {
            var kind = dice.Pick(TreeKind.Oak, TreeKind.Pine, TreeKind.Poplar);
            // The same edge splits terrace from bank in land. A tree at z -2.6 stands at 0.8, one
            // at z -0.4 at 0.16.
            var tree = root.AddChild("Tree", new Vector3(x, z < Pond.Min.Z ? TerraceHeight : BankHeight, z));
            tree.LocalScale = new Vector3(dice.Between(1.1f, 1.4f));
            tree.AddModel("Stump", TreeParts.Stump(Colors.Bark));
            tree.AddModel("Trunk", TreeParts.Trunk(kind, Colors.Bark));
            tree.AddModel("Crown", Crowns.Build(kind, Leaves));
        }

        addBeaver(root, new Vector3(BoxLane + 1.1f, TerraceHeight, -4.9f), yaw: -20, BeaverClips.Idle);
        addBeaver(root, new Vector3(SwimLane, TerraceHeight, -2.6f), yaw: 0, BeaverClips.Idle);
        addBeaver(root, new Vector3(BoxLane + 1.8f, BankHeight, 1.6f), yaw: -30, BeaverClips.Gnaw);
    }

    /// <summary>What a box of beams rests on.</summary>
    public static Mesh Raft()
    {
        var mesh = new MeshBuilder();
        // The top of the raft lies at y -0.08, so the origin is a little above it.
        mesh.Box(BuildMatSetId.Red_A.Tint(), new Vector3(0, -0.14f, -0.09f), new Vector3(0.92f, 0.12f, 1.04f));
        return mesh.Build(nameof(Raft));
    }

    private static Mesh land()
    {
        var (mesh, near, far) = (new MeshBuilder(), Pond.Min, Pond.Max);
        // Four blocks leave the pond open without overlapping. The terrace takes the full width
        // behind it, the two sides run from there to the far front, and the last block fills only
        // the gap between them.
        block(-Far, -Far, Far, near.Z, TerraceHeight);
        block(-Far, near.Z, near.X, Far, BankHeight);
        block(far.X, near.Z, Far, Far, BankHeight);
        block(near.X, far.Z, far.X, Far, BankHeight);

        // The sand lies 0.01 above the grass so that the two do not flicker in one plane. Both
        // rectangles share the back edge, so there is no beach where the terrace wall stands.
        const float beach = 0.3f, beachHeight = BankHeight + 0.01f;
        mesh.Band(Colors.Sand,
            rectangle(near.X - beach, near.Z, far.X + beach, far.Z + beach, beachHeight),
            rectangle(near.X, near.Z, far.X, far.Z, beachHeight));
        return mesh.Build("Land");

        void block(float left, float back, float right, float front, float height)
        {
            var top = rectangle(left, back, right, front, height);
            var roots = rectangle(left, back, right, front, height - TurfDepth);
            mesh.Face(Colors.Grass, top);
            mesh.Band(Turf, roots, top);
            mesh.Band(Earth, rectangle(left, back, right, front, near.Y), roots);
        }
    }

    /// <summary>Its bed shelves from the shore down to a deep middle.</summary>
    private static Mesh water()
    {
        const float deepShare = 0.6f;
        var shore = rectangle(Pond.Min.X, Pond.Min.Z, Pond.Max.X, Pond.Max.Z, height: 0);
        // Each inner corner lies 60 percent of the way from the centre to the shore. With the
        // centre at x 0.7, the left shore at -1.5 gives -0.62.
        var deep = Array.ConvertAll(shore, corner => Vector3.Lerp(Pond.Center.WithY(0), corner, deepShare));
        var mesh = new MeshBuilder();
        mesh.Band(Color.White, shore, deep);
        mesh.Face(Color.White, deep);
        var surface = mesh.Build("Water");
        // The mesh itself is flat; the depth travels in the first texture coordinate, 0 on the
        // shore and -0.7 at the inner corners. Exact comparison works because the shore corners
        // went into the mesh unchanged.
        return new Mesh(surface.Name, surface.Vertices, surface.Submeshes)
        {
            Uv = Array.ConvertAll(surface.Vertices, point => new Vector2(shore.Contains(point) ? 0 : Pond.Min.Y, 0)),
        };
    }

    /// <summary>
    /// Corners run back left, front left, front right, back right. Bands join two of these rings
    /// corner by corner, so both must keep this order.
    /// </summary>
    private static Vector3[] rectangle(float left, float back, float right, float front, float height) =>
        [new(left, height, back), new(left, height, front), new(right, height, front), new(right, height, back)];

    private static Mesh works()
    {
        const float rollerGap = 0.25f, halfWidth = 0.5f;
        var mesh = new MeshBuilder();
        var (start, end) = (BeltStart - new Vector3(0, 0.17f, 0.2f), BeltEnd - new Vector3(0, 0.17f, 0));
        var side = Vector3.UnitX * halfWidth;
        // The loop variable is a copy, so start stays put for the rails below. From z -6.4 to -3.2
        // this gives 13 rollers, the last at -3.4.
        for (var roller = start; roller.Z <= end.Z; roller.Z += rollerGap)
            mesh.Rod(BuildMatSetId.Gray_B.Tint(), roller - side, roller + side, radius: 0.08f, sides: 6);

        // The rails leave the terrace at its edge, z -2, just under its top, and end below the
        // water at y -0.15.
        var brink = Slipway + new Vector3(0, -0.26f, 0.5f);
        var foot = (Slipway + Vector3.UnitZ * SlipwayLength).WithY(-0.15f);
        foreach (var rail in new[] { side, -side })
        {
            mesh.Rod(Colors.CutWood, start + rail, end + rail, radius: 0.1f, sides: 4, Colors.CutWood);
            mesh.Rod(Colors.Bark, brink + rail * 0.7f, foot + rail * 0.7f, radius: 0.07f, sides: 4, Colors.CutWood);
            // Legs stand near both ends and in the middle of each rail, and reach from the terrace
            // up to the rail.
            foreach (var leg in new[] { 0.05f, 0.5f, 0.95f }.Select(share => Vector3.Lerp(start, end, share) + rail))
                mesh.Rod(Colors.Bark, leg.WithY(TerraceHeight), leg, radius: 0.07f, sides: 5);
        }

        return mesh.Build("Works");
    }

    private static void addBeaver(SceneObject root, Vector3 position, float yaw, AnimationClip clip)
    {
        var beaver = root.AddChild("Beaver", position);
        beaver.LocalRotation = Rotations.Euler(0, yaw, 0);
        var player = beaver.Add(new AnimationPlayer { Skeleton = BeaverModel.Skeleton });
        beaver.Add(new SkinnedMeshRenderer { Mesh = BeaverModel.Mesh, Player = player }).Material = Modelling.Painted;
        player.Play(clip);
    }
}

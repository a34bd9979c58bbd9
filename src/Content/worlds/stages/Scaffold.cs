/*
 * Builds the walkway in three forms that must agree: the meshes that are seen, the graph that
 * beavers walk, and the markers for entry, exit and stairs. The constants and the Ladder and Pole
 * points tie them together, so a change of size belongs there. The constructor sets up the
 * objects, builds the graph and then hands it to the platform. The two meshes are static and
 * shared by all scaffolds. CrewTemplate takes the graph and markers for its paths, and StageLayout
 * starts the queue and the trails from Entry and Exit.
 */
using MT.Game;
using MT.Game.SimplePath;

namespace Riverlodge.Content;

/// <summary>
/// The walkway around a camp's site, with a ladder up and a pole down. Points are from the middle of the site. Its
/// legs are always of full length: what the walkway has not risen to yet is under the ground.
/// </summary>
internal sealed class Scaffold
{
    /// <summary>
    /// The middle line of the deck. The deck reaches 0.25 to either side, so its inner edge stays
    /// 0.35 - 0.25 = 0.1 clear of the site.
    /// </summary>
    public const float RingHalfWidth = CampSite.HalfWidth + 0.35f;

    private const int NodesPerSide = 4;
    /// <summary>
    /// Half of RingHalfWidth. The ladder stands one such step off the middle of its side, so a node
    /// of the walkway lies straight in from it.
    /// </summary>
    private const float NodeStep = 2 * RingHalfWidth / NodesPerSide;
    private const float DeckWidth = 0.5f;
    private const float LowestDeck = 0.12f;
    private const float LegLength = CampSite.Height;

    /// <summary>How far outside the ring a beaver climbs.</summary>
    private const float ClimbGap = 0.5f;

    /// <summary>
    /// Static fields are set from top to bottom, so the colour and the two points must stay above
    /// the meshes built from them, and above Entry and Exit. Below Legs, Ladder would still be zero
    /// when its X is read.
    /// </summary>
    private static readonly Color Planks = Color.Hex(0xDDA35C);
    private static readonly Vector3 Ladder = new(NodeStep, 0, -RingHalfWidth - ClimbGap);
    private static readonly Vector3 Pole = new(-RingHalfWidth - ClimbGap, 0, 0);
    private static readonly Mesh Deck = buildDeck();
    private static readonly Mesh Legs = buildLegs();

    public Scaffold(SceneObject stage, Spot camp)
    {
        var site = stage.AddChild("Scaffold", camp.At(Heights.Plateau));
        var platform = site.AddChild("Platform");
        var lift = platform.AddChild("Lift", new Vector3(0, LowestDeck, 0));
        // The smoother sits on the model and not on the lift, so it eases what is seen while the
        // graph's nodes, which are given the lift, stay out of it.
        var model = lift.AddChild("Model");
        model.Add(new PositionSmoother { Stiffness = 14 });
        model.AddModel("Legs", Legs);

        Graph = buildGraph(site, lift);
        Platform = platform.Add(new BuildPlatform
        {
            _root = lift,
            _lowestPos = site.AddChild("Lowest", lift.LocalPosition),
            _rootStartAnim = model.AddModel("Deck", Deck).Owner,
            _graphForBuilding = Graph,
        });
        // Both markers hang from the site, not from the lift, so they stay on the ground.
        EntryPoint = site.AddChild("Entry", Entry);
        ExitPoint = site.AddChild("Exit", Exit);

        // Each marker stands aside, so that its reach takes in the climb and next to none of the way there.
        Stairs =
        [
            addStairs(site, Ladder + new Vector3(0.26f, 0, -0.26f), new Vector3(-70, 0, 0)),
            addStairs(site, Pole + new Vector3(-0.26f, 0, 0.26f), new Vector3(55, -90, 0)),
        ];
    }

    /// <summary>Where the head of the queue waits.</summary>
    public static Vector3 Entry { get; } = Ladder + new Vector3(-0.65f, 0, -0.3f);

    public static Vector3 Exit { get; } = Pole + new Vector3(-0.45f, 0, -0.55f);

    public BuildPlatform Platform { get; }

    public SimpleGraph Graph { get; }

    public SceneObject EntryPoint { get; }

    public SceneObject ExitPoint { get; }

    public List<SceneObject> Stairs { get; }

    /// <summary>Points all the way round, a quarter turn for each side.</summary>
    private static IEnumerable<Vector3> ring(int pointsPerSide, float halfWidth) =>
        from side in Enumerable.Range(0, 4)
        from i in Enumerable.Range(0, pointsPerSide)
        let point = new Vector3(halfWidth * (2f * i / pointsPerSide - 1), 0, halfWidth)
        select point.Rotated(Rotations.Euler(0, 90 * side, 0));

    private static SimpleGraph buildGraph(SceneObject site, SceneObject lift)
    {
        var graph = new WalkGraph(site, "BuildGraph");
        // Made into a list at once, because each run through the query would create new nodes, and
        // the climbs have to join the very nodes of the ring.
        var walkway = ring(NodesPerSide, RingHalfWidth).Select(aloft).ToList();
        // The first node comes again at the end to close the ring.
        WalkGraph.Link([.. walkway, walkway[0]]);
        WalkGraph.Link(graph.Node(Entry), graph.Node(Ladder), aloft(Ladder), nearest(Ladder));
        WalkGraph.Link(nearest(Pole), aloft(Pole), graph.Node(Pole), graph.Node(Exit));
        return graph.Finish();

        SimpleGraphNode aloft(Vector3 point) => graph.Node(point.WithY(LowestDeck), lift);

        // All nodes of the walkway share one height, so the distance along the ground decides.
        SimpleGraphNode nearest(Vector3 point) =>
            walkway.MinBy(node => Vector3.Distance(node.Owner.LocalPosition, point))!;
    }

    private static SceneObject addStairs(SceneObject site, Vector3 point, Vector3 facing)
    {
        var stairs = site.AddChild("Stairs", point);
        stairs.LocalEulerAngles = facing;
        return stairs;
    }

    private static Mesh buildDeck()
    {
        const int boardsPerSide = 9;
        const float thickness = 0.09f;
        const float board = 2 * RingHalfWidth / boardsPerSide;
        var mesh = new MeshBuilder();
        var dice = new Dice(5);
        var (inner, outer) = (RingHalfWidth - DeckWidth / 2, RingHalfWidth + DeckWidth / 2);

        for (var side = 0; side < 4; side++)
        {
            mesh.Place(Vector3.Zero, Rotations.Euler(0, 90 * side, 0), () =>
            {
                for (var i = 0; i < boardsPerSide; i++)
                {
                    // The nine boards run from -outer to 2 * RingHalfWidth - outer, which is
                    // inner. Each side thus covers one corner and stops where the next side
                    // begins, so no two boards overlap.
                    var (from, to) = (i * board - outer, (i + 1) * board - outer);
                    var paint = Planks.Shaded((i % 2 == 0 ? 0.9f : 1) + dice.Sway(0.03f));
                    mesh.Face(paint, new(from, 0, inner), new(from, 0, outer), new(to, 0, outer), new(to, 0, inner));
                }

                var beam = new Vector3(2 * outer, thickness, DeckWidth);
                // The top of the beam lies 0.01 under the boards, so the two faces never coincide.
                mesh.Box(Colors.Bark.Shaded(1.15f), new Vector3(0, -thickness / 2 - 0.01f, RingHalfWidth), beam);
            });
        }

        foreach (var post in ring(2, outer))
            mesh.Rod(Colors.Bark.Shaded(1.15f), post, post.WithY(0.34f), 0.075f, 4, Colors.CutWood);
        return mesh.Build("Deck");
    }

    private static Mesh buildLegs()
    {
        const float rungStep = 1f / 3;
        const float railGap = 0.24f;
        var mesh = new MeshBuilder();
        var outer = RingHalfWidth + DeckWidth / 2;
        // Two points a side give eight posts, at the corners and the middles. Zero is the height
        // of the deck, and the legs hang down from it.
        foreach (var post in ring(2, outer))
            mesh.Rod(Colors.Bark.Shaded(1.15f), post.WithY(-LegLength), post, 0.075f, 4);

        // Just off the edge of the deck, at RingHalfWidth + 0.3, while beavers climb at
        // RingHalfWidth + 0.5, in front of the rungs.
        var ladder = Ladder with { Z = -outer - 0.05f };
        var across = Vector3.UnitX * railGap;
        foreach (var rail in (Vector3[])[ladder - across, ladder + across])
            mesh.Rod(Colors.CutWood, rail.WithY(-LegLength), rail.WithY(0.45f), 0.05f, 4, Colors.CutWood);
        for (var y = -0.05f; y > -LegLength; y -= rungStep)
            mesh.Rod(Colors.CutWood, (ladder - across).WithY(y), (ladder + across).WithY(y), 0.04f, 3);

        var pole = Pole with { X = -outer - 0.08f };
        mesh.Rod(Colors.CutWood, pole.WithY(-LegLength), pole.WithY(0.7f), 0.055f, 4, Colors.CutWood);
        return mesh.Build("Legs");
    }
}

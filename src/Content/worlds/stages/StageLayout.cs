using System.Runtime.CompilerServices;

namespace Riverlodge.Content;

/// <summary>
/// Where everything lies on a stage. The dam's side is the low meadow on the left, which the flood covers; the camp's
/// side is the plateau on the right.
/// </summary>
internal sealed record StageLayout(string Name, Valley Valley)
{
    /// <summary>
    /// How far apart the places of the queue lie, and its first from the front point: a beaver's length and as much
    /// again as keeps one that turns back to a place behind, as another overtakes it, from stopping in the back of the
    /// one in front.
    /// </summary>
    private const float QueueStep = 1.2f;

    /// <summary>
    /// The lowest a place of the queue lies up the stage: short of the lip of the plateau, where the booster offers
    /// stand over the corner of a tall window.
    /// </summary>
    private const float QueueLowest = 0.6f;

    /// <summary>The most beavers that a crew of a stage ever has.</summary>
    private const int LargestCrew = 20;

    /// <summary>
    /// How far apart the places of the flood's gathering lie, and how far from those where a beaver back from the dam
    /// waits: one stops anywhere within 0.6 of its place, and a place strays by up to 0.2, so two that came at theirs
    /// from either side still stand clear of each other.
    /// </summary>
    private const float RefugeStep = 1.7f;

    /// <summary>
    /// How far apart the wait places of the dam's crew lie: a beaver's length and twice their stray, as between the
    /// places of <see cref="DamWaits"/>.
    /// </summary>
    private const float DamWaitStep = 1.4f;

    /// <summary>How wide the ground about a place of the gathering must be drowned meadow or river bed.</summary>
    private const float RefugeRoom = 0.6f;

    /// <summary>In how many steps across a refuge step the lattice of the gathering is tried, each way.</summary>
    private const int RefugeShifts = 17;

    /// <summary>Where the ground about a place of the gathering is tried: around it, and under it.</summary>
    private static readonly Vector3[] RefugeGround = [.. MeshBuilder.Ring(6, RefugeRoom), Vector3.Zero];

    /// <summary>Each layout's gathering, laid out at its first use, since it tries hundreds of lattices.</summary>
    private static readonly ConditionalWeakTable<StageLayout, Refuge> Refuges = new();

    /// <summary>How far up the valley the dam stands. The valley must have a bend there.</summary>
    public required float DamUp { get; init; }

    public required Plot DamWood { get; init; }

    /// <summary>
    /// Where the dam's crew waits: before its wood, and along its far side, clear of the river side of the meadow where
    /// the crew gathers for the flood. The places are a beaver's length and twice their stray apart, and enough for the
    /// largest crew that the dam has.
    /// </summary>
    public required Plot[] DamWaits { get; init; }

    /// <summary>
    /// The spare wait places of the dam's crew, which with <see cref="DamWaits"/> make room for the largest crew. Until
    /// the dam stands its crew is no larger than those, so a spare place is taken only by a beaver bought while the
    /// flood rises, who waits where it starts, with no tree to go to: on the camp's side, which stays dry, at places of
    /// the camp's crew, which takes over from it there once the water is up.
    /// </summary>
    public Spot[] DamSpareWaits => layOutDamSpares();

    /// <summary>The line along which beavers stand to throw their logs into the dam.</summary>
    public required (Spot From, Spot To) DamLoading { get; init; }

    /// <summary>The outermost swimming lane is an oval in the pond.</summary>
    public required (Spot Center, float HalfWidth, float HalfLength) Swim { get; init; }

    public required Spot Camp { get; init; }

    public required Plot CampWood { get; init; }

    /// <summary>Where the camp's crew mostly waits: between its wood and its camp, its places well apart.</summary>
    public required Plot CampWait { get; init; }

    /// <summary>All the places where the camp's crew waits, enough for the largest crew.</summary>
    public Plot[] CampWaits
    {
        get
        {
            // A file down the river side of the wood, on beyond the trail to its trees.
            var (right, below) = (CampWait.First.Right, CampWait.First.Up - CampWait.RowStep);
            return [CampWait, new Plot((right, below - 3 * CampWait.RowStep), (right, below), 1, 4)];
        }
    }

    public Spot Dam => new(Valley.BendAt(DamUp).Center, DamUp);

    /// <summary>
    /// Where the dam's crew gathers as the flood rises, for the largest crew: places on the drowned meadow and river a
    /// refuge step apart and as far from the dam's wait places, where one that was throwing its logs as the water came
    /// goes back to wait, nearest the dam's wood first. When they are fewer than the crew, spare places in the gaps
    /// between them make up the rest.
    /// </summary>
    public Refuge FloodRefuge => Refuges.GetValue(this, static layout => layout.layOutRefuge());

    /// <summary>A place given along the axes of the camp's site, from its middle.</summary>
    public Spot BySite(Vector3 offset) => Spot.Of(Camp.At(0) + offset);

    /// <summary>
    /// The places of the queue for the scaffold: one straight file down from the foot of the ladder, beside the camp's
    /// wood, as far down the plateau as it may go. The distance from the front point is the order of its places, so
    /// that the line moves up it without crossing itself, and a longer line piles up on its last place.
    /// </summary>
    public Plot Queue
    {
        get
        {
            var entry = BySite(Scaffold.Entry);
            var first = entry with { Up = entry.Up - QueueStep };
            var rows = (int)((first.Up - QueueLowest) / QueueStep) + 1;
            return new Plot(first, first with { Up = first.Up - (rows - 1) * QueueStep }, 1, rows);
        }
    }

    /// <summary>The ground that the camp's crew wears bare, as lines through spots.</summary>
    public Spot[][] Trails =>
    [
        [
            BySite(Scaffold.Exit * 0.7f), BySite(Scaffold.Exit), CampWait[1, CampWait.Rows - 2], CampWait[0.6f, 0],
            CampWood[-0.7f, 2], CampWood[-0.2f, 0.4f],
        ],
        [
            BySite(Scaffold.Entry with { Z = -CampSite.HalfWidth }), BySite(Scaffold.Entry), Queue.First, Queue.Last,
        ],
    ];

    /// <summary>Where the ways out of the camp's wood meet.</summary>
    public Spot Gathering => CampWood[1.3f, CampWood.Rows + 0.5f];

    private Refuge layOutRefuge()
    {
        // Of the ways to lay the lattice over the pond, the one that gives the most places.
        var shifts = from right in Enumerable.Range(0, RefugeShifts)
                     from up in Enumerable.Range(0, RefugeShifts)
                     select new Spot(right * RefugeStep / RefugeShifts, up * RefugeStep / RefugeShifts);
        var shift = shifts.MaxBy(shift => refugeLattice(shift).Count());
        Spot[] main = [.. refugeLattice(shift).Take(LargestCrew)];

        // The middles of the lattice's triangles, a little over half a step from its points.
        var middles = new Spot(shift.Right + RefugeStep / 2, shift.Up + RefugeStep / (2 * MathF.Sqrt(3)));
        return new Refuge(main, [.. refugeLattice(middles).Take(LargestCrew - main.Length)]);
    }

    // Of the camp crew's places, which the dam's crew leaves as the camp's takes its place, enough a step apart.
    private Spot[] layOutDamSpares()
    {
        var spares = new List<Spot>();
        foreach (var place in spotsOf(CampWaits).OrderBy(place => place.Right).ThenBy(place => place.Up))
        {
            if (spares.Count < LargestCrew - spotsOf(DamWaits).Count()
                && spares.All(spare => spare.DistanceTo(place) >= DamWaitStep))
            {
                spares.Add(place);
            }
        }

        return [.. spares];
    }

    private static IEnumerable<Spot> spotsOf(Plot[] plots) => plots.SelectMany(plot => Enumerable.Range(0, plot.Columns)
        .SelectMany(column => Enumerable.Range(0, plot.Rows).Select(row => plot[column, row])));

    /// <summary>
    /// The points of a triangular lattice of refuge steps over the pond that the flood makes, clear of the dam's wait
    /// places, nearest the dam's wood first; the shift moves the whole lattice.
    /// </summary>
    private IEnumerable<Spot> refugeLattice(Spot shift)
    {
        var rowStep = RefugeStep * MathF.Sqrt(3) / 2;
        var waits = spotsOf(DamWaits).ToList();
        var points = new List<Spot>();
        for (var row = 0; DamUp + 1 + shift.Up + row * rowStep < View.StageLength - 1; row++)
        {
            var first = -View.StageLength / 2 + shift.Right + row % 2 * RefugeStep / 2;
            for (var right = first; right < 0; right += RefugeStep)
                points.Add(new Spot(right, DamUp + 1 + shift.Up + row * rowStep));
        }

        return points.Where(point => isDrowned(point) && waits.All(wait => wait.DistanceTo(point) >= RefugeStep))
            .OrderBy(point => point.DistanceTo(DamWood.Center));

        bool isDrowned(Spot point) => RefugeGround.All(offset =>
            Valley.HeightAt((point.Right + offset.X, point.Up + offset.Z)) <= Heights.Meadow + 0.01f);
    }

    /// <summary>The places of the flood's gathering, and the spare ones that make up the largest crew.</summary>
    public sealed record Refuge(Spot[] Main, Spot[] Spare);
}

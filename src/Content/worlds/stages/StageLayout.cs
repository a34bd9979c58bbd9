namespace Riverlodge.Content;

/// <summary>
/// Where everything lies on a stage. The dam's side is the low meadow on the left, which the flood covers; the camp's
/// side is the plateau on the right.
/// </summary>
internal sealed record StageLayout(string Name, Valley Valley)
{
    private const int QueueRows = 10;
    private const float QueueRowStep = 1;
    private const float QueueFileStep = 1.05f;

    /// <summary>How far up the valley the dam stands. The valley must have a bend there.</summary>
    public required float DamUp { get; init; }

    public required Plot DamWood { get; init; }

    /// <summary>
    /// Where the dam's crew waits: before its wood, and beside it. The places are a beaver's length and twice their
    /// stray apart, and enough for the largest crew that the dam has.
    /// </summary>
    public required Plot[] DamWaits { get; init; }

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

    /// <summary>A place given along the axes of the camp's site, from its middle.</summary>
    public Spot BySite(Vector3 offset) => Spot.Of(Camp.At(0) + offset);

    /// <summary>
    /// The places of the queue for the scaffold: two files beside the camp's wood, a beaver's length apart, that the
    /// line winds through from below the ladder, down the far one and back up the near one. So the whole crew can
    /// stand in it, and the foot of the wood, where the booster offers stand over the corner of a tall window, is
    /// left to the line's last places.
    /// </summary>
    public Plot Queue
    {
        get
        {
            var (far, top) = (Camp.Right + 2.95f, Camp.Up - 2.9f);
            var (near, bottom) = (far - QueueFileStep, top - (QueueRows - 1) * QueueRowStep);
            return new Plot(new Spot(far, top), new Spot(near, bottom), 2, QueueRows);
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
            BySite(Scaffold.Entry with { Z = -CampSite.HalfWidth }), BySite(Scaffold.Entry), Queue.First,
            Queue[0, Queue.Rows - 1], Queue.Last, Queue[1, 0],
        ],
    ];

    /// <summary>Where the ways out of the camp's wood meet.</summary>
    public Spot Gathering => CampWood[1.3f, CampWood.Rows + 0.5f];
}

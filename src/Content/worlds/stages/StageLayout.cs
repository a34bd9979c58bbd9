namespace Riverlodge.Content;

/// <summary>
/// Where everything lies on a stage. The dam's side is the low meadow on the left, which the flood covers; the camp's
/// side is the plateau on the right.
/// </summary>
internal sealed record StageLayout(string Name, Valley Valley)
{
    private const float QueueSpacing = 1.05f;

    /// <summary>How far up the valley the dam stands. The valley must have a bend there.</summary>
    public required float DamUp { get; init; }

    public required Plot DamWood { get; init; }

    public required Plot DamWait { get; init; }

    /// <summary>The line along which beavers stand to throw their logs into the dam.</summary>
    public required (Spot From, Spot To) DamLoading { get; init; }

    /// <summary>The outermost swimming lane is an oval in the pond.</summary>
    public required (Spot Center, float HalfWidth, float HalfLength) Swim { get; init; }

    public required Spot Camp { get; init; }

    public required Plot CampWood { get; init; }

    public required Plot CampWait { get; init; }

    public Spot Dam => new(Valley.BendAt(DamUp).Center, DamUp);

    /// <summary>A place given along the axes of the camp's site, from its middle.</summary>
    public Spot BySite(Vector3 offset) => Spot.Of(Camp.At(0) + offset);

    /// <summary>
    /// The places of the queue for the scaffold, a single column of rows from below its ladder down the far side of
    /// the camp's wood: a beaver's length and a little apart, so that a line moving up keeps clear of itself. It stops
    /// short of the foot of the wood, where the booster offers stand over the corner of a tall window.
    /// </summary>
    public Plot Queue
    {
        get
        {
            var line = Camp.Right + 2.95f;
            var (head, tail) = (new Spot(line, Camp.Up - 2.9f), new Spot(line, CampWood.First.Up + 0.5f));
            return new Plot(head, tail, 1, (int)(head.DistanceTo(tail) / QueueSpacing) + 1);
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
}

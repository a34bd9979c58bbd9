namespace Riverlodge.Content;

/// <summary>The meshes of one layout. They take their colours from a palette, so every look shares them.</summary>
internal sealed class StageLand(StageLayout layout, int seed)
{
    private const float TrailWidth = 0.42f;

    private readonly Dictionary<Flora, (SceneryKind, Mesh)[]> _scenery = [];

    public StageLayout Layout => layout;

    public Mesh Ground { get; } = layout.Valley.BuildGround();

    public Mesh CliffFace { get; } = Cliff.BuildFace(seed);

    /// <summary>Below the dam. It stays as it is.</summary>
    public Mesh Stream { get; } = layout.Valley.BuildWater(0, layout.DamUp);

    /// <summary>Above the dam. It rises with the flood.</summary>
    public Mesh Pond { get; } = layout.Valley.BuildWater(layout.DamUp, View.StageLength);

    public (SceneryKind, Mesh)[] SceneryOf(Flora flora)
    {
        if (_scenery.TryGetValue(flora, out var lots))
            return lots;

        var scenery = new Scenery(seed);
        var trails = layout.Trails.SelectMany(stepsAlong).ToList();
        foreach (var step in trails)
            scenery.PutPatch(Swatch.Trail, step, Heights.Plateau + 0.02f, TrailWidth * scenery.Dice.Between(0.9f, 1.15f));
        addSite(scenery);
        Wilds.Dress(scenery, layout.Valley, flora, View.StageLength - Cliff.Depth, (spot, radius) =>
            isClearOfWork(spot, radius) && trails.TrueForAll(step => step.DistanceTo(spot) > TrailWidth + radius));
        return _scenery[flora] = scenery.Build();
    }

    private static IEnumerable<Spot> stepsAlong(Spot[] trail) => trail.Zip(trail.Skip(1)).SelectMany(leg =>
    {
        var steps = (int)MathF.Ceiling(leg.First.DistanceTo(leg.Second) / TrailWidth);
        return Enumerable.Range(0, steps + 1)
            .Select(i => Spot.Of(Vector3.Lerp(leg.First.At(0), leg.Second.At(0), (float)i / steps)));
    });

    // A square of bare earth with its corners cut.
    private void addSite(Scenery scenery)
    {
        const float Half = Scaffold.RingHalfWidth + 0.15f;
        const float Cut = Half - 0.55f;
        var mesh = scenery.Lot(SceneryKind.Flat, layout.Camp);
        mesh.Place(layout.Camp.At(Heights.Plateau + 0.02f), () => mesh.Face(Swatch.Trail.Paint(),
        [
            new(-Cut, 0, Half), new(Cut, 0, Half), new(Half, 0, Cut), new(Half, 0, -Cut),
            new(Cut, 0, -Half), new(-Cut, 0, -Half), new(-Half, 0, -Cut), new(-Half, 0, Cut),
        ]));
    }

    private bool isClearOfWork(Spot spot, float radius)
    {
        var fromSite = Vector3.Abs(spot.At(0) - layout.Camp.At(0));
        var isTall = radius > 0;

        // What stands tall also hides the ground behind it.
        var behind = spot with { Up = spot.Up + 2 * radius };
        return MathF.Max(fromSite.X, fromSite.Z) > Scaffold.RingHalfWidth + 0.3f + radius
            && !(MathF.Abs(spot.Right - layout.Dam.Right) < 2.6f + radius && spot.Up < layout.DamUp + 0.8f && behind.Up > layout.DamUp - 0.8f)
            && !(isTall && (layout.CampWood.Covers(spot, 0.5f + radius) || layout.CampWait.Covers(spot, radius)))
            && !(isTall && spot.Right > 0 && spot.Up < layout.Camp.Up);
    }
}

/*
 * Builds the meshes of a stage's land from its layout and a seed. Ground, cliff and water are made
 * with the object, the water in two parts that meet at the dam, so that the upper one can rise
 * alone. Scenery is made on the first request for a flora and then kept. SceneryOf lays the trails
 * and the site first, then lets Wilds fill the rest, with a test that keeps growth off the trails,
 * the camp and the dam.
 */
namespace Riverlodge.Content;

/// <summary>The meshes of one layout. They take their colours from a palette, so every look shares them.</summary>
internal sealed class StageLand(StageLayout layout, int seed)
{
    private const float TrailWidth = 0.42f;

    /// <summary>
    /// Keyed by flora and not by look, so looks with the same flora share one set of meshes.
    /// </summary>
    private readonly Dictionary<Flora, (SceneryKind, Mesh)[]> _scenery = [];

    public StageLayout Layout => layout;

    public Mesh Ground { get; } = layout.Valley.BuildGround();

    public Mesh CliffFace { get; } = Cliff.BuildFace(seed);

    /// <summary>Below the dam. It stays as it is.</summary>
    public Mesh Stream { get; } = layout.Valley.BuildWater(0, layout.DamUp);

    /// <summary>Above the dam. It rises with the flood.</summary>
    public Mesh Pond { get; } = layout.Valley.BuildWater(layout.DamUp, View.StageLength);

    /// <summary>
    /// Built anew on every call, but with fresh dice from the same seed, so earlier rolls have no
    /// influence on it.
    /// </summary>
    public Mesh LilyPadsOf(Flora flora) => LilyPads.Build(layout.Valley, layout.DamUp + 2, flora, new Dice(seed));

    public (SceneryKind, Mesh)[] SceneryOf(Flora flora)
    {
        if (_scenery.TryGetValue(flora, out var lots))
            return lots;

        // The trails and the marks on the site roll the same dice in turn, so a roll added or
        // moved changes what the later ones give.
        var scenery = new Scenery(seed);
        var trails = layout.Trails.Select(rounded).ToList();
        foreach (var trail in trails)
            addTrail(scenery, trail);
        addSite(scenery);
        markOutSite(scenery);
        // The test below measures to these points and not to the lines between them, so it counts
        // on the rounding to set them close. A plant of radius 0.5 must stay more than 0.92 away.
        var steps = trails.SelectMany(trail => trail).ToList();
        Wilds.Dress(scenery, layout.Valley, flora, View.StageLength - Cliff.Depth, (spot, radius) =>
            isClearOfWork(spot, radius)
            && steps.TrueForAll(step => Vector3.Distance(step, spot.OnLand(0)) > TrailWidth + radius));
        return _scenery[flora] = scenery.Build();
    }

    // Cutting every corner twice over turns a line of a few spots into a curve.
    private static Vector3[] rounded(Spot[] spots)
    {
        var line = Array.ConvertAll(spots, spot => spot.OnLand(Heights.Plateau));
        for (var pass = 0; pass < 2; pass++)
        {
            var cuts = line.Zip(line.Skip(1), (a, b) => new[] { Vector3.Lerp(a, b, 0.25f), Vector3.Lerp(a, b, 0.75f) });
            // Both ends are kept, so a trail still starts and stops at its spots. Each pass
            // doubles the number of points: six spots become 12, then 24.
            line = [line[0], .. cuts.SelectMany(pair => pair), line[^1]];
        }

        return line;
    }

    // Widest where it leaves the site, and petering out among the trees.
    private void addTrail(Scenery scenery, Vector3[] line)
    {
        var mesh = scenery.Lot(SceneryKind.Flat, layout.Camp);
        var edges = line.Select((point, i) =>
        {
            // The direction runs from the point before to the point after, or from the point
            // itself at either end. Neighbours must differ, as a zero vector cannot be normalised.
            var ahead = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            // Only the last six points narrow. Of 24, point 17 still has full width, point 20 has
            // half, and the last keeps a tenth. The width counts to each side of the line.
            var taper = Math.Clamp((line.Length - 1 - i) / 6f, 0.1f, 1);
            var width = TrailWidth * scenery.Dice.Between(0.88f, 1.12f) * taper;
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead)) * width;
            return (Left: (point - across).WithY(0.02f), Right: (point + across).WithY(0.02f));
        }).ToArray();

        foreach (var (near, far) in edges.Zip(edges.Skip(1)))
            mesh.Face(Swatch.Trail.Paint(), near.Left, far.Left, far.Right, near.Right);
    }

    // A square of bare earth with its corners cut.
    private void addSite(Scenery scenery)
    {
        const float half = Scaffold.RingHalfWidth + 0.5f;
        // Each corner loses a triangle with two sides of 1, which leaves eight corners.
        const float cut = half - 1;
        var mesh = scenery.Lot(SceneryKind.Flat, layout.Camp);
        var (middle, turn) = (layout.Camp.OnLand(Heights.Plateau + 0.02f), Rotations.Euler(0, View.Yaw, 0));
        mesh.Place(middle, turn, () => mesh.Face(Swatch.Trail.Paint(),
        [
            new(-cut, 0, half), new(cut, 0, half), new(half, 0, cut), new(half, 0, -cut),
            new(cut, 0, -half), new(-cut, 0, -half), new(-half, 0, -cut), new(-half, 0, cut),
        ]));
    }

    // Pegs, scuffs and pebbles, so that the site looks like one before the first piece is laid.
    private void markOutSite(Scenery scenery)
    {
        var dice = scenery.Dice;
        foreach (var corner in MeshBuilder.Ring(4, CampSite.HalfWidth * 1.52f, turn: 45))
        {
            scenery.Put(SceneryKind.Standing, layout.BySite(corner), Heights.Plateau, 1, mesh =>
                mesh.Rod(Swatch.Trunk.Paint(1.2f), Vector3.Zero, new(0.03f, 0.3f, 0), 0.07f, 4, Swatch.Bank.Paint()));
        }

        foreach (var offset in MeshBuilder.Ring(7, CampSite.HalfWidth, turn: dice.Between(0, 50)))
        {
            var scuff = layout.BySite(offset * dice.Between(0.3f, 0.95f));
            // Lies 0.01 above the bare earth of the site, so that it shows on top.
            scenery.Put(SceneryKind.Flat, scuff, Heights.Plateau + 0.03f, dice.Between(0.3f, 0.6f), mesh =>
                Plants.Patch(mesh, Swatch.Trail.Paint(0.955f), dice));
            if (dice.Chance(0.6f))
                scenery.PutRock(layout.BySite(offset * dice.Between(0.5f, 1.1f)), Heights.Plateau, 0.25f);
        }
    }

    private bool isClearOfWork(Spot spot, float radius)
    {
        // The larger of the two offsets counts, so the area kept free is a square along the axes
        // of the site.
        var fromSite = Vector3.Abs(spot.At(0) - layout.Camp.At(0));
        // A radius of zero stands for something flat, which may lie in front of the camp.
        var isTall = radius > 0;

        // What stands tall also hides the ground behind it.
        var isAtDam = MathF.Abs(spot.Right - layout.Dam.Right) < 2.6f + radius
            && spot.Up < layout.DamUp + 0.8f && spot.Up + 3.2f * radius > layout.DamUp - 0.8f;
        // Right of the middle and nearer than the camp, where something tall would stand among the
        // crew. The dam's test above stretches downstream with size: radius 0 is kept out within
        // 0.8 of the dam, radius 0.5 from 2.4 below it to 0.8 above.
        var isAmongCampCrew = spot.Right > -radius && spot.Up < layout.Camp.Up;
        return MathF.Max(fromSite.X, fromSite.Z) > Scaffold.RingHalfWidth + 0.3f + radius
            && !isAtDam && !(isTall && isAmongCampCrew);
    }
}

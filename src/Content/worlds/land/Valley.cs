namespace Riverlodge.Content;

/// <summary>
/// A river valley cut into a level plateau, as cross-sections that follow a smooth line through its bends.
/// </summary>
internal sealed class Valley
{
    /// <summary>How far the land runs to each side: past the edge of the widest window at the farthest zoom.</summary>
    public const float Reach = 140;

    /// <summary>
    /// One side, from the water outwards: distance from the waterline, height, and the strip that follows.
    /// </summary>
    private static readonly (float Out, float Height, bool IsPastMeadow, Paint Strip)[] Side =
    [
        (-0.62f, Heights.Bed, false, Swatch.Bank.Paint(0.85f)),
        (0.12f, Heights.River + 0.12f, false, Swatch.Bank.Paint()),
        (0.42f, Heights.Meadow, false, Swatch.Meadow.Paint()),
        (0.42f, Heights.Meadow, true, Swatch.Earth.Paint()),
        (0.7f, Heights.Flood + 0.07f, true, Swatch.DarkGrass.Paint(0.95f)),
        (0.92f, Heights.Plateau, true, Swatch.Grass.Paint()),
    ];

    private readonly Bend[] _bends;

    /// <summary>
    /// Both ends should be a <see cref="Bend.Seam"/>. A section is made at every bend and about every step.
    /// </summary>
    public Valley(float step, params Bend[] bends)
    {
        _bends = bends;
        var dice = new Dice((int)(bends.Sum(bend => bend.Center) * 100));
        var ups = bends.Zip(bends.Skip(1)).SelectMany(pair =>
        {
            var count = (int)MathF.Ceiling((pair.Second.Up - pair.First.Up) / step);
            return Enumerable.Range(0, count).Select(i => float.Lerp(pair.First.Up, pair.Second.Up, (float)i / count));
        });
        Sections = [.. ups.Append(End).Select(up => sectionAt(up, dice))];
    }

    /// <summary>The cross-section in which all land meets its neighbour.</summary>
    public static Vector2[] Seam { get; } = new Valley(1, Bend.Seam(0), Bend.Seam(1)).Sections[0].Points;

    public float Start => _bends[0].Up;

    public float End => _bends[^1].Up;

    /// <summary>Each from the left rim to the right one, as points of (right, height).</summary>
    public (float Up, Vector2[] Points)[] Sections { get; }

    public Bend BendAt(float up)
    {
        var i = Math.Clamp(Array.FindLastIndex(_bends, bend => bend.Up <= up), 0, _bends.Length - 2);
        var (from, to) = (_bends[i], _bends[i + 1]);
        var length = to.Up - from.Up;
        var t = Math.Clamp((up - from.Up) / length, 0, 1);
        var shape = Vector4.Lerp(from.Shape, to.Shape, t * t * (3 - 2 * t))
            + length * t * (1 - t) * (slopeAt(i) * (1 - t) - slopeAt(i + 1) * t);
        return new Bend(up, shape.X, shape.Y, MathF.Max(0, shape.Z), MathF.Max(0, shape.W));
    }

    /// <summary>The ground's height, but for the slight roughness of the banks.</summary>
    public float HeightAt(Spot spot)
    {
        var bend = BendAt(spot.Up);
        var meadow = spot.Right < bend.Center ? bend.LeftMeadow : bend.RightMeadow;
        var distance = MathF.Abs(spot.Right - bend.Center) - bend.HalfWidth;
        var (lastOut, lastHeight) = (float.MinValue, Heights.Bed);
        foreach (var step in Side)
        {
            var stepOut = step.Out + (step.IsPastMeadow ? meadow : 0);
            if (distance < stepOut)
                return float.Lerp(step.Height, lastHeight, (stepOut - distance) / (stepOut - lastOut));
            (lastOut, lastHeight) = (stepOut, step.Height);
        }

        return Heights.Plateau;
    }

    /// <summary>Whether the ground is at that height everywhere within the radius.</summary>
    public bool IsLevel(Spot spot, float height, float radius) =>
        MeshBuilder.Ring(6, radius).Append(Vector3.Zero)
            .All(offset => MathF.Abs(HeightAt((spot.Right + offset.X, spot.Up + offset.Z)) - height) < 0.01f);

    public Mesh BuildGround()
    {
        // Long thin triangles are slow to draw, so only this much of the plateau follows the sections.
        const float innerReach = 10;
        var mesh = new MeshBuilder();
        var grass = Swatch.Grass.Paint();
        Paint[] strips = [.. Side.Reverse().Select(s => s.Strip), Side[0].Strip, .. Side.Select(s => s.Strip)];
        var rows = Sections.Select(section => (Vector3[])
        [
            new(-innerReach, 0, section.Up),
            .. section.Points.Select(point => new Vector3(point, section.Up)),
            new(innerReach, 0, section.Up),
        ]).ToArray();

        foreach (var (near, far) in rows.Zip(rows.Skip(1)))
        {
            for (var i = 0; i < strips.Length; i++)
                mesh.Face(strips[i], near[i], far[i], far[i + 1], near[i + 1]);
        }

        // The outer fields reach a little under the strips, which closes the cracks along their edge.
        foreach (var (left, right) in new[] { (-Reach, 0.05f - innerReach), (innerReach - 0.05f, Reach) })
            mesh.Face(grass, new(left, 0, Start), new(left, 0, End), new(right, 0, End), new(right, 0, Start));
        return mesh.Build("Ground");
    }

    /// <summary>
    /// A sheet at height 0 that fills the valley from rim to rim between two sections, and knows its bed.
    /// </summary>
    public Mesh BuildWater(float from, float to)
    {
        var sections = Sections.Where(section => section.Up >= from && section.Up <= to).ToArray();
        var vertices = sections.SelectMany(s => s.Points.Select(point => new Vector3(point.X, 0, s.Up))).ToArray();

        // The meadow is said to lie a little deeper than it does, or all of it would flash with foam as it goes under.
        var beds = sections.SelectMany(section => section.Points)
            .Select(point => new Vector2(point.Y == Heights.Meadow ? point.Y - 0.15f : point.Y, 0)).ToArray();
        var width = Seam.Length;
        var triangles = new List<int>();
        for (var row = 0; row + 1 < sections.Length; row++)
        {
            // The outermost strips stay above the highest water.
            for (var near = row * width + 1; near < (row + 1) * width - 2; near++)
                triangles.AddRange(near, near + width, near + width + 1, near, near + width + 1, near + 1);
        }

        return new Mesh("Water", vertices, triangles.ToArray()) { Uv = beds };
    }

    private Vector4 slopeAt(int i) => i == 0 || i == _bends.Length - 1
        ? Vector4.Zero
        : (_bends[i + 1].Shape - _bends[i - 1].Shape) / (_bends[i + 1].Up - _bends[i - 1].Up);

    private (float, Vector2[]) sectionAt(float up, Dice dice)
    {
        var bend = BendAt(up);
        var roughness = up == Start || up == End ? 0 : 0.06f;
        return (up, [.. side(-1, bend.LeftMeadow).Reverse(), .. side(1, bend.RightMeadow)]);

        Vector2[] side(int sign, float meadow)
        {
            var (inner, outer) = (dice.Sway(roughness), dice.Sway(roughness));
            var (shore, foot) = (bend.HalfWidth + inner, bend.HalfWidth + inner + MathF.Max(0, meadow + outer));
            return Array.ConvertAll(Side, step =>
                new Vector2(bend.Center + sign * ((step.IsPastMeadow ? foot : shore) + step.Out), step.Height));
        }
    }
}

namespace Riverlodge.Content;

/// <summary>
/// The step from one stage up to the next. Its lip is the same wavy line everywhere and its own mirror image: the
/// lower stage brings the rock face up to it, and the upper one the grass down to it.
/// </summary>
internal static class Cliff
{
    /// <summary>How far in front of the seam the foot can lie.</summary>
    public const float Depth = 1.9f;

    private const float Overhang = 0.2f;
    private const float Lean = 0.8f;

    /// <summary>
    /// From left to right, with the upper stage's start as the origin. The river's notch is in the middle.
    /// </summary>
    public static (Spot Spot, float Height)[] Lip { get; } = buildLip();

    /// <summary>The grass between the lip and the straight edge at which the upper stage's valley begins.</summary>
    public static Mesh Apron { get; } = buildApron();

    /// <summary>The face, for a stage that starts at the origin.</summary>
    public static Mesh BuildFace(int seed)
    {
        var dice = new Dice(seed);
        var mesh = new MeshBuilder();
        var edges = Array.ConvertAll(Lip, point => edgeBelow(point.Spot, point.Height, dice));
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var isNotch = MathF.Min(left[0].Y, right[0].Y) < View.StageRise + Heights.Flood;
            mesh.Face((isNotch ? Swatch.Earth : Swatch.DarkGrass).Paint(), left[1], left[0], right[0], right[1]);
            for (var tier = 1; tier + 1 < left.Length; tier++)
            {
                var shade = tier % 2 == 0 ? 0.94f : 1.06f;
                mesh.Face(Swatch.Rock.Paint(shade + dice.Sway(0.05f)), left[tier + 1], left[tier], right[tier]);
                mesh.Face(Swatch.Rock.Paint(shade + dice.Sway(0.05f)), left[tier + 1], right[tier], right[tier + 1]);
            }
        }

        return mesh.Build("Cliff");
    }

    private static Vector3[] edgeBelow(Spot lip, float lipHeight, Dice dice)
    {
        var top = View.StageRise + lipHeight;

        // Sheer behind the waterfall, and ever more sloping away from it.
        var lean = Lean * Math.Clamp(MathF.Abs(lip.Right) / 3, 0.3f, 1) * dice.Between(0.8f, 1.2f);
        var foot = MathF.Abs(lip.Right) < 5 ? Heights.Bed : Heights.Plateau - 0.05f;
        var ledge = (top - Overhang) * dice.Between(0.4f, 0.68f);
        return
        [
            at(0, top),
            at(0.08f, top - Overhang + dice.Sway(0.08f)),
            at(lean * dice.Between(0.25f, 0.8f), ledge),
            at(lean, foot),
        ];

        Vector3 at(float forward, float height) => new(lip.Right, height, View.StageLength + lip.Up - forward);
    }

    private static (Spot, float)[] buildLip()
    {
        var dice = new Dice(11);
        var half = Valley.Seam.Where(point => point.X > 0).Distinct()
            .Select(point => (Spot: new Spot(point.X, 0), Height: point.Y)).ToList();

        // The steps grow with the distance, as hardly anybody looks that far to the side.
        for (var right = half[^1].Spot.Right; right < Valley.Reach;)
        {
            right += MathF.Max(dice.Between(0.8f, 1.25f), right * right / 600);
            var bulge = 0.45f - 0.4f * MathF.Cos((right - 1.5f) * 1.15f) + dice.Sway(0.15f);
            half.Add((new Spot(MathF.Min(right, Valley.Reach), -Math.Clamp(bulge, 0.05f, 0.9f)), Heights.Plateau));
        }

        var mirrored = half.Select(point => (point.Spot with { Right = -point.Spot.Right }, point.Height));
        return [.. mirrored.Reverse(), .. half];
    }

    private static Mesh buildApron()
    {
        // It reaches a little under the plateau, which closes the cracks along that edge.
        const float tuck = 0.05f;
        var mesh = new MeshBuilder();
        var lip = Array.ConvertAll(Lip, point => point.Spot.OnLand(Heights.Plateau));
        foreach (var (left, right) in lip.Zip(lip.Skip(1)).Where(edge => edge.First.Z + edge.Second.Z < 0))
            mesh.Face(Swatch.Grass.Paint(), left, left with { Z = tuck }, right with { Z = tuck }, right);
        return mesh.Build("Apron");
    }
}

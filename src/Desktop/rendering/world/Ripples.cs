namespace Riverlodge.Desktop;

/// <summary>The pattern that water scrolls over itself: smooth noise that tiles, unrelated in red and green.</summary>
internal static class Ripples
{
    private const int Size = 128;
    private const int Waves = 14;
    private const int MostCrests = 6;

    public static Texture Texture { get; } = paint();

    private static Texture paint()
    {
        var source = new Random(7);
        var (red, green) = (noise(source), noise(source));
        return Texture.Paint(Size, Size, point => new Color(red(point), green(point), 0));
    }

    // Every wave fits the tile a whole number of times, which hides the seams.
    private static Func<Vector2, float> noise(Random source)
    {
        var waves = Enumerable.Range(0, Waves).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / Waves);
            var crests = Vector2.Round(new Vector2(cos, sin) * source.Next(2, MostCrests + 1));
            return (Crests: crests, Phase: source.NextSingle());
        }).ToArray();
        return point => 0.5f + waves.Sum(wave => float.SinPi(2 * (Vector2.Dot(wave.Crests, point) + wave.Phase)))
            / (4 * MathF.Sqrt(Waves));
    }
}

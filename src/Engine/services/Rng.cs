namespace Riverlodge.Engine;

/// <summary>The one source of randomness in play, so that the same seed gives the same run.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? _source.Next(min, end) : min;
}

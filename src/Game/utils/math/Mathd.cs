/*
 * Blends and limits doubles; Lerp clamps its fraction first, so 1.5 gives the same as 1.
 */
namespace BrevloGames.Math;

/// <summary>Interpolation for amounts that outgrow a float.</summary>
public static class Mathd
{
    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>
    /// NaN fails both comparisons and comes back unchanged.
    /// </summary>
    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;
}

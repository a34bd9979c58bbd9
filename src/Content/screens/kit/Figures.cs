using static System.FormattableString;

namespace Riverlodge.Content;

/// <summary>Path data for the plain figures that drawings are made of, and the ways to paint one.</summary>
internal static class Figures
{
    /// <summary>The stroke around a figure in a drawing 64 wide. Half of it shows.</summary>
    public const float Contour = 5;

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string RoundBox(float x, float y, float width, float height, float radius)
    {
        var (corner, across, down) = (Invariant($"a{radius} {radius} 0 0 1"), width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}")
            + Invariant($"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}Z");
    }

    /// <summary>With one point straight up.</summary>
    public static string StarShape(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(corner =>
            new Vector2(x, y) + Heading((float)corner / (2 * points)) * (corner % 2 == 0 ? outer : inner)));

    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.##} {corner.Y:0.##}")))}Z";

    /// <summary>The direction at a share of a whole turn, clockwise from straight up.</summary>
    public static Vector2 Heading(float turns) => new(float.SinPi(2 * turns), -float.CosPi(2 * turns));

    public static SpriteShape Flat(string path, Color fill) => new(path, fill);

    public static SpriteShape Flat(string path, int rgb) => new(path, Color.Hex(rgb));

    public static SpriteShape Inked(string path, Color fill, float contour = Contour) =>
        new(path, fill) { Stroke = Colors.Ink, StrokeWidth = contour };

    public static SpriteShape Inked(string path, int rgb, float contour = Contour) =>
        Inked(path, Color.Hex(rgb), contour);

    public static SpriteShape Line(string path, Color color, float width) =>
        new(path, Color.Clear) { Stroke = color, StrokeWidth = width };

    public static SpriteShape Line(string path, int rgb, float width) => Line(path, Color.Hex(rgb), width);

    public static SpriteShape FadingTo(this SpriteShape shape, int rgb) => shape with { FillBottom = Color.Hex(rgb) };
}

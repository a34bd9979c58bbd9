namespace Mirtane.Game;

/// <summary>
/// Where five fingers open the two tools: in an arc down the left of the screen for the console, and down the right for
/// the panel. The radius is a share of the width, so only arcs side by side stay apart in a window of any shape.
/// </summary>
public static class SecretKeys
{
    /// <summary>The names of the keys' objects.</summary>
    public const string Console = "SecretTouchKey_Console", Panel = "SecretTouchKey_DebugPanel";

    public const float Radius = 0.25f;

    public static IReadOnlyList<Vector2> ConsolePoints { get; } =
        [new(0.12f, 0.82f), new(0.24f, 0.66f), new(0.28f, 0.5f), new(0.24f, 0.34f), new(0.12f, 0.18f)];

    public static IReadOnlyList<Vector2> PanelPoints { get; } =
        [.. ConsolePoints.Select(point => point with { X = 1 - point.X })];
}

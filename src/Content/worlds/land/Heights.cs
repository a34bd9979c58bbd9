namespace Riverlodge.Content;

/// <summary>The levels of a stage, from its plateau.</summary>
internal static class Heights
{
    public const float Plateau = 0;
    public const float Flood = -0.16f;
    public const float Meadow = -0.7f;
    public const float River = -1;
    public const float Bed = -1.6f;
}

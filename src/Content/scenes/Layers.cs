/*
 * Numbers the physics layers and joins land and water into one mask for taps.
 */
namespace Riverlodge.Content;

/// <summary>What rays look for.</summary>
internal static class Layers
{
    public const int Land = 8;
    public const int Water = 9;
    public const int StageMark = 10;

    public static LayerMask Ground => LayerMask.Of(Land) | LayerMask.Of(Water);
}

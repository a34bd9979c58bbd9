namespace Riverlodge.Content;

/// <summary>
/// The valley's shape at some way up it: where the river runs, half its width, and how wide a low meadow lies on
/// either side before the bank climbs to the plateau.
/// </summary>
internal readonly record struct Bend(
    float Up, float Center, float HalfWidth, float LeftMeadow = 0, float RightMeadow = 0)
{
    /// <summary>
    /// The shape in which all land meets its neighbour. It is its own mirror image, so either may be mirrored.
    /// </summary>
    public static Bend Seam(float up) => new(up, 0, 1);

    public Vector4 Shape => new(Center, HalfWidth, LeftMeadow, RightMeadow);
}

namespace Riverlodge.Content;

/// <summary>
/// Where a rectangle lies in its parent: x and y lead from the named anchor to the rectangle's centre, y upwards.
/// </summary>
internal readonly record struct Place(Rect Anchors, Vector2 Offset, Vector2 Size)
{
    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    /// <summary>A square, for an icon.</summary>
    public static Place Square(float x, float y, float side) => Center(x, y, side, side);

    /// <summary>The anchor is given as fractions of the parent.</summary>
    public static Place At(float across, float up, float x, float y, float width, float height) =>
        new(new Rect(new(across, up), new(across, up)), new(x, y), new(width, height));

    /// <summary>All of the parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) => new(
        new Rect(Vector2.Zero, Vector2.One),
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, bottom + top));

    /// <summary>As wide as the parent, so far above its middle.</summary>
    public static Place Band(float y, float height) =>
        new(new Rect(new(0, 0.5f), new(1, 0.5f)), new(0, y), new(0, height));

    public UiRect ToRect() => new() { Anchors = Anchors, Offset = Offset, SizeDelta = Size };
}

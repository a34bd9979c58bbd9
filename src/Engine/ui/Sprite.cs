namespace Riverlodge.Engine;

/// <summary>A drawing made of shapes, first to last, which the host rasterises once for the size it needs.</summary>
public sealed class Sprite(Vector2 size, params SpriteShape[] shapes)
{
    public Vector2 Size { get; } = size;

    public IReadOnlyList<SpriteShape> Shapes { get; } = shapes;

    /// <summary>
    /// Above 0 the sprite is a frame: a rim this wide keeps its size, in the canvas's units, and the middle stretches.
    /// </summary>
    public float Border { get; init; }
}

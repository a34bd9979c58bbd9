namespace Riverlodge.Engine;

/// <summary>
/// The scene's light: a sun that shines along its object's forward, and the sky that fills the shade.
/// </summary>
public sealed class Sunlight : Component
{
    /// <summary>What the sun adds to a surface that faces it.</summary>
    [Design]
    public Color Sun { get; set; } = new(0.48f, 0.42f, 0.3f);

    /// <summary>What a surface that faces up gets in the shade.</summary>
    [Design]
    public Color Sky { get; set; } = new(0.62f, 0.68f, 0.8f);

    /// <summary>What a surface that faces down gets.</summary>
    [Design]
    public Color Bounce { get; set; } = new(0.88f, 0.78f, 0.68f);
}

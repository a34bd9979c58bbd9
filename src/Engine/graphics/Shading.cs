namespace Riverlodge.Engine;

/// <summary>The ways a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>
    /// Opaque, under sun and sky, with shadows. Reads <see cref="Material.Shine"/> and
    /// <see cref="Material.FloorThreshold"/>.
    /// </summary>
    Lit,

    /// <summary>Opaque, in its own colour and texture whatever the light.</summary>
    Unlit,

    /// <summary>Unlit and blended by its alpha, after everything opaque.</summary>
    Transparent,

    /// <summary>
    /// An opaque, rippling surface. Each vertex holds in <c>Uv.X</c> the height of the bed below it, measured like
    /// <see cref="Material.BedDatum"/>; the depth picks between the palette's foam, shallow and deep colours.
    /// </summary>
    Water,
}

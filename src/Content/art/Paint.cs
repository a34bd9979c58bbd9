namespace Riverlodge.Content;

/// <summary>What a face is coloured with: a tint, times a swatch of the palette if its material has one.</summary>
internal readonly record struct Paint(Color Tint, byte Swatch = 0)
{
    public static implicit operator Paint(Color tint) => new(tint);

    public Paint Shaded(float brightness) => this with { Tint = Tint.Shaded(brightness) };
}

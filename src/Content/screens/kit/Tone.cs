/*
 * Pairs the two colours that Frames paints a panel with: the lip's over the whole shape, then the
 * face's inside it. Tones compare by value, so equal ones find the same sprite in the cache there.
 */
namespace Riverlodge.Content;

/// <summary>The colours of a panel: its face, and the darker rim and lower lip.</summary>
internal readonly record struct Tone(Color Face, Color Lip)
{
    public static readonly Tone Cream = new(Colors.Panel, Color.Hex(0xD2B283));
    public static readonly Tone Sand = new(Color.Hex(0xEADBBB), Color.Hex(0xC4AB80));
    public static readonly Tone Wood = new(Color.Hex(0xA9713F), Color.Hex(0x6B4226));
    public static readonly Tone Bark = new(Color.Hex(0x6B4529), Colors.Ink);
    public static readonly Tone Green = new(Colors.Go, Color.Hex(0x2F8434));
    public static readonly Tone Lime = new(Color.Hex(0xD3F5A8), Color.Hex(0x4AA63C));
    public static readonly Tone Gold = new(Colors.Coin, Color.Hex(0xC9821A));
    public static readonly Tone Honey = new(Color.Hex(0xFFEBAA), Color.Hex(0xDDA030));
    public static readonly Tone Blue = new(Color.Hex(0x45B4EC), Color.Hex(0x2273AB));
    /// <summary>
    /// Reads Blue, so it has to come after it; initialised earlier, it would copy an empty colour.
    /// </summary>
    public static readonly Tone Sky = new(Color.Hex(0xA5DCFA), Blue.Lip);
    public static readonly Tone Berry = new(Color.Hex(0xF0654F), Color.Hex(0xA83530));
    public static readonly Tone Plum = new(Color.Hex(0xA67BEA), Color.Hex(0x6543A8));
    public static readonly Tone Stone = new(Color.Hex(0xA6AEB7), Color.Hex(0x69727D));
}

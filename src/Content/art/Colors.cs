namespace Riverlodge.Content;

/// <summary>The colours that stay the same in every world.</summary>
internal static class Colors
{
    public static readonly Color Bark = Color.Hex(0x8A5A36);
    public static readonly Color CutWood = Color.Hex(0xEDC488);
    public static readonly Color Fur = Color.Hex(0x9B5B2E);
    public static readonly Color Tail = Color.Hex(0x54382A);
    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x4A3222);
    public static readonly Color Go = Color.Hex(0x58C047);
    public static readonly Color Coin = Color.Hex(0xFFC93C);
    public static readonly Color Festive = Color.Hex(0xFF5540);

    // For what has no world's look to take its land and water from.
    public static readonly Color Grass = Color.Hex(0x8CCB5E);
    public static readonly Color Sand = Color.Hex(0xE6CF96);
    public static readonly Color Water = Color.Hex(0x4DBDE3);
    public static readonly Color Foam = Color.Hex(0xF2FBFF);
}

/*
 * Puts the beaver together from three pictures under one parent, back to front: tail, body with
 * the log, and the head borrowed from Icons. Offsets and sizes are shares of the given size, so
 * the figure scales as a whole.
 */
using static Riverlodge.Content.Figures;

namespace Riverlodge.Content;

/// <summary>A beaver standing with a log in its arms, nodding and beating its tail.</summary>
internal static class Mascot
{
    /// <summary>
    /// The head's contour is 4 on a 64 grid shown at 0.7 of the size, about 4.2 on this grid of 96,
    /// so the outlines match.
    /// </summary>
    private const float Edge = 4;

    private static readonly Sprite Tail = new(
        new Vector2(96),
        Inked("M48 50C50 36 58 14 72 9C84 5 93 14 90 27C86 41 66 52 54 56Z", 0x6A4633, Edge),
        Line("M61 26L76 40M67 17L84 32M56 36L67 46M58 44L86 17M58 33L77 14M69 43L87 25", 0x4A3022, 1.4f));

    /// <summary>
    /// The log is painted over the belly and the paws over the log, which makes it look held.
    /// </summary>
    private static readonly Sprite Body = new(
        new Vector2(96),
        Flat(Ellipse(48, 88, 34, 6), Color.Black.WithAlpha(0.16f)),
        Inked("M48 24C68 24 77 48 76 66C75 82 62 86 48 86C34 86 21 82 20 66C19 48 28 24 48 24Z", 0xA9672F, Edge),
        Flat(Ellipse(48, 67, 18, 17), 0xE3B57B),
        Inked(Ellipse(32, 85, 10, 5) + Ellipse(64, 85, 10, 5), 0x6A4633, Edge),
        Line("M27 85V89M33 86V90M69 85V89M63 86V90", Colors.Ink, 1.2f),
        Inked("M13 55L84 48a6.5 9 0 0 1 1.6 18L14.6 73Z", 0x9A6238, Edge).FadingTo(0x74482A),
        Line("M36 58L52 56.5M44 65L62 63.2M76 55L84 54.2", 0x5C3921, 1.4f),
        Inked(Ellipse(14, 64, 6.6f, 9), Colors.CutWood, Edge),
        Line(Ellipse(14, 64, 3, 4.6f), 0xC9985A, 1.3f),
        Inked(Ellipse(29, 56, 6, 7) + Ellipse(68, 52, 6, 7), 0xB5713A, 3),
        Line("M27 59V62M31 59V62M66 55V58M70 55V58", Colors.Ink, 1.1f));

    public static SceneObject AddTo(SceneObject parent, float x, float y, float size)
    {
        var mascot = parent.Group("Mascot", Place.Square(x, y, size));
        // The tail's root is drawn near the middle of its square, so it swings about the root,
        // which the body hides.
        mascot.Picture("Tail", Tail, Place.Square(0.19f * size, -0.28f * size, size)).Owner.Sways(7, 0.55f);
        mascot.Picture("Body", Body, Place.Fill());
        mascot.Picture("Head", Icons.Beaver, Place.Square(0, 0.25f * size, 0.7f * size)).Owner.Sways(4, 1.1f);
        return mascot;
    }
}

/*
 * Draws the icons as vector sprites, each made once when the class is initialised and then shared
 * by whoever reads it. Every initialiser hands its shapes to icon, which sets the square of 64;
 * they are painted in the order listed, so the first lies at the back. In the path data y grows
 * downwards. Paths joined with + make a single shape with one fill and one stroke.
 */
using static Riverlodge.Content.Figures;

namespace Riverlodge.Content;

/// <summary>The game's small drawings, each on a square of 64.</summary>
internal static class Icons
{
    private const int Muzzle = 0xF1D2A0;
    private const int DeepGold = 0xE59A1C;

    /// <summary>
    /// Has to stand above the sprites: static initialisers run from top to bottom, and a sprite
    /// made earlier would get a wholly transparent gleam.
    /// </summary>
    private static readonly Color Gleam = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// Rim and face both reach up to y 5, but the rim ends at 59 and the face at 55, so 4 of the
    /// rim show below as the coin's thickness. The inner ring works the other way: 2.4 wide at its
    /// top and nothing at its bottom, which makes the middle look sunken.
    /// </summary>
    public static Sprite Coin { get; } = icon(
        Inked(Circle(32, 32, 27), DeepGold),
        Flat(Ellipse(32, 30, 26, 25), 0xFFE070).FadingTo(0xFFC02E),
        Flat(Circle(32, 31, 19), DeepGold),
        Flat(Ellipse(32, 32.2f, 18, 17.8f), Colors.Coin),
        Flat("M21 42C18 28 27 20 43 20C44 35 37 45 21 42Z", DeepGold),
        Line("M22 41L36 27", Colors.Coin, 2.4f),
        Line("M11 24Q14 14 24 10", Gleam, 3));

    /// <summary>
    /// The stack is listed from the bottom coin, at y 46, to the top one, at 16, so that each
    /// covers the back of the one below. The large coin and the glint come last, in front of them
    /// all.
    /// </summary>
    public static Sprite Coins { get; } = icon([
        .. stackedCoin(24, 46), .. stackedCoin(22, 36), .. stackedCoin(25, 26), .. stackedCoin(23, 16),
        Inked(Circle(44, 43, 16), DeepGold),
        Flat(Ellipse(44, 42, 15.4f, 15), 0xFFE070).FadingTo(0xFFC02E),
        Flat("M37 49C35 40 41 35 51 35C52 45 47 51 37 49Z", DeepGold),
        Line("M38 48L46 40", Colors.Coin, 1.8f),
        Flat(StarShape(54, 14, 8, 2.4f, points: 4), Color.White)]);

    /// <summary>
    /// Paired features mirror each other about x 32, as the ears do at 13 and 51. The glints in the
    /// eyes do not: both sit 1.2 right of their pupil, as if lit from one side. The muzzle is
    /// painted after the mouth and teeth to hide their upper edges. The title's mascot wears this
    /// drawing as its head, so a change here shows there too.
    /// </summary>
    public static Sprite Beaver { get; } = icon(
        Inked(Circle(13, 14, 6.5f) + Circle(51, 14, 6.5f), Colors.Fur, 4),
        Flat(Circle(13.5f, 14.5f, 3.4f) + Circle(50.5f, 14.5f, 3.4f), Colors.Tail),
        Inked("M32 8C46 8 54 17 55 28C60 33 61 42 56 48C51 55 41 56 32 56C23 56 13 55 8 48C3 42 4 33 9 28"
            + "C10 17 18 8 32 8Z", 0xBC7740, 4).FadingTo(0x9B5B2E),
        Flat(Ellipse(12.5f, 37, 4, 2.8f) + Ellipse(51.5f, 37, 4, 2.8f), Color.Hex(0xF08A6A).WithAlpha(0.7f)),
        Inked("M20 43Q32 59 44 43Z", 0x7A2E26, 2),
        Inked(RoundBox(26, 42, 12, 14.5f, 2.6f), Color.White, 3),
        Line("M32 45V56", 0xC9B9A5, 1.2f),
        Inked(Ellipse(24.6f, 39.5f, 8.4f, 6.4f) + Ellipse(39.4f, 39.5f, 8.4f, 6.4f), Muzzle, 1.6f),
        Flat(Circle(21, 39, 0.8f) + Circle(24, 42, 0.8f) + Circle(43, 39, 0.8f) + Circle(40, 42, 0.8f), Colors.Fur),
        Inked("M26.5 31.5Q32 28.5 37.5 31.5Q37 37 32 38Q27 37 26.5 31.5Z", 0x33211A, 2),
        Flat(Ellipse(30, 31.8f, 2, 1), Gleam),
        Flat(Ellipse(21, 25, 3.5f, 4.3f) + Ellipse(43, 25, 3.5f, 4.3f), 0x2B1B14),
        Flat(Circle(22.2f, 23.3f, 1.4f) + Circle(44.2f, 23.3f, 1.4f), Color.White),
        Line("M17 18.5Q20 16 24 17.5M47 18.5Q44 16 40 17.5", Colors.Tail, 1.4f));

    /// <summary>
    /// The darker green retraces the right side of the crown from the tip at 32 4, so the two
    /// outlines have to be changed together. The crown comes after the trunk and hides its top.
    /// </summary>
    public static Sprite Tree { get; } = icon(
        Inked(RoundBox(27, 46, 10, 14, 2.5f), Colors.Bark),
        Inked("M32 4L46 21H41L53 36H46L58 50Q32 55 6 50L18 36H11L23 21H18Z", 0x63C765),
        Flat("M32 4L46 21H41L53 36H46L58 50Q45 52.5 34 52.5Z", 0x3F9E57),
        Line("M23 21Q32 24 41 21M18 36Q32 40 46 36", 0x2C7A45, 2.4f));

    public static Sprite Speed { get; } = icon(
        Line("M5 20H17M3 32H9M8 45H20", Colors.Ink, 4.5f),
        Inked("M35 4H52L42 24H57L25 60L33 36H19Z", 0x8FE3FF).FadingTo(0x2E9BE6),
        Line("M37 9L27 30", Gleam, 3));

    /// <summary>
    /// The shackle is one path drawn twice: 7 of grey over 12 of ink leaves 2.5 of ink on either
    /// side, as much as shows of the usual contour. Its ends run down to y 30, behind the body that
    /// starts at 28. The body's face is 5 shorter than the body, which leaves a lip below.
    /// </summary>
    public static Sprite Padlock { get; } = icon(
        Line("M20 30V20a12 12 0 0 1 24 0V30", Colors.Ink, 12),
        Line("M20 30V20a12 12 0 0 1 24 0V30", 0xDDE3E9, 7),
        Inked(RoundBox(10, 28, 44, 31, 8), DeepGold),
        Flat(RoundBox(10, 28, 44, 26, 8), Colors.Coin),
        Flat(Circle(32, 39, 4.6f) + RoundBox(29.8f, 40, 4.4f, 10, 2), Colors.Ink),
        Line("M15 40V36Q15 33 19 33", Gleam, 2.6f));

    public static Sprite Tick { get; } = icon(
        Inked(Circle(32, 32, 27), 0x7AD95E).FadingTo(0x3FA63C),
        Line("M19 33L28 42L45 23", Color.White, 8));

    /// <summary>
    /// The ink reaches 4.5 out from the star's edge and the gold stroke over it 2, so 2.5 of ink
    /// show around the gold.
    /// </summary>
    public static Sprite Star { get; } = icon(
        Line(StarShape(32, 34, 27, 14), Colors.Ink, 9),
        Flat(StarShape(32, 34, 27, 14), 0xFFE88A).FadingTo(0xFFB52B) with { Stroke = Colors.Coin, StrokeWidth = 4 },
        Line("M27 24L32 14", Gleam, 3));

    /// <summary>
    /// The stroke in the triangle's own colour makes it 2 larger on each side.
    /// </summary>
    public static Sprite Video { get; } = icon(
        Inked("M6 24H58V52q0 6-6 6H12q-6 0-6-6Z", Color.White),
        Inked("M6 23L4 13L54 4L56 14Z", Color.White),
        Flat("M13 11.4L21 10L17 21L9 22.5ZM29 8.5L37 7L33 18.2L25 19.6ZM45 5.6L53 4.2L49 15.3L41 16.7Z", Colors.Ink),
        Flat("M26 33L40 41L26 49Z", Colors.Ink) with { Stroke = Colors.Ink, StrokeWidth = 4 });

    public static Sprite ArrowUp { get; } = icon(
        Inked("M32 6L57 34H43V57H21V34H7Z", 0xA5F078, 8).FadingTo(0x4DB83F));

    public static Sprite ArrowRight { get; } = icon(Inked("M58 32L32 56V43H7V21H32V8Z", Color.White, 7));

    public static Sprite Cross { get; } = icon(Line("M16 16L48 48M48 16L16 48", Color.White, 11));

    /// <summary>Points down, with the fingertip at the middle of the bottom edge.</summary>
    public static Sprite Hand { get; } = icon(
        Inked("M27 10H50Q57 18 57 27V33a3.8 3.8 0 0 1-7 2a3.8 3.8 0 0 1-7 2a3.6 3.6 0 0 1-6 2V56a5 5 0 0 1-10 0"
            + "V32L22 36a4.6 4.6 0 0 1-7-6Q21 23 27 10Z", Color.White, 4).FadingTo(0xE6EDF4),
        Line("M37 39V31M43 37V30M50 35V29", Colors.Ink, 1.6f),
        Inked(RoundBox(23, 3, 31, 9, 4), Tone.Blue.Face, 4));

    /// <summary>White, to be tinted, like all that follow.</summary>
    public static Sprite Disc { get; } = icon(Flat(Circle(32, 32, 31), Color.White));

    /// <summary>
    /// The stroke covers radii 25 to 31, so the ring's outer edge matches that of the disc.
    /// </summary>
    public static Sprite Ring { get; } = icon(Line(Circle(32, 32, 28), Color.White, 6));

    public static Sprite Sparkle { get; } =
        icon(Flat("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2Z", Color.White));

    /// <summary>
    /// Centred on 32 32, so it turns about its own middle.
    /// </summary>
    public static Sprite Scrap { get; } = icon(Flat(RoundBox(4, 16, 56, 32, 7), Color.White));

    /// <summary>Beams from the middle. Copies that are shorter and shorter make them fade towards their ends.</summary>
    public static Sprite Rays { get; } = icon([.. Enumerable.Range(0, 16).Select(step => beams(32 - 1.3f * step))]);

    /// <summary>The drawing's outline filled with white, to be tinted as its shadow.</summary>
    public static Sprite SilhouetteOf(Sprite sprite) => new(sprite.Size, [.. sprite.Shapes.Select(shape => shape with
    {
        Fill = Color.White.WithAlpha(shape.Fill.A),
        FillBottom = null,
        Stroke = Color.White.WithAlpha(shape.Stroke.A),
    })]);

    /// <summary>
    /// Takes loose shapes or one collection, which lets the stack and the rays spread theirs into
    /// it.
    /// </summary>
    private static Sprite icon(params SpriteShape[] shapes) => new(new Vector2(64), shapes);

    /// <summary>
    /// A coin seen from the side, with y at the middle of its top face. Two ellipses 5 apart and
    /// the box between them form one shape, so that the side has no seams once it is filled.
    /// </summary>
    private static SpriteShape[] stackedCoin(float x, float y) =>
    [
        Inked(Ellipse(x, y + 5, 17, 7.5f) + RoundBox(x - 17, y, 34, 5, 0) + Ellipse(x, y, 17, 7.5f), DeepGold, 4.5f),
        Flat(Ellipse(x, y, 17, 7.5f), 0xFFDB5E),
        Flat(Ellipse(x, y, 10.5f, 4), 0xF7B92B),
    ];

    /// <summary>
    /// One layer of the rays, nearly transparent. Sixteen of them lie on each other near the middle
    /// and add up to about 76% white, since 1 - 0.915^16 is 0.76; only the longest reaches the
    /// tips, at 8.5%.
    /// </summary>
    private static SpriteShape beams(float length)
    {
        const int count = 12;
        var middle = new Vector2(32);
        // Each wedge takes the first half of its twelfth of a turn: 15 degrees of beam, then 15 of
        // gap.
        var wedges = Enumerable.Range(0, count).Select(beam => Polygon([middle, tip(beam), tip(beam + 0.5f)]));
        return Flat(string.Concat(wedges), Color.White.WithAlpha(0.085f));

        // The parameter is a float so that beam / count keeps its fraction; between integers it
        // would be 0 for every beam.
        Vector2 tip(float beam) => middle + Heading(beam / count) * length;
    }
}

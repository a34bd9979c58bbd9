/*
 * Builds the title's landscape out of a few shared sprites, placed many times with different sizes
 * and tints. AddTo adds everything from back to front, and later pictures hide the edges of
 * earlier ones, so the order of its calls matters. Heights count from the middle of the screen,
 * upwards. The rows of things come from across, whose jitter is computed and not random, so the
 * picture is the same each time.
 */
using static Riverlodge.Content.Figures;

namespace Riverlodge.Content;

/// <summary>The title's picture, as wide as any window: a wooded valley, and a dam across its river.</summary>
internal static class Riverscape
{
    /// <summary>How far to each side things are set out, which is enough for the widest of screens.</summary>
    private const float Reach = 1200;

    private const float Horizon = -20;
    private const float DamTop = -112;
    private const float LogEnd = 52;
    private const int DamCourses = 3;

    private static readonly Sprite Sky = wash(0x58B9EE, 0xE9F8F4);
    /// <summary>
    /// The lake ends in the colour that the river starts with, so no seam shows where they meet,
    /// 160 below the middle.
    /// </summary>
    private static readonly Sprite Lake = wash(0x9CE0F2, 0x4DBDE3);
    private static readonly Sprite River = wash(0x4DBDE3, 0x2682B8);

    private static readonly Sprite Cloud = new(
        new Vector2(128, 56),
        Flat(RoundBox(2, 30, 124, 24, 12) + Circle(44, 28, 22) + Circle(78, 32, 17), Color.White));

    private static readonly Sprite Peak = new(
        new Vector2(200, 100),
        Flat("M0 100L92 6Q100 0 108 6L200 100Z", 0xA5CDE0),
        Flat("M100 3Q104 3 108 6L200 100H122Z", 0x8DB9D3),
        Flat("M68 30L92 6Q100 0 108 6L134 32L117 27L105 38L90 26L80 35Z", 0xF6FCFF));

    /// <summary>
    /// The control point lies above the sprite, but the curve only rises to y 1: 50 / 4 - 48 / 2 +
    /// 50 / 4. White, for the two greens it is tinted with.
    /// </summary>
    private static readonly Sprite Hill = new(new Vector2(200, 50), Flat("M0 50Q100-48 200 50Z", Color.White));

    private static readonly Sprite Pine = new(
        new Vector2(48, 80),
        Flat("M21 64H27V80H21Z", Colors.Bark),
        Flat("M24 0L37 26H32L43 47H37L48 68H0L11 47H5L16 26H11Z", 0x54B565),
        Flat("M24 0L37 26H32L43 47H37L48 68H25Z", 0x368F50));

    private static readonly Sprite Log = new(
        new Vector2(64),
        Inked(Circle(32, 32, 29), Colors.Bark),
        Flat(Circle(32, 32, 23), Colors.CutWood),
        Line(Circle(32, 32, 14.5f) + Circle(32, 32, 6), 0xD2A263, 2.6f),
        Line("M36 28L49 17", 0xD2A263, 2.6f));

    public static void AddTo(SceneObject screen)
    {
        // Reaches 40 below the middle, 20 past the horizon; the lake covers the surplus.
        screen.Picture("Sky", Sky, new Place(new Rect(new(0, 0.5f), Vector2.One), new(0, Horizon), new(0, 40)));
        screen.Picture("Sun", Icons.Rays, Place.Square(0, 20, 700), Color.White.WithAlpha(0.5f)).Owner.Spins(90);
        addClouds(screen);
        addFarBank(screen);
        screen.Picture("Lake", Lake, Place.Band(Horizon - 70, 140));
        // From the screen's bottom edge up to 160 below the middle, whatever the window's height.
        screen.Picture("River", River, new Place(new Rect(Vector2.Zero, new(1, 0.5f)), new(0, -80), new(0, -160)));
        addRipples(screen);
        addDam(screen);
    }

    /// <summary>
    /// The path oversteps the sprite by 1 on all sides, so that no softened edge shows when it is
    /// stretched.
    /// </summary>
    private static Sprite wash(int top, int bottom) =>
        new(new Vector2(8, 64), Flat("M-1-1H9V65H-1Z", top).FadingTo(bottom));

    /// <summary>Places from the far left to the far right, each with a number from -1 to 1 that looks random.</summary>
    private static IEnumerable<(float X, float Jitter)> across(float step, float shift = 0)
    {
        // A step of 300 gives i from -4 to 4, so nine places from -1200 to 1200. The shift moves
        // the places and also changes their jitter.
        for (var i = -(int)(Reach / step); i <= Reach / step; i++)
            yield return (i * step + shift, MathF.Sin(i * 2.4f + shift));
    }

    private static void addClouds(SceneObject screen)
    {
        foreach (var (x, jitter) in across(370, shift: 190))
        {
            // Between 345 and 400 above the middle.
            var place = Place.Center(x, 400 - 30 * MathF.Abs(jitter) + 25 * jitter, 150, 66);
            screen.Picture("Cloud", Cloud, place, Color.White.WithAlpha(0.9f)).Owner.Bobs(6, 2.5f + jitter);
        }
    }

    private static void addFarBank(SceneObject screen)
    {
        foreach (var (x, jitter) in across(330, shift: 165))
            standing("Peak", Peak, x, 460, 200 + 30 * jitter, Color.White);
        foreach (var (x, jitter) in across(300))
            standing("Hill", Hill, x, 520, 85 + 15 * jitter, Color.Hex(0x9FD878));
        // The nearer hills are lower and stand half a step aside, so the farther ones show over
        // and between them.
        foreach (var (x, jitter) in across(420, shift: 210))
            standing("Hill", Hill, x, 520, 55 + 10 * jitter, Color.Hex(0x7CC257));
        // Leaves out the four pines at 24 and 72 on either side, which opens a clearing in the
        // middle.
        foreach (var (x, jitter) in across(48, shift: 24).Where(spot => MathF.Abs(spot.X) > 110))
            standing("Pine", Pine, x + 8 * jitter, 60 + 14 * jitter, 100 + 24 * jitter, Color.White);

        // Hides the feet on the horizon; the lake, added later, covers its lowest 2.
        screen.Picture("Shore", null, Place.Band(Horizon + 2, 8), Colors.Sand);

        // Half the height is added to the horizon, so that things of any height stand on it.
        void standing(string name, Sprite sprite, float x, float width, float height, Color tint) =>
            screen.Picture(name, sprite, Place.Center(x, Horizon + height / 2, width, height), tint);
    }

    private static void addRipples(SceneObject screen)
    {
        // Two rows on the lake and three on the river. The gap between -84 and -296 is for the dam
        // and its foam, and does not follow if the dam's constants change.
        ReadOnlySpan<float> rows = [-52, -84, -296, -330, -440];
        foreach (var y in rows)
        {
            // The remainder keeps the sign of y, so the shifts lie between -105 and 0 and the rows
            // do not line up: -52 gives -88.4 and -84 gives -37.8.
            foreach (var (x, jitter) in across(210, shift: y * 1.7f % 105))
            {
                var place = Place.Center(x + 30 * jitter, y + 8 * jitter, 56 + 20 * jitter, 6);
                screen.Patch("Ripple", Color.White.WithAlpha(0.35f), place, 3).Pulses(1.25f, 1.4f + 0.4f * jitter);
            }
        }
    }

    private static void addDam(SceneObject screen)
    {
        // Less than a log's height, so that the courses overlap by 10.4.
        const float rise = 0.8f * LogEnd;
        const float foot = DamTop - DamCourses * rise;
        // Fills the chinks between the round logs. It starts 20 below the dam's top, so as not to
        // show above them.
        screen.Picture("Mud", null, Place.Band((DamTop + foot) / 2 - 10, DamTop - foot - 20), Colors.Tail);
        for (var course = 0; course < DamCourses; course++)
        {
            // Logs overlap by 5, and each course starts half a log further along than the one
            // above.
            foreach (var (x, jitter) in across(LogEnd - 5, shift: course * LogEnd / 2))
            {
                var place = Place.Square(x, DamTop - (course + 0.5f) * rise + 2 * jitter, LogEnd);
                var shade = Color.White.Shaded(0.95f - 0.05f * course + 0.05f * jitter);
                // Turned by up to 170 degrees either way, so that the one drawing does not look
                // repeated.
                screen.Picture("Log", Log, place, shade).Owner.Tilted(170 * jitter);
            }
        }

        // The bluish row lies 12 lower and half a step aside, and goes first so that the other
        // covers its upper part.
        addFoam(screen, foot - 12, Color.Hex(0x9ADCF2), shift: 19);
        addFoam(screen, foot, Colors.Foam, shift: 0);
    }

    private static void addFoam(SceneObject screen, float y, Color color, float shift)
    {
        // Discs 60 wide every 38 overlap into an unbroken edge.
        foreach (var (x, jitter) in across(38, shift))
            screen.Picture("Foam", Icons.Disc, Place.Center(x, y + 3 * jitter, 60, 32 + 7 * jitter), color);
    }
}

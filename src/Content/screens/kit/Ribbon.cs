/*
 * Draws one ribbon in three tones when the class is initialised, and AddRibbon puts a chosen one
 * on a screen with its text as a child, so both move together.
 */
using static Riverlodge.Content.Figures;

namespace Riverlodge.Content;

/// <summary>An arched, swallow-tailed ribbon for good news.</summary>
internal static class Ribbon
{
    /// <summary>
    /// Stays above the sprites, since draw reads it while they are initialised.
    /// </summary>
    private static readonly Vector2 Size = new(440, 100);

    public static readonly Sprite Red = draw(Tone.Berry);
    public static readonly Sprite Blue = draw(Tone.Blue);
    public static readonly Sprite Green = draw(Tone.Green);

    public static SceneObject AddRibbon(this SceneObject parent, string name, Sprite cloth, string text, float y)
    {
        var ribbon = parent.Picture(name, cloth, Place.Center(0, y, Size.X, Size.Y)).Owner;
        // The arch lifts the cloth's middle above the picture's, so the text sits 10 higher.
        ribbon.Text("Text", text, TextStyle.Outlined(38), Place.Center(0, 10, 316, 56));
        return ribbon;
    }

    /// <summary>
    /// Back to front: tails, folds, band, lip and shine.
    /// </summary>
    private static Sprite draw(Tone tone) => new(
        Size,
        Inked("M6 34L76 28V90L6 95L24 64ZM434 34L364 28V90L434 95L416 64Z", Color.Lerp(tone.Face, tone.Lip, 0.5f), 7),
        Inked("M46 78L76 90V74ZM394 78L364 90V74Z", tone.Lip.Shaded(0.8f), 4),
        Inked("M46 12Q220-4 394 12V78Q220 68 46 78Z", tone.Face, 7),
        Flat("M46 71Q220 61 394 71V78Q220 68 46 78Z", tone.Lip),
        Line("M56 18Q220 3 384 18", Color.White.WithAlpha(0.35f), 4));
}

/*
 * Draws the same text 17 times, 16 black copies around one green one on top.
 */
namespace BrevloGames.Utils;

/// <summary>The lettering of the diagnostics: green, in an outline made of black copies.</summary>
internal static class OverlayText
{
    private const int Strength = 2;
    private const int PercentOfHeight = 2;

    private static readonly Color Green = new(0, 1, 0);

    public static void Draw(string text, TextAnchor anchor)
    {
        // Multiplied before dividing, since 2 / 100 in integers is 0; a height of 1000 gives 20.
        var style = new GuiStyle(anchor, Screen.Height * PercentOfHeight / 100, Green);
        Gui.Color = Color.Black;
        for (var y = -Strength; y <= Strength; y++)
        {
            drawAt(-Strength, y);
            drawAt(Strength, y);
        }

        // Runs from -1 to 1, as the loop above has already drawn the corners.
        for (var x = 1 - Strength; x < Strength; x++)
        {
            drawAt(x, -Strength);
            drawAt(x, Strength);
        }

        Gui.Color = Color.White;
        drawAt(0, 0);

        void drawAt(int x, int y) => Gui.Label(new Rect(new(x, y), new Vector2(x, y) + Screen.Size), text, style);
    }
}

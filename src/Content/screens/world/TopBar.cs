/*
 * Builds three panels along the top of the window, for level, coins and beavers, under one group
 * that fills the canvas. Each panel carries its own Hud component, which is given the empty labels
 * to write to. The panels don't depend on one another, so one can change alone.
 */
using MT.Game;
using MT.Game.GameLevel;
using MT.Hud;

namespace Riverlodge.Content;

/// <summary>The level, the coins and the beaver count.</summary>
internal static class TopBar
{
    /// <summary>
    /// The shared centre line, measured from the window's top edge. The tallest panel is 66 high,
    /// so it starts 44 - 33 = 11 units down.
    /// </summary>
    private const float Line = -44;

    /// <returns>An object as large as the window, so that more can be hung on it and hidden with it.</returns>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var bar = canvas.Group("TopBar", Place.Fill());
        addLevel(bar);
        addCoins(bar);
        addBeavers(bar);
        return bar;
    }

    private static void addLevel(SceneObject bar)
    {
        var panel = bar.Panel("Level", Tone.Cream, Place.Top(-175, Line, 130, 58));
        var level = panel.Text("LevelText", "", TextStyle.Ink(19), Place.Center(10, 12, 94, 24));
        var fill = panel.FillBar("LevelBar", Tone.Blue.Face, Place.Center(10, -9, 90, 16));

        // The button reaches from 0 down to -48 in the panel and so covers the bar (-1 to -17),
        // but leaves the level text above it readable.
        var holder = panel.Group("LevelUp", Place.Center(1, -24, 134, 48)).Pulses();
        var (button, face) = holder.PushButton("LevelUpButton", Tone.Green, Place.Fill(), radius: 14);
        face.Text("Text", "LEVEL UP!", TextStyle.On(Tone.Green, 21), Place.Fill(14, 0, 10, 0));
        button.Owner.PopsIn();

        // Added after the button, so that the star lies over its left end.
        panel.Picture("Star", Icons.Star, Place.Left(2, 5, 48, 48)).Owner.Tilted(10);
        panel.Add(new HudGameLevel { _levelTxt = level, _progressFill = fill, _levelUpButton = button });
    }

    private static void addCoins(SceneObject bar)
    {
        var panel = bar.Panel("Coins", Tone.Cream, Place.Top(25, Line, 190, 66), radius: 22);
        // The left margin of 42 clears the coin, which is centred at 4 and 70 wide and so ends at
        // 39.
        var amount = panel.Text("CoinCount", "", TextStyle.Ink(38), Place.Fill(42, Frames.Lip, 12, 0));
        panel.Picture("Coin", Icons.Coin, Place.Left(4, 1, 70, 70));
        panel.Add(new HudCurrencyDisplay { _currencyTxt = amount });
    }

    private static void addBeavers(SceneObject bar)
    {
        var panel = bar.Panel("Beavers", Tone.Cream, Place.Top(212, Line, 96, 52));
        var count = panel.Text("BeaverCount", "", TextStyle.Ink(28), Place.Fill(28, Frames.Lip, 8, 0));
        panel.Picture("Beaver", Icons.Beaver, Place.Left(-2, 2, 62, 62));
        panel.Add(new HudBeaverCounter { _counterTxt = count });
    }
}

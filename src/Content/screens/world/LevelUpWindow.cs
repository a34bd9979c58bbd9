/*
 * Builds the level-up window under a canvas and returns its component, which Hud registers as the
 * template for WindowId.LevelUp. Rays and mascot are added before the panel, so they show from
 * behind it. The panel then gets the treasure, the ribbon and two ways to take the reward, one by
 * video and one free. The two button methods fill in the component's fields, so it has to exist
 * before they run.
 */
using Mirtane.Game.UI.WIndows;

namespace Riverlodge.Content;

/// <summary>The template of the window that pays a new level's reward.</summary>
internal static class LevelUpWindow
{
    private static readonly Color Halo = Color.Hex(0xFFF3C4).WithAlpha(0.6f);
    /// <summary>
    /// Serves both the video button and the socket under it, so that moving one moves the other.
    /// </summary>
    private static readonly Place VideoPlace = Place.Bottom(0, 148, 340, 88);
    private static readonly Place FreePlace = Place.Bottom(0, 60, 260, 64);

    public static WindowLevelUp AddTo(SceneObject canvas)
    {
        var root = canvas.Group("WindowLevelUp", Place.Center(0, -60, 400, 420)).PopsIn(0.35f);
        root.Picture("Rays", Icons.Rays, Place.Top(0, 90, 520, 520), Halo).Owner.Spins(24);
        Mascot.AddTo(root, 0, 322, 220);

        var panel = root.Panel("Panel", Tone.Cream, Place.Fill(), radius: 30);
        addTreasure(panel.Group("Treasure", Place.Center(0, 76, 140, 140)));
        panel.AddRibbon("Ribbon", Ribbon.Red, "LEVEL UP!", y: 196);

        // The component sits on the root, not the panel, so it belongs to the object that holds
        // rays and mascot too.
        var window = root.Add<WindowLevelUp>();
        addVideoButton(window, panel);
        addFreeButton(window, panel);
        return window;
    }

    private static void addTreasure(SceneObject treasure)
    {
        treasure.Picture("Glow", Icons.Rays, Place.Square(0, 0, 200), Colors.Coin).Owner.Spins(14);
        treasure.Picture("Coins", Icons.Coins, Place.Square(0, 0, 120)).Owner.Pulses(1.06f, 0.7f);

        ReadOnlySpan<(float X, float Y, float Size)> sparkles =
            [(-104, 26, 26), (-84, -34, 16), (100, 36, 18), (112, -22, 28)];
        foreach (var (x, y, size) in sparkles)
        {
            var sparkle = treasure.Picture("Sparkle", Icons.Sparkle, Place.Square(x, y, size), Colors.Coin);
            // Tying the time to the size keeps the sparkles out of step: size 16 takes about 0.44
            // seconds, size 28 about 0.78.
            sparkle.Owner.Pulses(swell: 0.5f, seconds: size / 36);
        }
    }

    /// <summary>
    /// The socket is 320 by 76 against the button's 340 by 88, so it stays hidden while the button
    /// is there.
    /// </summary>
    private static void addVideoButton(WindowLevelUp window, SceneObject panel)
    {
        // It lies under the button, and shows when the button is taken away.
        var socket = panel.Patch("NoVideo", Tone.Sand.Face, VideoPlace with { Size = new(320, 76) }, radius: 22);
        socket.Text("Text", "No video right now", TextStyle.Soft(22), Place.Fill(12));

        (window._buttonRV, var face) = panel.PushButton("ButtonRV", Tone.Green, VideoPlace, radius: 24);
        face.Picture("Video", Icons.Video, Place.Left(52, 0, 62, 62));
        face.Picture("Coin", Icons.Coin, Place.Left(136, 0, 46, 46));
        // The coin is centred at 136 and 46 wide, so it ends at 159 and the amount starts 7 units
        // after it.
        window._valueWithRvTxt = addAmount(face, Tone.Green, size: 44, left: 166);

        // The factor is read from WindowLevelUp itself, so the badge follows a change made there.
        var badge = face.Panel("Badge", Tone.Berry, Place.At(1, 1, -18, -2, 62, 44)).Tilted(-10).Pulses(1.12f);
        badge.Text("Text", $"x{WindowLevelUp._multRv}", TextStyle.On(Tone.Berry, 28), Place.Fill(0, Frames.Lip, 0, 0));
    }

    private static void addFreeButton(WindowLevelUp window, SceneObject panel)
    {
        (window._buttonFree, var face) = panel.PushButton("ButtonFree", Tone.Blue, FreePlace, radius: 20);
        face.Text("Text", "Take", TextStyle.On(Tone.Blue, 27), Place.Left(58, 0, 80, 40));
        face.Picture("Coin", Icons.Coin, Place.Left(120, 0, 34, 34));
        window._valueWithFreeTxt = addAmount(face, Tone.Blue, size: 29, left: 143);
    }

    /// <summary>
    /// Starts empty for the window to fill. Left alignment keeps the number beside its coin,
    /// however many digits it has.
    /// </summary>
    private static Label addAmount(SceneObject face, Tone tone, float size, float left) =>
        face.Text("Amount", "", TextStyle.On(tone, size).Left(), Place.Fill(left, 0, 14, 0));
}

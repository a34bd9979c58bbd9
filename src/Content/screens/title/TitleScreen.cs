/*
 * Builds the loading screen once, no later than the first read of Template, and keeps it there.
 * The canvas is layered from back to front: backdrop, river, mascot, title, then the text and the
 * bar. The LoadingScreen component goes on last because it holds the bar made just before it.
 */
using Mirtane.Game.StartLoad;

namespace Riverlodge.Content;

/// <summary>What covers the window while a world loads.</summary>
internal static class TitleScreen
{
    public static LoadingScreen Template { get; } = build();

    private static LoadingScreen build()
    {
        var screen = Widgets.ScreenCanvas("LoadingScreen", CanvasOrder.Loading);
        screen.Cover("Backdrop", Tone.Blue.Face);
        Riverscape.AddTo(screen);
        Mascot.AddTo(screen, 0, 4, 290);
        addTitle(screen.Group("Title", Place.Center(0, 280, 500, 150)));

        screen.Text("Loading", "Loading...", TextStyle.On(Tone.Blue, 26), Place.Center(0, -352, 300, 36));
        var filling = screen.FillBar("Bar", Colors.Coin, Place.Center(0, -390, 300, 24));
        // The tween runs on the bar's own object, because sweep looks up the Image there.
        filling.Owner.Plays(sweep);
        return screen.Add(new LoadingScreen { _filling = filling });
    }

    // A load reports no progress, so the bar only shows that something is going on.
    private static Tween sweep(SceneObject bar) =>
        Tweening.TweenFloat(bar, () => 0.3f, share => bar.Require<Image>().FillAmount = share, 1, 1.2f).Looping();

    private static void addTitle(SceneObject title)
    {
        const string name = "Riverlodge";
        var lettering = new TextStyle(88, Colors.Coin, Colors.Ink);
        // The shadow goes in first and 7 units lower (12 against 19), so the name covers all but
        // its lower edge.
        title.Text("Shadow", name, lettering with { Color = Colors.Ink }, Place.Center(0, 12, 490, 110));
        title.Text("Name", name, lettering, Place.Center(0, 19, 490, 110));

        var plank = title.Panel("Plank", Tone.Wood, Place.Center(-4, -72, 280, 46)).Tilted(1.5f);
        plank.Text("Motto", "Chop. Carry. Build.", TextStyle.On(Tone.Wood, 24), Place.Fill(10, Frames.Lip, 10, 0));
    }
}

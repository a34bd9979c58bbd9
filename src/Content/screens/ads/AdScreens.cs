/*
 * Builds the full-window sheets shown in place of ads, for the AdPanel and for the TestAdsManager.
 * All of them come from sheet, which makes the cover, the card with its notices and the close
 * button. The callers add only the status line, plus a progress bar for the AdPanel, and wire the
 * parts into their component.
 */
using Mirtane.Ads;

namespace Riverlodge.Content;

/// <summary>The screens that stand in for ads. Each covers the window and takes every pointer.</summary>
public static class AdScreens
{
    private static readonly Color Backdrop = Color.Hex(0x2E7FB0);

    /// <summary>
    /// Built on first use; later reads return the same instance.
    /// </summary>
    public static AdPanel Panel => field ??= panel();

    /// <summary>A manager with its stand, made afresh.</summary>
    internal static TestAdsManager TestAds()
    {
        // Both test sheets share one canvas, and the stand gets the root and the close button of
        // each, so it can tell them apart.
        var root = Widgets.ScreenCanvas("TestAds", CanvasOrder.Ads);
        var interstitial = testSheet(root, "TestInterstitial", "TEST AD", "Close it to play on");
        var video = testSheet(root, "TestRewardVideo", "TEST VIDEO", "Close it to earn the reward");
        var stand = root.Add(new TestAdStand
        {
            _interstitialRoot = interstitial.Root,
            _rewardVideoRoot = video.Root,
            _closeInterstitialButton = interstitial.Close,
            _closeRewardVideoButton = video.Close,
        });
        return root.Add(new TestAdsManager { _testAdStand = stand });
    }

    private static AdPanel panel()
    {
        var root = Widgets.ScreenCanvas("AdPanel", CanvasOrder.Ads);
        var (_, card, close) = sheet(root, "Sheet", "AD BREAK");
        return root.Add(new AdPanel
        {
            _status = card.Text("Status", "", TextStyle.Ink(28), Place.Bottom(0, 98, 360, 36)),
            _progress = card.FillBar("Progress", Colors.Go, Place.Bottom(0, 56, 320, 24)),
            _close = close,
        });
    }

    /// <summary>
    /// The hint is fixed text, as these sheets have no countdown. The cover is returned as the
    /// root, so that switching it takes the card and the button along.
    /// </summary>
    private static (SceneObject Root, Button Close) testSheet(SceneObject root, string name, string title, string hint)
    {
        var (cover, card, close) = sheet(root, name, title);
        card.Text("Status", hint, TextStyle.Ink(26), Place.Bottom(0, 76, 360, 36));
        return (cover, close);
    }

    private static (SceneObject Root, SceneObject Card, Button Close) sheet(SceneObject root, string name, string title)
    {
        // Everything else hangs on the cover, which fills the window.
        var cover = root.Cover(name, Backdrop);
        cover.Picture("Rays", Icons.Rays, Place.Square(0, 40, 1100), Color.White.WithAlpha(0.16f)).Owner.Spins(60);

        var card = cover.Panel("Card", Tone.Cream, Place.Center(0, -10, 420, 560), radius: 28).PopsIn();
        // The card is 560 high, so its top edge is 280 above the centre and the ribbon at 272 sits
        // across it.
        card.AddRibbon("Title", Ribbon.Red, title, y: 272);
        var screen = card.Panel("Screen", Tone.Blue, Place.Top(0, -196, 360, 264), radius: 20);
        screen.Patch("Grass", Colors.Grass, Place.Bottom(0, 38, 356, 64), radius: 18);
        Mascot.AddTo(screen, 0, -10, 214);
        card.Text("Notice", "This panel stands in for an ad.", TextStyle.Ink(24), Place.Top(0, -366, 380, 30));
        card.Text("Privacy", "Nothing leaves your computer.", TextStyle.Soft(20), Place.Top(0, -398, 380, 28));

        // The button belongs to the cover and not to the card. It keeps to the window's top right
        // corner and takes no part in the card's pop.
        var close = cover.Panel("CloseAd", Tone.Berry, Place.At(1, 1, -52, -52, 64, 66), radius: 20);
        // Moved by half the lip, to centre the cross on the panel's face instead of its full
        // height.
        close.Picture("Cross", Icons.Cross, Place.Square(0, Frames.Lip / 2, 36));
        return (cover, card, close.Add<Button>());
    }
}

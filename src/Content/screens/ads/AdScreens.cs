using Mirtane.Ads;

namespace Riverlodge.Content;

/// <summary>The screens that stand in for ads. Each covers the window and takes every pointer.</summary>
public static class AdScreens
{
    private static readonly Color Backdrop = Color.Hex(0x2E7FB0);

    public static AdPanel Panel => field ??= panel();

    /// <summary>A manager with its stand, made afresh.</summary>
    internal static TestAdsManager TestAds()
    {
        var root = Widgets.ScreenCanvas("TestAds", CanvasOrder.Ads);
        var interstitial = testSheet(root, "TestInterstitial", "TEST INTERSTITIAL", "Close it to play on");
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

    private static (SceneObject Root, Button Close) testSheet(SceneObject root, string name, string title, string hint)
    {
        var (cover, card, close) = sheet(root, name, title);
        card.Text("Status", hint, TextStyle.Ink(26), Place.Bottom(0, 76, 360, 36));
        return (cover, close);
    }

    private static (SceneObject Cover, SceneObject Card, Button Close) sheet(SceneObject root, string name, string title)
    {
        var cover = root.Cover(name, Backdrop);
        cover.Picture("Rays", Icons.Rays, Place.Square(0, 40, 1100), Color.White.WithAlpha(0.16f)).Owner.Spins(60);

        var card = cover.Panel("Card", Tone.Cream, Place.Center(0, 0, 420, 500), radius: 28).PopsIn();
        card.Panel("Ribbon", Tone.Wood, Place.Top(0, 0, 330, 68))
            .Text("Title", title, TextStyle.On(Tone.Wood, 32), Place.Fill(12, Frames.Lip, 12, 0));
        var screen = card.Panel("Screen", Tone.Blue, Place.Top(0, -160, 340, 200), radius: 20);
        screen.Picture("Beaver", Icons.Beaver, Place.Square(0, 4, 150)).Owner.Sways(6, 0.9f);
        card.Text("Notice", "This panel stands in for an ad.", TextStyle.Ink(23), Place.Top(0, -296, 380, 30));
        card.Text("Privacy", "Nothing leaves your computer.", TextStyle.Soft(20), Place.Top(0, -328, 380, 28));

        var close = cover.Panel("CloseAd", Tone.Berry, Place.At(1, 1, -52, -52, 64, 66), radius: 20);
        close.Picture("Cross", Icons.Cross, Place.Square(0, Frames.Lip / 2, 36));
        return (cover, card, close.Add<Button>());
    }
}

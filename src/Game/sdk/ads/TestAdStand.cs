/*
 * Opening and closing take different paths: the Show methods set both panels at once, while a
 * close button, wired in OnCreate, runs a Hide method that switches one panel off and then raises
 * its event.
 */
namespace Mirtane.Ads;

/// <summary>Two full-screen panels that imitate ads, at most one of them open.</summary>
public sealed class TestAdStand : Component
{
    [Design] internal SceneObject _interstitialRoot = null!;
    [Design] internal SceneObject _rewardVideoRoot = null!;
    [Design] internal Button _closeInterstitialButton = null!;
    [Design] internal Button _closeRewardVideoButton = null!;

    public event Action? OnRewardVideoHidden;

    public event Action? OnInterstitialHidden;

    public void ShowInterstitial() => setPanels(interstitial: true, rewardVideo: false);

    public void ShowRewardVideo() => setPanels(interstitial: false, rewardVideo: true);

    public void HideInterstitial()
    {
        // The panel closes before the event is raised, so a handler may open it again.
        _interstitialRoot.SetActive(false);
        OnInterstitialHidden?.Invoke();
    }

    public void HideRewardVideo()
    {
        _rewardVideoRoot.SetActive(false);
        OnRewardVideoHidden?.Invoke();
    }

    protected override void OnCreate()
    {
        setPanels(interstitial: false, rewardVideo: false);
        _closeInterstitialButton.Clicked.Add(HideInterstitial);
        _closeRewardVideoButton.Clicked.Add(HideRewardVideo);
    }

    /// <summary>
    /// Writes both panels on each call, so showing one closes the other, and raises no hidden
    /// event.
    /// </summary>
    private void setPanels(bool interstitial, bool rewardVideo)
    {
        _interstitialRoot.SetActive(interstitial);
        _rewardVideoRoot.SetActive(rewardVideo);
    }
}

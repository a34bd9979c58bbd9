/*
 * Passes requests to the TestAdStand and relays its closing events to the game. A video request
 * stores its callback, and closing the video panel runs that callback and then drops it. OnCreate
 * makes the subscriptions, so it has to run before an ad is closed.
 */
using Mirtane.Ads;

/// <summary>Serves ads with no service behind them: one is always ready, and closing a video always pays.</summary>
public sealed class TestAdsManager : Component, IAdsManager
{
    [Design] internal TestAdStand _testAdStand = null!;

    private Action? _rewardedCallback;

    public event Action? OnAdShown;

    public event Action? OnAdHidden;

    public bool IsAdShowing => false;

    public bool AllowedToShowInterstitial => true;

    public bool AllowedToShowRewardVideo => true;

    public void RequestToShowInterstitial()
    {
        if (!AllowedToShowInterstitial)
            return;

        _testAdStand.ShowInterstitial();
        OnAdShown?.Invoke();
    }

    public void RequestToShownRewardVideo(Action? rewardedCallback)
    {
        if (!AllowedToShowRewardVideo)
            return;

        _rewardedCallback = rewardedCallback;
        _testAdStand.ShowRewardVideo();
        OnAdShown?.Invoke();
    }

    public void Reset()
    {
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // The lambda reads OnAdHidden at each close, so later subscribers are reached too.
        _testAdStand.OnInterstitialHidden += () => OnAdHidden?.Invoke();
        _testAdStand.OnRewardVideoHidden += () => OnAdHidden?.Invoke();
        // Subscribed after the relay above, so OnAdHidden handlers run before the reward is paid.
        _testAdStand.OnRewardVideoHidden += onRewarded;
    }

    private void onRewarded()
    {
        _rewardedCallback?.Invoke();
        _rewardedCallback = null;
    }
}

/*
 * Carries one ad through loading and showing with a timer and a panel: Load answers after half a
 * second, by the service's FailsLoads as it stands then, and Show spends what was loaded and
 * either opens a panel or raises FailedToShow.
 */
using Riverlodge.Content;

namespace Riverlodge.Local;

/// <summary>One place for an ad of the local service. Each load fills it and each showing uses that up.</summary>
internal sealed class LocalAd(LocalAds service, AdKind kind) : IAd
{
    private const float LoadSeconds = 0.5f;
    private const float VideoSeconds = 5;
    private const float InterstitialSeconds = 1;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? FailedToShow;

    public event Action? Closed;

    public bool CanShow { get; private set; }

    public void Load() => Timers.After(LoadSeconds, () =>
    {
        CanShow = !service.FailsLoads;
        if (CanShow)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No ad to be had.");
    });

    public void Show(Action? onRewardEarned = null)
    {
        var opens = CanShow && !service.FailsShows;
        // Spent before the outcome is acted on, so a refused showing also needs a fresh Load
        // before the next Show can open.
        CanShow = false;
        if (!opens)
        {
            FailedToShow?.Invoke();
            return;
        }

        var panel = AdScreens.Panel.Instantiate();
        panel.Closed += () => Closed?.Invoke();
        if (kind == AdKind.RewardedVideo)
            panel.PlayVideo(VideoSeconds, onRewardEarned);
        else
            panel.PlayInterstitial(InterstitialSeconds);
        Opening?.Invoke();
    }
}

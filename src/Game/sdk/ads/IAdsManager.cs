/// <summary>All that the game knows of ads. A request made while no such ad can be shown does nothing.</summary>
public interface IAdsManager
{
    /// <summary>A full-screen ad has opened.</summary>
    event Action? OnAdShown;

    /// <summary>A full-screen ad has closed, or failed to show.</summary>
    event Action? OnAdHidden;

    bool IsAdShowing { get; }

    bool AllowedToShowInterstitial { get; }

    bool AllowedToShowRewardVideo { get; }

    void RequestToShowInterstitial();

    /// <summary>The callback runs once the reward is earned, and never for a video closed early.</summary>
    void RequestToShownRewardVideo(Action? rewardedCallback);

    /// <summary>Removes every subscriber of the two events.</summary>
    void Reset();
}

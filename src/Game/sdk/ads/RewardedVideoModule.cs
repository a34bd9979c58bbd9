namespace BrevloGames.SDKPack;

/// <summary>The part of an ads unit that serves ads which pay when watched to the end.</summary>
public abstract class RewardedVideoModule : AdModule
{
    private Action? _onReceivedRewardDisposableEvent;

    public event Action? OnReceivedRewardEvent;

    /// <summary>Called for the next reward only, and not before a first <see cref="ResetAllCallbacks"/>.</summary>
    public Action? OnReceivedRewardDisposableEvent
    {
        set => _onReceivedRewardDisposableEvent = value;
    }

    public override void ResetAllCallbacks()
    {
        _onReceivedRewardDisposableEvent = null;
        OnReceivedRewardEvent = null;
        base.ResetAllCallbacks();
        initCallbacks();
    }

    protected void initCallbacks() => OnReceivedRewardEvent += () =>
    {
        _onReceivedRewardDisposableEvent?.Invoke();
        _onReceivedRewardDisposableEvent = null;
    };

    protected void callReceivedRewardEvent() => OnReceivedRewardEvent?.Invoke();
}

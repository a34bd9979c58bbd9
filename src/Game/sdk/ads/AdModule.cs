/*
 * Guards showing and relays events for ad modules: TryToShowAd reaches a subclass's showAd only
 * while IsAdReady is true, and otherwise does nothing.
 */
namespace BrevloGames.SDKPack;

/// <summary>What the modules of both kinds of ad have in common.</summary>
public abstract class AdModule
{
    public event Action? OnShownEvent;

    public event Action? OnClosedEvent;

    public event Action? OnReadyStatusChangedEvent;

    public abstract bool IsAdReady { get; }

    public void TryToShowAd()
    {
        if (IsAdReady)
            showAd();
    }

    public virtual void ResetAllCallbacks() => OnShownEvent = OnClosedEvent = OnReadyStatusChangedEvent = null;

    protected abstract void showAd();

    /// <summary>
    /// C# lets only the declaring class invoke an event, so subclasses raise it through this.
    /// </summary>
    protected void callShownEvent() => OnShownEvent?.Invoke();

    protected void callClosedEvent() => OnClosedEvent?.Invoke();

    protected void callReadyStatusChangedEvent() => OnReadyStatusChangedEvent?.Invoke();
}

/*
 * Stands in for a real ad: Load and Show only count their calls, and the test raises each event
 * itself, in whatever order it wants to try.
 */
namespace Riverlodge.Tests;

/// <summary>An ad whose events the test raises.</summary>
internal sealed class FakeAd : IAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? FailedToShow;

    public event Action? Closed;

    public bool CanShow { get; private set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void Load() => Loads++;

    public void Show(Action? onRewardEarned = null) => Shows++;

    public void FinishLoad()
    {
        // Set before the event, so that a listener already finds the ad ready. Nothing here clears
        // it again, not even a show or a failed load.
        CanShow = true;
        Loaded?.Invoke();
    }

    public void FailLoad() => FailedToLoad?.Invoke("no fill");

    public void Open() => Opening?.Invoke();

    public void FailShow() => FailedToShow?.Invoke();

    public void Close() => Closed?.Invoke();
}

namespace Riverlodge.Engine;

/// <summary>A full-screen ad, good for one showing after each load. Its events come on the main thread.</summary>
public interface IAd
{
    event Action? Loaded;

    /// <summary>With the service's own message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? FailedToShow;

    event Action? Closed;

    bool CanShow { get; }

    void Load();

    /// <param name="onRewardEarned">Called at most once, and only by a rewarded video.</param>
    void Show(Action? onRewardEarned = null);
}

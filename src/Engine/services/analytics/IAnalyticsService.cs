namespace Riverlodge.Engine;

/// <summary>Wherever the host sends the game's milestones.</summary>
public interface IAnalyticsService
{
    /// <summary>What log lines call it.</summary>
    string Name { get; }

    /// <summary>Answers later, on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onAnswer);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

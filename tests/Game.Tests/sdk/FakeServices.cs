/*
 * Records what the SDK units ask of the ads and analytics services and hands the test the means to
 * answer, through the FakeAd of each kind and the stored dependency callback.
 */
namespace Riverlodge.Tests;

/// <summary>Ads and analytics that do nothing until the test answers for them.</summary>
internal sealed class FakeServices : IAdsService, IAnalyticsService
{
    public string Name => "Fake";

    public Dictionary<AdKind, FakeAd> Ads { get; } = [];

    public List<string> AdUnitIds { get; } = [];

    public IReadOnlyList<string>? TestDevices { get; private set; }

    /// <summary>
    /// Null until a dependency check has been requested; invoking it plays the service's reply.
    /// </summary>
    public Action<DependencyStatus> AnswerCheck { get; private set; } = null!;

    public bool IsCollecting { get; private set; }

    public List<(string Name, IReadOnlyList<EventParameter> Parameters)> Events { get; } = [];

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

    public IAd CreateAd(AdKind kind, string adUnitId)
    {
        AdUnitIds.Add(adUnitId);
        // A second ad of the same kind replaces the first, while AdUnitIds keeps both entries.
        return Ads[kind] = new FakeAd();
    }

    public void CheckAndFixDependencies(Action<DependencyStatus> onAnswer) => AnswerCheck = onAnswer;

    public void SetCollectionEnabled(bool enabled) => IsCollecting = enabled;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add((name, parameters));
}

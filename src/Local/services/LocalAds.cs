namespace Riverlodge.Local;

/// <summary>Ads with no network behind them: every one is a panel that says it stands in for an ad.</summary>
internal sealed class LocalAds : IAdsService
{
    public string Name => "Local ads";

    public bool FailsLoads { get; set; }

    public bool FailsShows { get; set; }

    // Every device is a test device here.
    public void SetTestDevices(IReadOnlyList<string> deviceIds)
    {
    }

    public IAd CreateAd(AdKind kind, string adUnitId) => new LocalAd(this, kind);
}

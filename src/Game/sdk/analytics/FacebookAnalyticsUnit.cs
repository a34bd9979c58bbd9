namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>The place for a second analytics service. None is connected, so its events go nowhere.</summary>
public sealed class FacebookAnalyticsUnit : AnalyticsManagerUnit
{
    public FacebookAnalyticsUnit() => log("Constructor/Start");

    public override bool IsInitialized { get; set; } = true;

    protected override string _logPrefix => nameof(FacebookAnalyticsUnit);

    public override void TrackEvent(string eventName)
    {
    }

    public override void TrackEvent(string eventName, string parameter)
    {
    }

    public override void TrackEvent(string eventName, string parameter, object parameterValue)
    {
    }

    public override void TrackEvent(string eventName, Dictionary<string, object> dic)
    {
    }

    private void onInitialized()
    {
    }
}

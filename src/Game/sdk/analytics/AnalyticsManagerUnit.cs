namespace BrevloGames.SDKPack;

/// <summary>The family of analytics units that take parameters of any type.</summary>
public abstract class AnalyticsManagerUnit : SDKPackUnit
{
    public abstract void TrackEvent(string eventName);

    public abstract void TrackEvent(string eventName, string parameter);

    public abstract void TrackEvent(string eventName, string parameter, object parameterValue);

    public abstract void TrackEvent(string eventName, Dictionary<string, object> dic);
}

namespace BrevloGames.SDKPack;

/// <summary>An adapter to one outside service, which signs its log lines.</summary>
public abstract class SDKPackUnit
{
    public abstract bool IsInitialized { get; set; }

    protected abstract string _logPrefix { get; }

    protected void log(object args) => Log.Info(signed(args));

    protected void logError(object args) => Log.Error(signed(args));

    protected void logOnNextFrame(object args) => Timers.NextFrame(() => log(args));

    private string signed(object args) => FormattableString.Invariant($"SDKPackUnit/{_logPrefix}/log: {args}");
}

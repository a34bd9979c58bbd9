/*
 * The constructor asks the service to check its dependencies, and the answer arrives in
 * onDependenciesChecked. There, Available switches collection on and sets IsInitialized, the flag
 * that TrackEvent tests before it sends, while any other status is just logged. TrackEvent turns
 * each AnalyticParameter into an EventParameter and logs a readable copy of the event.
 */
using System.Globalization;
using System.Text;

namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>Sends events to the analytics service. Until that has said it can run, they are dropped.</summary>
public sealed partial class FirebaseAnalyticsUnit : SDKPackUnit
{
    private readonly IAnalyticsService _service;
    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;

    public FirebaseAnalyticsUnit(IAnalyticsService service)
    {
        // Stored before the check starts, so that onDependenciesChecked finds it however early the
        // answer comes.
        _service = service;
        log("CheckAndFixDependenciesAsync");
        service.CheckAndFixDependencies(onDependenciesChecked);
    }

    public override bool IsInitialized { get; set; }

    protected override string _logPrefix => nameof(FirebaseAnalyticsUnit);

    public void TrackEvent(string eventName, params AnalyticParameter[] parameters)
    {
        // Logged even for an event that is dropped below.
        log("log event");
        if (!IsInitialized)
            return;

        var description = new StringBuilder($"track event: name = {eventName}");
        var sent = new List<EventParameter>();
        foreach (var parameter in parameters)
        {
            var (label, value) = labelled(parameter);
            sent.Add(new EventParameter(parameter.Name, value));
            // A parameter level = 4 adds the line "(level, LONG, 4)". The invariant culture keeps
            // 0.5 written with a point on any device.
            description.Append(CultureInfo.InvariantCulture, $"\n({parameter.Name}, {label}, {value})");
        }

        log(description);
        _service.LogEvent(eventName, sent);
    }

    private static (string Label, object? Value) labelled(AnalyticParameter parameter) => parameter.Type switch
    {
        AnalyticParameter.TypeParameter.Long => ("LONG", parameter.ValueLong),
        AnalyticParameter.TypeParameter.Double => ("DOUBLE", parameter.ValueDouble),
        _ => ("STRING", parameter.ValueString),
    };

    private void onDependenciesChecked(DependencyStatus status)
    {
        _dependencyStatus = status;
        if (_dependencyStatus != DependencyStatus.Available)
        {
            log($"Could not resolve all {_service.Name} dependencies: {_dependencyStatus}");
            return;
        }

        log($"All {_service.Name} dependencies are available. _dependencyStatus = {_dependencyStatus}");
        // Collection is switched on before the flag lets the first event through.
        _service.SetCollectionEnabled(true);
        IsInitialized = true;
    }
}

/*
 * Init creates both ads, wires their events and requests the first loads. Each ad then goes round
 * a cycle: a request waits RequestAdDelay and loads, and a failed load, a failed show or a close
 * requests the next one. Init has to come before the readiness properties and the show requests,
 * since both ads are null until then. The two ads share _adShowing and the shown and hidden
 * events, but each has its own request flag.
 */
namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>Keeps one rewarded video and one interstitial loaded, and reports each that opens to analytics.</summary>
public sealed class AdmobUnit(IAdsService service) : SDKPackUnit, IAdsManager
{
    /// <summary>Seconds from a load request to the load.</summary>
    public const float RequestAdDelay = 5;

    private const float DeviceIdsLogDelay = 2;

    private IAd _rv = null!;
    private IAd _inter = null!;
    private bool _adShowing;
    private FirebaseAnalyticsUnit _firebaseAnalytics = null!;
    /// <summary>
    /// False from a request until its delayed Load has been called.
    /// </summary>
    private bool _allowRequestRv = true;
    private bool _allowRequestFs = true;

    public event Action? OnAdShown;

    public event Action? OnAdHidden;

    public override bool IsInitialized { get; set; }

    public bool IsAdShowing => _adShowing;

    public bool AllowedToShowInterstitial => _inter.CanShow;

    public bool AllowedToShowRewardVideo => _rv.CanShow;

    protected override string _logPrefix => nameof(AdmobUnit);

    public void Init(string rvId, string interIds, string? testDeviceId, FirebaseAnalyticsUnit fireAnal)
    {
        _firebaseAnalytics = fireAnal;
        _rv = service.CreateAd(AdKind.RewardedVideo, rvId);
        log("Init");
        Timers.After(DeviceIdsLogDelay, logDeviceIds);
        if (!string.IsNullOrEmpty(testDeviceId))
            service.SetTestDevices([testDeviceId]);

        _rv.Loaded += () => log("RV OnAdLoaded");
        _rv.FailedToLoad += message => onFailedToLoad(reqRv, $"RV OnAdFailedToLoad: {message}");
        _rv.Opening += () => onOpening("RV OnAdOpening", "ad_rv_show");
        _rv.FailedToShow += () => onHidden(reqRv, "RV OnAdFailedToShow");
        _rv.Closed += () => onHidden(reqRv, "RV OnAdClosed");
        reqRv();

        _inter = service.CreateAd(AdKind.Interstitial, interIds);
        _inter.Loaded += () => log("Inter OnAdLoaded");
        _inter.FailedToLoad += _ => onFailedToLoad(reqInter, "Inter OnAdFailedToLoad");
        _inter.Opening += () => onOpening("Inter OnAdShown", "ad_fs_show");
        _inter.FailedToShow += () => onHidden(reqInter, "Inter OnAdFailedToShow");
        _inter.Closed += () => onHidden(reqInter, "Inter OnAdHidden");
        reqInter();

        IsInitialized = true;
    }

    public void RequestToShowInterstitial()
    {
        if (_inter.CanShow)
            _inter.Show();
    }

    public void RequestToShownRewardVideo(Action? rewardedCallback)
    {
        // When the ad cannot be shown, the callback is dropped rather than kept for a later ad.
        if (_rv.CanShow)
            _rv.Show(rewardedCallback);
    }

    /// <summary>
    /// Drops the subscribers only; scheduled loads and _adShowing carry on as they were.
    /// </summary>
    public void Reset() => OnAdShown = OnAdHidden = null;

    // A tester reads here what to enter as the test-device setting.
    private void logDeviceIds()
    {
        var label = service.Name.ToUpperInvariant();
        log($"{label} TEST DEVICE ID: {AdMobUtility.GetTestDeviceId()}");
        log($"{label} ANDROID ID: {AdMobUtility.GetAndroidId()}");
    }

    /// <summary>
    /// A lambda cannot capture a ref parameter, so the flag goes in twice: by reference to be
    /// cleared now, and inside a callback that sets it again later.
    /// </summary>
    private void reqRv() => request(_rv, ref _allowRequestRv, () => _allowRequestRv = true);

    private void reqInter() => request(_inter, ref _allowRequestFs, () => _allowRequestFs = true);

    // Requests made while a load is scheduled merge into it.
    private static void request(IAd ad, ref bool allowed, Action allowAgain)
    {
        if (!allowed)
            return;

        allowed = false;
        Timers.After(RequestAdDelay, () =>
        {
            ad.Load();
            allowAgain();
        });
    }

    private void onFailedToLoad(Action requestAgain, string line)
    {
        // If Load reports its failure before returning, the flag is still false and a direct
        // request would be ignored. A frame later it is true again, and the retry then waits the
        // usual 5 seconds.
        Timers.NextFrame(requestAgain);
        log(line);
    }

    private void onOpening(string line, string eventName)
    {
        // Listeners run before the flag changes, here and in onHidden: IsAdShowing still reads
        // false during the first OnAdShown and true during the OnAdHidden that follows.
        OnAdShown?.Invoke();
        _adShowing = true;
        log(line);
        _firebaseAnalytics.TrackEvent(eventName);
    }

    /// <summary>
    /// Serves failed shows as well as closes, without checking that the ad had opened.
    /// </summary>
    private void onHidden(Action requestNext, string line)
    {
        OnAdHidden?.Invoke();
        _adShowing = false;
        requestNext();
        log(line);
    }
}

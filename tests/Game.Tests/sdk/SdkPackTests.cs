/*
 * Checks the SDK pack's ad and analytics units against fake services, without a game around them.
 * The constructor builds the pack on the runtime, log capture and services made just before it.
 * Tests then raise ad events or answer the dependency check through the services, and step the
 * runtime frame by frame to let delayed work happen. What the units did is read from the call
 * counts, the recorded events and the log.
 */
using BrevloGames.SDKPack;
using BrevloGames.SDKPack.FirstTesting;

namespace Riverlodge.Tests;

public sealed class SdkPackTests : IDisposable
{
    private const int FramesPerSecond = 20;

    /// <summary>
    /// The fields are initialised from top to bottom, so the runtime and the log capture exist
    /// before the constructor creates the pack that relies on them.
    /// </summary>
    private readonly Runtime _runtime = new(new RuntimeOptions { DeviceId = "abc" });
    private readonly LogCapture _log = new();
    private readonly FakeServices _services = new();
    private readonly FirstTestSdkPack _pack;

    public SdkPackTests() => _pack = new FirstTestSdkPack(
        _services, _services, new AdsSettings(new("a-video", "a-inter"), new("video", "inter"), "a-device"));

    private AdmobUnit Ads => _pack.GetUnit<AdmobUnit>()!;

    private FirebaseAnalyticsUnit Analytics => _pack.GetUnit<FirebaseAnalyticsUnit>()!;

    public void Dispose()
    {
        _log.Dispose();
        _runtime.Dispose();
    }

    [Fact]
    public void Units_are_found_under_their_exact_class_only()
    {
        Assert.NotNull(_pack.GetUnit<IdfaUnit>());
        Assert.NotNull(_pack.GetUnit<AdmobUnit>());
        // An interface or a base class finds nothing even though a unit of that kind is present;
        // callers must name the concrete class.
        Assert.Null(_pack.GetUnit<IAdsManager>());
        Assert.Null(_pack.GetUnit<SDKPackUnit>());
        Assert.Null(_pack.GetUnit<TenjinUnit>());
    }

    [Fact]
    public void A_desktop_uses_its_own_ad_units_and_names_no_test_device()
    {
        Assert.Equal(["video", "inter"], _services.AdUnitIds);
        Assert.Null(_services.TestDevices);

        // The pack left the devices unset on a desktop, so a separate unit is initialised directly
        // to show that a given id does reach the service.
        new AdmobUnit(_services).Init("video", "inter", "device", Analytics);

        Assert.Equal(["device"], _services.TestDevices);
    }

    [Fact]
    public void The_log_tells_a_tester_the_device_ids_after_two_seconds()
    {
        play(2);

        Assert.Equal(
            [
                "SDKPackUnit/AdmobUnit/log: FAKE TEST DEVICE ID: 900150983CD24FB0D6963F7D28E17F72",
                "SDKPackUnit/AdmobUnit/log: FAKE ANDROID ID: abc",
            ],
            _log.Infos.TakeLast(2));
        // Characters outside ASCII become a question mark per UTF-16 unit: one for the accented
        // letter and two for the emoji, which is a surrogate pair.
        Assert.Equal("a???"u8.ToArray(), AdMobUtility.GetASCIIBytes("aé🦫"));
    }

    [Theory]
    [InlineData(AdKind.RewardedVideo)]
    [InlineData(AdKind.Interstitial)]
    public void A_failed_load_is_retried_a_frame_and_five_seconds_later_for_ever(AdKind kind)
    {
        var ad = _services.Ads[kind];
        play(AdmobUnit.RequestAdDelay);

        for (var loads = 1; loads <= 4; loads++)
        {
            ad.FailLoad();
            play(AdmobUnit.RequestAdDelay);
            // After the full delay the count has not moved yet; the single extra frame brings the
            // next load. Four rounds show that the retries do not stop after the first.
            Assert.Equal(loads, ad.Loads);
            _runtime.Step(1f / FramesPerSecond);
            Assert.Equal(loads + 1, ad.Loads);
        }
    }

    [Theory]
    [InlineData(AdKind.RewardedVideo, "ad_rv_show")]
    [InlineData(AdKind.Interstitial, "ad_fs_show")]
    public void An_ad_counts_as_showing_from_its_opening_to_its_close(AdKind kind, string eventName)
    {
        var heard = new List<string>();
        Ads.OnAdShown += () => heard.Add("shown");
        Ads.OnAdHidden += () => heard.Add("hidden");
        // Without this answer analytics would drop the event that the opening sends, and the last
        // check would find none.
        _services.AnswerCheck(DependencyStatus.Available);

        _services.Ads[kind].Open();
        Assert.True(Ads.IsAdShowing);
        _services.Ads[kind].Close();
        Assert.False(Ads.IsAdShowing);
        Ads.Reset();
        // Raised after Reset, this must not add another entry to what the handlers heard.
        _services.Ads[kind].FailShow();

        Assert.Equal(["shown", "hidden"], heard);
        Assert.Equal(eventName, Assert.Single(_services.Events).Name);
    }

    [Theory]
    [InlineData(AdKind.RewardedVideo)]
    [InlineData(AdKind.Interstitial)]
    public void An_ad_that_fails_to_show_is_loaded_again_and_requests_meanwhile_merge(AdKind kind)
    {
        var ad = _services.Ads[kind];
        play(AdmobUnit.RequestAdDelay);

        ad.FailShow();
        play(1);
        // The close asks for a load while the one from the failed show is still waiting. The count
        // reaches 2 one delay after the failure, so the second request neither postpones the first
        // nor adds a load of its own, even 20 seconds later.
        ad.Close();
        play(AdmobUnit.RequestAdDelay - 1);
        Assert.Equal(2, ad.Loads);
        play(20);

        Assert.Equal(2, ad.Loads);
    }

    [Fact]
    public void Only_a_loaded_ad_is_shown()
    {
        _services.Ads[AdKind.Interstitial].FinishLoad();

        // Both requests are made, but the video never finished loading, so its Show must not be
        // called.
        Ads.RequestToShowInterstitial();
        Ads.RequestToShownRewardVideo(null);

        Assert.Equal((1, 0), (_services.Ads[AdKind.Interstitial].Shows, _services.Ads[AdKind.RewardedVideo].Shows));
    }

    [Fact]
    public void Events_are_dropped_until_the_service_is_available_and_then_keep_their_types()
    {
        Analytics.TrackEvent("early");
        _services.AnswerCheck(DependencyStatus.Available);
        Analytics.TrackEvent("late", new("a", 5), new("b", 0.5), new("c", "text"));

        Assert.True(_services.IsCollecting);
        // The integer 5 arrives as a long. Single also proves that the early event was dropped for
        // good, not kept and sent later.
        Assert.Equal([new("a", 5L), new("b", 0.5), new("c", "text")], Assert.Single(_services.Events).Parameters);
        Assert.Equal(
            "SDKPackUnit/FirebaseAnalyticsUnit/log: track event: name = late"
            + "\n(a, LONG, 5)\n(b, DOUBLE, 0.5)\n(c, STRING, text)",
            _log.Infos[^1]);
    }

    [Fact]
    public void An_unavailable_service_gets_no_events_and_is_no_error()
    {
        _services.AnswerCheck(DependencyStatus.UnavailableOther);
        Analytics.TrackEvent("level_achieved");

        Assert.False(_services.IsCollecting);
        Assert.Empty(_services.Events);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_video_module_serves_its_one_shot_callback_once_and_only_after_a_reset()
    {
        var (module, rewards) = (new InstantVideo(), 0);
        // A callback assigned before the first reset is not served; the reset is what makes the
        // module ready for one. After that it is used up by the first ad, so the second show pays
        // nothing.
        module.OnReceivedRewardDisposableEvent = () => rewards++;
        module.TryToShowAd();
        Assert.Equal(0, rewards);

        module.ResetAllCallbacks();
        module.OnReceivedRewardDisposableEvent = () => rewards++;
        module.TryToShowAd();
        module.TryToShowAd();

        Assert.Equal(1, rewards);
    }

    private void play(float seconds)
    {
        // A part of a frame counts as a whole one: 2 seconds are 40 frames, and 0.12 seconds would
        // be 3.
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
            _runtime.Step(1f / FramesPerSecond);
    }

    private sealed class InstantVideo : RewardedVideoModule
    {
        public override bool IsAdReady => true;

        /// <summary>
        /// Earns the reward within the call itself, so the test needs no time to pass.
        /// </summary>
        protected override void showAd() => callReceivedRewardEvent();
    }
}

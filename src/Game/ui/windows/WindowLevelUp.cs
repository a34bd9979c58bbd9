/*
 * Fills in both amounts when the queue shows it, then waits for one of two buttons. The free
 * button pays at once, after requesting an interstitial if one is allowed, while the video button
 * pays from the callback it gives the ads manager. Both end in payAndClose.
 */
using BrevloGames.UI;
using BrevloGames.Utils;
using MT.Game.SD_v2;

namespace Mirtane.Game.UI.WIndows;

/// <summary>Offers a new level's reward as it is, or fourfold for a video. Taking it is the only way out.</summary>
public sealed class WindowLevelUp : WindowBase
{
    public sealed class Data
    {
        public SD_Cont SdCont = null!;
        public double Value;
        public IAdsManager AdsManager = null!;
    }

    internal const int _multFree = 1;
    internal const int _multRv = 4;

    [Design] internal MTCustomButton _buttonFree = null!;
    [Design] internal MTCustomButton _buttonRV = null!;
    [Design] internal Label _valueWithRvTxt = null!;
    [Design] internal Label _valueWithFreeTxt = null!;

    private Data _data = null!;
    private bool _initialized;

    protected override void doBeforeShowing(object? data)
    {
        if (data is not Data reward)
        {
            Log.Error("ERROR#fds90dfsdds");
            return;
        }

        _data = reward;
        initialize();
        updateWindow();
    }

    protected override void OnUpdate()
    {
        // _data is null until a valid reward has arrived, and _initialized turns true only after
        // that. The button then follows the availability of a video from frame to frame.
        if (_initialized)
            _buttonRV.Owner.SetActive(_data.AdsManager.AllowedToShowRewardVideo);
    }

    private void initialize()
    {
        // Subscribing again on a later showing would make one click pay twice.
        if (_initialized)
            return;

        _buttonFree.OnClick += takePlainReward;
        _buttonRV.OnClick += watchVideo;
        _initialized = true;
    }

    private void updateWindow()
    {
        _valueWithFreeTxt.Text = rewardText(_multFree);
        _valueWithRvTxt.Text = rewardText(_multRv);
    }

    /// <summary>
    /// A Value of 250 is shown as 250 on the free label and as 1000 on the video label, before
    /// shortening.
    /// </summary>
    private string rewardText(int multiplier) =>
        StringUtils.MakeShortFormatFromDouble(_data.Value * multiplier, small: true, doublePrecision: false);

    private void takePlainReward()
    {
        if (_data.AdsManager.AllowedToShowInterstitial)
            _data.AdsManager.RequestToShowInterstitial();

        payAndClose(_multFree);
    }

    private void watchVideo()
    {
        if (_data.AdsManager.AllowedToShowRewardVideo)
            _data.AdsManager.RequestToShownRewardVideo(() => payAndClose(_multRv));
    }

    private void payAndClose(int multiplier)
    {
        // Paying comes first, because Close makes the queue destroy this window.
        _data.SdCont.General.Earn(_data.Value * multiplier);
        Close();
    }
}

/*
 * Runs one bonus from offer to end. Init starts a routine that shows the offer bar from time to
 * time; a click on it requests a video, and the reward callback switches the bonus on for a fixed
 * time. Others read only IsActiveBooster, while the two bars just show time running out.
 */
using BrevloGames.UI;

namespace Mirtane.Game;

/// <summary>A bonus that offers itself now and then, and lasts a while once its video has been watched.</summary>
public sealed class Booster : Component
{
    [Design] internal BoosterTag _boosterTag;
    [Design] internal BoosterTimer _timerWithButton = null!;
    [Design] internal BoosterTimer _timerBooster = null!;
    [Design] internal MTCustomButton _boosterButtonOnTimer = null!;
    [Design] internal float _delay = 10;
    [Design] internal float _freq = 40;
    [Design] internal float _waitTime = 10;
    [Design] internal float _boosterTime = 40;

    private bool _initialized;
    private IAdsManager _adsManager = null!;

    public BoosterTag BoosterTag => _boosterTag;

    public bool IsActiveBooster { get; private set; }

    public void Init(IAdsManager adsManager)
    {
        // A second call would add another click handler and restart the cycle.
        if (_initialized)
            return;

        _adsManager = adsManager;
        StopAllRoutines();
        StartRoutine(offerCycle());
        _boosterButtonOnTimer.OnClick += onOfferClicked;
        _initialized = true;
    }

    protected override void OnUpdate()
    {
        // Withdraws an offer as soon as its video can no longer be shown.
        if (_initialized && _timerWithButton.IsShown && !_adsManager.AllowedToShowRewardVideo)
            _timerWithButton.StopTimer();
    }

    private IEnumerator<Wait> offerCycle()
    {
        yield return Wait.Seconds(_delay);

        while (true)
        {
            // With the default times, an offer at 10 s that is rewarded at 15 s runs until 55 s;
            // the next round, due at 50 s, waits here until then.
            while (!_adsManager.AllowedToShowRewardVideo || IsActiveBooster)
                yield return Wait.NextFrame;

            _timerWithButton.StopTimer();
            _timerWithButton.StartTimer(_waitTime);
            yield return Wait.Seconds(_freq);
        }
    }

    private void onOfferClicked()
    {
        if (_adsManager.AllowedToShowRewardVideo)
            _adsManager.RequestToShownRewardVideo(onRewarded);

        // The offer goes away on any click, even when no video could be requested.
        _timerWithButton.StopTimer();
    }

    private void onRewarded()
    {
        IsActiveBooster = true;
        _timerBooster.StopTimer();
        _timerBooster.StartTimer(_boosterTime);
        // This timer ends the bonus, not the bar.
        Timers.After(_boosterTime, () => IsActiveBooster = false);
    }
}

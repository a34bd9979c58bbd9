/*
 * Works only in the tutorial world and removes itself anywhere else. Each late frame makes one
 * choice, in this order: leave when the taps and upgrades are done, point at an upgrade button,
 * point at a beaver, or hide the hand. Progress is not kept here but read from the tap counter and
 * the upgrade levels of stage 0, while onFingerTap advances the counter.
 */
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>A hand that leads a new player through each upgrade and a few taps, then leaves for good.</summary>
public sealed class Tuto : Component
{
    private const int TapsToLearn = 3;
    private const float PauseAfterTap = 3;

    /// <summary>
    /// The order is a ranking: the hand goes to the first unfinished entry whose button can be
    /// found.
    /// </summary>
    private static readonly (BalanceParameter Parameter, UpgradeItemId Button)[] Steps =
    [
        (BalanceParameter.Beavers, UpgradeItemId.Beavers),
        (BalanceParameter.WoodsSt2, UpgradeItemId.Woods),
        (BalanceParameter.BeaverSpeed, UpgradeItemId.BeaverSpeed),
        (BalanceParameter.Earnings, UpgradeItemId.Earnings),
    ];

    [Inject] private readonly SD_Cont _sdCont = null!;
    [Inject] private readonly UpgradeControl _upgradeControl = null!;

    [Design] internal SceneObject _hand = null!;
    [Design] internal SceneObject _tapAnim = null!;

    private SD_Stage _sdStage = null!;
    private Camera _cam = null!;
    private BeaverBase? _targetBeaver;
    /// <summary>
    /// False for three seconds after a counted tap. Meanwhile the hand does not point at a beaver
    /// and further taps are not counted.
    /// </summary>
    private bool _enableTapOnBeaver = true;

    private bool HasLearntTapping => _sdCont.Tuto.TapCounter >= TapsToLearn;

    protected override void OnStart()
    {
        if (!_sdCont.IsInTutorialWorld)
        {
            removeTuto();
            return;
        }

        _sdStage = _sdCont.CurWorldData.StageCollection.GetStageData(0);
        _cam = Camera.Main!;
        _targetBeaver = Scenes.FindRunning<BeaverBase>();
        _hand.SetActive(false);
        Input.FingerTapped += onFingerTap;
    }

    // Late, so that the hand is placed by where the beaver and the buttons are in this frame.
    protected override void OnLateUpdate()
    {
        if (HasLearntTapping && areAllUpgradesFinished())
            removeTuto();
        else if (!trySetHandOnNextStep() && !trySetHandOnBeaver())
            _hand.SetActive(false);
    }

    /// <summary>
    /// Also runs when OnStart left before subscribing; removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => Input.FingerTapped -= onFingerTap;

    private void onFingerTap(Finger finger)
    {
        if (finger.StartedOverUi || !_enableTapOnBeaver)
            return;

        // The tap need not hit a beaver to count. Taps at 0, 1 and 4 seconds add two, because the
        // one at 1 second falls in the pause.
        _sdCont.Tuto.TapCounter++;
        _enableTapOnBeaver = false;
        this.InvokeWithDelay(() => _enableTapOnBeaver = true, PauseAfterTap);
    }

    /// <summary>
    /// Level 2 or higher finishes a step; 0 and 1 do not.
    /// </summary>
    private bool isUpgradeFinished(BalanceParameter parameter) => _sdStage.GetLevel(parameter) > 1;

    private bool areAllUpgradesFinished()
    {
        foreach (var step in Steps)
        {
            if (!isUpgradeFinished(step.Parameter))
                return false;
        }

        return true;
    }

    private bool trySetHandOnNextStep()
    {
        foreach (var step in Steps)
        {
            // An unfinished step without an available button is passed over, so a later step can
            // get the hand first. If none has a button, the beaver gets its turn.
            if (!isUpgradeFinished(step.Parameter) && trySetHandOnButton(step.Button))
                return true;
        }

        return false;
    }

    private bool trySetHandOnButton(UpgradeItemId upgradeItemId)
    {
        if (!_upgradeControl.tuto_tryGetTopPosOfActiveUpgradeButton(upgradeItemId, out var topPos))
            return false;

        _tapAnim.SetActive(false);
        _hand.Position = topPos;
        _hand.SetActive(true);
        return true;
    }

    private bool trySetHandOnBeaver()
    {
        if (HasLearntTapping || !_enableTapOnBeaver)
            return false;

        // The same beaver is kept for as long as it runs, so that the hand does not jump between
        // beavers.
        if (_targetBeaver is not { IsRunning: true })
            _targetBeaver = Scenes.FindRunning<BeaverBase>();
        if (_targetBeaver is null)
            return false;

        // The hand is placed in screen coordinates, at a point one world unit above the beaver.
        _hand.Position = new Vector3(_cam.WorldToScreen(_targetBeaver.Owner.Position + Vector3.UnitY), 0);
        if (!_hand.IsActiveSelf)
        {
            _tapAnim.SetActive(true);
            _hand.SetActive(true);
        }

        return true;
    }

    // The object lasts until the end of the frame, and must neither run nor be drawn in it.
    private void removeTuto()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }
}

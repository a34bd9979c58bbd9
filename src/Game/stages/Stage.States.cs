/*
 * A stage goes from Start to Locked, DamBuilding, Flood, CampBuilding and Completed, and each
 * state sets the scene in OnEnterState. The stage calls UpdateState on its current state at each
 * update, and the state polls the saved records until it may move on through GoTo; Flood leaves on
 * a timer instead. Start reads the record once and jumps to the matching state, so a reload skips
 * the flood and the congratulations for earlier work. The states act on the stage's private
 * fields, so Init must have given them their stage before one is entered.
 */
using static MT.Game.BeaversControl;
using static MT.Game.SignalCongrat;

namespace MT.Game;

public sealed partial class Stage
{
    private sealed class StateMachine : StateMachine<StageState>;

    private abstract class StageState(StageStateId id) : State
    {
        protected Stage _stage = null!;

        public StageStateId Id => id;

        public void Init(Stage stage) => _stage = stage;

        public virtual void UpdateState()
        {
        }

        protected void GoTo(StageState state) => _stage._sm.ForceSetState(state);
    }

    /// <summary>Takes up where the saved record left off.</summary>
    private sealed class StateStart() : StageState(StageStateId.Start)
    {
        public override void OnEnterState()
        {
            _stage._rootLock.SetActive(false);
            if (_stage.MayUnlock)
                _stage.unlockThisStage();

            // The furthest milestone is tested first, because a finished camp normally has its dam
            // done as well. A record with the dam done but not the camp resumes at camp building,
            // even if the flood was cut short.
            StageState next = _stage._sdStage switch
            {
                { IsCampCompleted: true } => _stage._stateCompleted,
                { IsDamCompleted: true } => _stage._stateBuildCamp,
                { IsStageUnlocked: true } => _stage._stateBuildDam,
                _ => _stage._stateLocked,
            };
            GoTo(next);
            _stage.onLockedStateChanged(next == _stage._stateLocked);
        }
    }

    private sealed class StateLocked() : StageState(StageStateId.Locked)
    {
        public override void OnEnterState() => _stage._rootLock.SetActive(true);

        public override void UpdateState()
        {
            if (!_stage.MayUnlock)
                return;

            _stage.unlockThisStage();
            GoTo(_stage._stateBuildDam);
            _stage.congratulate(CongratType.StageUnlocked);
        }

        public override void OnExitState()
        {
            _stage._rootLock.SetActive(false);
            _stage.onLockedStateChanged(false);
        }
    }

    private sealed class StateBuildDam() : StageState(StageStateId.DamBuilding)
    {
        public override void OnEnterState() => _stage._beaverControl.SetBeaverStage(BeaverStage.FirstStage);

        public override void UpdateState()
        {
            if (_stage._sdStage.IsDamCompleted)
                GoTo(_stage._stateFlood);
        }

        /// <summary>
        /// A load with the dam already done goes past this state, so the signal comes from play.
        /// </summary>
        public override void OnExitState() => _stage.congratulate(CongratType.DamCompleted);
    }

    private sealed class StateFlood() : StageState(StageStateId.Flood)
    {
        private const float WoodSinkDelay = 3.6f;
        private const float WoodSinkTime = 6;

        public override void OnEnterState()
        {
            _stage._beaverControl.MakeOnFlood();
            _stage._waterController.RunFlood();
            _stage._woodZone_s1.StopWoodZone();
            _stage._woodZone_s1.HideWoodZone(WoodSinkDelay, WoodSinkTime);
            Timers.After(WaterController.TimeFlood, () => GoTo(_stage._stateBuildCamp)).BindTo(_stage);
        }
    }

    private sealed class StateBuildCamp() : StageState(StageStateId.CampBuilding)
    {
        private const float PlatformDelay = 4;

        private IDisposable? _platformTimer;

        public override void OnEnterState()
        {
            _stage._beaverControl.SetBeaverStage(BeaverStage.SecondStage);
            _stage._waterController.ForceFlood();
            _platformTimer = Timers.After(PlatformDelay, _stage._buildPlatform.RunPlatform).BindTo(_stage);
            // After a load the dam's wood zone is switched off at once. After the flood it is left
            // alone, since HideWoodZone has already been asked to sink it.
            if (_stage._sm.PreviousState == _stage._stateStart)
                _stage._woodZone_s1.Owner.SetActive(false);
        }

        public override void UpdateState()
        {
            // In the tutorial world, where every dam is built, a stage gets here while it is still locked.
            if (_stage.MayUnlock)
                _stage.unlockThisStage();

            if (!_stage._sdStage.IsCampCompleted)
                return;

            _stage._woodZone_s2.StopWoodZone();
            GoTo(_stage._stateCompleted);
        }

        public override void OnExitState()
        {
            // A camp finished within the delay must not get its scaffold afterwards.
            _platformTimer?.Dispose();
            // By now this camp's record is complete, so IsWorldCompleted counts it and the camp
            // that finishes the world is marked as last.
            _stage.congratulate(CongratType.CampCompleted, _stage.IsWorldCompleted);
        }
    }

    private sealed class StateCompleted() : StageState(StageStateId.Completed)
    {
        public override void OnEnterState()
        {
            _stage._beaverControl.SetBeaverStage(BeaverStage.SecondStage);
            _stage._beaverControl.MakeBeaversFun();
            _stage._waterController.ForceFlood();
            _stage._buildPlatform.HidePlatform();
            _stage._woodZone_s1.Owner.SetActive(false);
            // The world's last stage is left out: of 5 stages, indexes 0 to 3 run this and 4 does
            // not.
            if (_stage.StageIndex + 1 < _stage._worldData.StageAmount)
                _stage._campEarnControl.Run();
        }
    }
}

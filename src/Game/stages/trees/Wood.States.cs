/*
 * Holds the states of a tree, which work on the fields of the Wood that Init gives them. Start
 * goes straight to Ready or Locked, and Locked waits for the unlock flag. A chop leads from Ready
 * to Chop, a finished chop to Grow, and Grow back to Ready. Wood itself makes the moves into Chop
 * and Stopped; no state here leads out of Stopped.
 */
namespace MT.Game;

public sealed partial class Wood
{
    private sealed class StateMachine : StateMachine<WoodState>;

    private abstract class WoodState(WoodStateId id) : State
    {
        protected Wood _wood = null!;

        public WoodStateId Id => id;

        public void Init(Wood wood) => _wood = wood;

        public virtual void UpdateState()
        {
        }
    }

    private sealed class StateStart() : WoodState(WoodStateId.Start)
    {
        public override void OnEnterState() =>
            _wood._sm.ForceSetState(_wood.IsUnlocked ? _wood._stateReady : _wood._stateLocked);
    }

    private sealed class StateLocked() : WoodState(WoodStateId.Locked)
    {
        public override void OnEnterState()
        {
            _wood.changeRoot(_wood._rootLocked);
            _wood.standUpright();
            _wood.shedLeaves(false);
        }

        public override void UpdateState()
        {
            if (_wood.IsUnlocked)
                _wood._sm.ForceSetState(_wood._stateReady);
        }
    }

    private sealed class StateReady() : WoodState(WoodStateId.Ready)
    {
        public override void OnEnterState()
        {
            _wood.changeRoot(_wood._rootReady);
            _wood.standUpright();
            // The value is still 1 after a full chop, and without this the next chop would end on
            // its first update.
            _wood._chopValue = 0;
            _wood._rootBig.SetActive(_wood.IsBig);
            _wood._rootSimple.SetActive(!_wood.IsBig);
            _wood._rootReady.SpringFrom(new Vector3(0.95f, 0.7f, 0.95f), 0.4f, Ease.OutElastic);
            _wood.shedLeaves(false);
        }
    }

    private sealed class StateChop() : WoodState(WoodStateId.Chop)
    {
        private Tween? _shakeTweener;

        public override void OnEnterState()
        {
            _wood.changeRoot(_wood._rootReady);
            _wood.standUpright();
            // Lasts far longer than a chop should, so it is the exit from the state that ends it.
            _shakeTweener = _wood._rootShake.ShakeRotation(
                seconds: 1000, strength: 3, vibrato: 30, randomness: 90, fadeOut: false);
            _wood.shedLeaves(true);
        }

        public override void UpdateState()
        {
            var progress = _wood._chopValue;
            // Adds only what is missing from the rounded-down target: with a maximum of 5,
            // progress 0.5 and 1 beam counted, the target is 2 and 1 is added.
            _wood._woodBeamCont.AddBeams((int)(progress * _wood.MaxBeamsAmount) - _wood.BeamsAmount);

            var (moving, end) = (_wood._chopMovingRoot, _wood.IsBig ? _wood._endPos_Big : _wood._endPos_Simple);
            moving.Position = moving.Position.WithY(float.Lerp(_wood._startPos.Position.Y, end.Position.Y, progress));
            // Checked last, so that the final beams are counted and the trunk reaches the end
            // height before the tree changes.
            if (progress >= 1)
                _wood._sm.ForceSetState(_wood._stateGrow);
        }

        public override void OnExitState() => _shakeTweener?.Complete();
    }

    private sealed class StateGrow() : WoodState(WoodStateId.Grow)
    {
        private float _dt;

        public override void OnEnterState()
        {
            _wood.shedLeaves(false);
            _wood.changeRoot(_wood._rootGrowing);
            // The same state object serves each regrowth, so the time has to start again.
            _dt = 0;
        }

        public override void UpdateState()
        {
            _dt += Time.Delta;
            if (_dt >= _wood._timeGrow)
                _wood._sm.ForceSetState(_wood._stateReady);
        }
    }

    private sealed class StateStopped() : WoodState(WoodStateId.Stopped)
    {
        /// <summary>
        /// Leaves the roots alone, so the tree keeps the look it had when stopped.
        /// </summary>
        public override void OnEnterState() => _wood.shedLeaves(false);
    }
}

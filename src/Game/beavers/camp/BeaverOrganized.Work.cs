/*
 * Covers the phases in which a beaver waits, chops, queues or builds, along with its locked state,
 * its first appearance and the final swim. The working cycle goes from waiting for a tree through
 * chopping, queueing and building back to the wait zone, with walking states in between. A wait
 * place is booked on entering the start state or the walk to the wait zone, and is given back on
 * leaving the waiting state. The swim has no transition of its own to another state.
 */
using static MT.Game.BeaverAnimControl;

namespace MT.Game;

// The states that need no route.
public sealed partial class BeaverOrganized
{
    internal sealed class StateLocked : OrganizedBeaverState
    {
        public override void OnEnterState() => Beaver.Owner.SetActive(false);

        /// <summary>
        /// Reactivation hangs on the exit, so it does not matter whether the start state or the
        /// swim comes next.
        /// </summary>
        public override void OnExitState() => Beaver.Owner.SetActive(true);
    }

    internal sealed class StateStart : OrganizedBeaverState
    {
        private Vector3 _waitPos;
        private bool _spawnAfterFlood;
        private Vector3 _spawnPos;

        /// <summary>
        /// Has to be called before the state is entered, since the flag and the position are read
        /// on entry.
        /// </summary>
        public void SetSpawnAfterFlood(Vector3 pos) => (_spawnPos, _spawnAfterFlood) = (pos, true);

        public override void OnEnterState()
        {
            _waitPos = Beaver._waitZone.BookNextWaitPos(Beaver);
            Beaver.SenseGround(true);
            // A beaver taking over after the flood is put at the spawn point and remains in this
            // state, walking to its booked place update by update. Any other is placed right on
            // the booked spot and goes on to waiting.
            if (_spawnAfterFlood)
            {
                Beaver.PlaceOnGround(_spawnPos);
                Beaver.Animate(AnimState.Move);
                return;
            }

            Beaver.PlayAppearance();
            Beaver.PlaceOnGround(_waitPos);
            Beaver._smoothPosition.Reset();
            GoTo(Beaver._stateWaitFreeWood);
        }

        public override void UpdateState()
        {
            Beaver.WalkTo(_waitPos);
            if (Beaver.IsBeaverReachPosXZ(_waitPos, ReachRadius))
                GoTo(Beaver._stateWaitFreeWood);
        }
    }

    internal sealed class StateWaitFreeWood : OrganizedBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            Beaver._surfaceControl.ForcePulse();
            Beaver._beaverMoving.UpdateMovingWithoutChanges();
            Beaver.Animate(AnimState.Idle);
        }

        public override void UpdateState()
        {
            // Tried again at each update, so the beaver idles here until a tree has been booked
            // for it.
            if (Beaver.TryBookTree())
                GoTo(Beaver._stateMoveToWood);
            Beaver._beaverMoving.UpdateMovingWithoutChanges();
        }

        /// <summary>
        /// The place was booked in an earlier state; releasing it here lets another beaver have it
        /// while this one is at work.
        /// </summary>
        public override void OnExitState() => Beaver._waitZone.UnbookWaitPos(Beaver);
    }

    internal sealed class StateChopWood : OrganizedBeaverState
    {
        public override void OnEnterState() => Beaver.BeginChop();

        public override void UpdateState()
        {
            if (Beaver.Chop())
                GoTo(Beaver._stateMoveToQueue);
        }

        public override void OnExitState() => Beaver.EndChop();
    }

    internal sealed class StateInQueue : OrganizedBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(true);
            // Moves the beaver from the start queue into the line, or makes it the head if there
            // is none.
            Beaver._queueControl.PushToQueue(Beaver);
            Beaver.Animate(AnimState.Idle);
        }

        public override void UpdateState()
        {
            // True just for the head, and only once it stands within reach of the front point.
            // Leaving the state then pops it, which makes the next in line the head.
            if (Beaver._queueControl.CanPop(Beaver))
            {
                GoTo(Beaver._stateMoveToBuildPos);
                return;
            }

            // Asked for anew each time because the line moves up: when the head leaves, the beaver
            // at place 2 gets slot 1 and the one at place 0 gets the front point.
            var isInPlace = Beaver.Approach(Beaver._queueControl.CalcNextTargetPos(Beaver));
            Beaver._animControl.KeepAnimState(isInPlace ? AnimState.Idle : AnimState.Move);
        }

        public override void OnExitState() => Beaver._queueControl.PopFromQueue(Beaver);
    }

    /// <summary>A throw cut short by the camp's completion still builds its piece, but is not paid.</summary>
    internal sealed class StateBuild : OrganizedBeaverState
    {
        private IDisposable? _cancelObs;

        /// <summary>
        /// There is no update here: the throw is told which state follows, and its handle is kept
        /// so that leaving the state can dispose of it.
        /// </summary>
        public override void OnEnterState() => _cancelObs = Beaver.ThrowBeams(next: Beaver._stateMoveToExit);

        public override void OnExitState() => _cancelObs?.Dispose();
    }

    internal sealed class StateMoveToWaitZone : OrganizedBeaverState
    {
        private Vector3 _waitPos;

        public override void OnEnterState()
        {
            Beaver.SenseGround(true);
            Beaver.Animate(AnimState.Move);
            // Booked before the walk begins, so that another returning beaver is not given the
            // same free place.
            _waitPos = Beaver._waitZone.BookNearestWaitPos(Beaver);
        }

        public override void UpdateState()
        {
            if (Beaver.Approach(_waitPos))
                GoTo(Beaver._stateWaitFreeWood);
        }
    }

    internal sealed class StateFun : OrganizedBeaverState
    {
        /// <summary>By then the beaver is in the water, whose level no longer changes.</summary>
        private const float SensingTime = 5;

        private bool _hardSpawn;

        public override void OnEnterState()
        {
            Beaver.JoinSwimmers();
            // Coming from no state or from the locked one means the beaver was not at work yet, so
            // it enters the water with a jump.
            _hardSpawn = Beaver._stateMachine.PreviousState is null or StateLocked;
            Timers.After(SensingTime, () => Beaver.SenseGround(false)).BindTo(Beaver);
        }

        public override void UpdateState()
        {
            Beaver.Swim(jump: _hardSpawn);
            // The jump is asked for in the first update only.
            _hardSpawn = false;
        }
    }
}

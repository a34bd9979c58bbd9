/*
 * Runs the work as a round of states: wait, walk to a tree, chop, walk to the dam, throw, walk
 * back. StateLocked and StateStart lead into it. What a state needs is booked before it is used: a
 * tree before StateMoveToWood reads TreePos, and a waiting place before the beaver stands in it.
 * The way back can be cut short by a free tree.
 */
using static MT.Game.BeaverAnimControl;

namespace MT.Game;

public sealed partial class BeaverSimple
{
    internal sealed class StateLocked : SimpleBeaverState
    {
        /// <summary>
        /// The whole object is off while locked, so leaving this state must switch it on before the
        /// appearance plays.
        /// </summary>
        public override void OnEnterState() => Beaver.Owner.SetActive(false);

        public override void OnExitState()
        {
            Beaver.Owner.SetActive(true);
            Beaver.PlayAppearance();
        }
    }

    internal sealed class StateStart : SimpleBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(true);
            Beaver.PlaceOnGround(Beaver._waitZone.BookNextWaitPos(Beaver));
            Beaver._smoothPosition.Reset();
            GoTo(Beaver._stateWaitFreeWood);
        }
    }

    internal sealed class StateWaitFreeWood : SimpleBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            Beaver.Animate(AnimState.Idle);
        }

        public override void UpdateState()
        {
            if (Beaver.TryBookTree())
                GoTo(Beaver._stateMoveToWood);
        }

        /// <summary>
        /// Gives back the place booked by StateStart or StateMoveToWaitZone, whichever led here.
        /// </summary>
        public override void OnExitState() => Beaver._waitZone.UnbookWaitPos(Beaver);
    }

    /// <summary>A straight walk over ground that is known to be level.</summary>
    internal abstract class WalkingState : SimpleBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            Beaver.Animate(AnimState.Move);
        }
    }

    internal sealed class StateMoveToWood : WalkingState
    {
        public override void UpdateState()
        {
            if (Beaver.Approach(Beaver.TreePos))
                GoTo(Beaver._stateChopWood);
        }
    }

    internal sealed class StateChopWood : SimpleBeaverState
    {
        public override void OnEnterState() => Beaver.BeginChop();

        public override void UpdateState()
        {
            if (Beaver.Chop())
                GoTo(Beaver._stateMoveToBuildPos);
        }

        public override void OnExitState() => Beaver.EndChop();
    }

    internal sealed class StateMoveToBuildPos : WalkingState
    {
        public override void OnEnterState()
        {
            base.OnEnterState();
            // Booked on entry, before UpdateState first asks for this beaver's build position.
            Beaver._constr.BookToBuild(Beaver, 1);
        }

        public override void UpdateState()
        {
            // Asked again on each update, so the walk follows the position if it changes.
            Beaver._constr.CalcBuildPos(Beaver, out var beaverPos, out _, out _);
            if (Beaver.Approach(beaverPos))
                GoTo(Beaver._stateBuild);
        }
    }

    /// <summary>The throw runs to its end and is paid, even when the flood comes in the middle of it.</summary>
    internal sealed class StateBuild : SimpleBeaverState
    {
        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            // This state has no update of its own; ThrowBeams is handed the state that comes next.
            Beaver.ThrowBeams(next: Beaver._stateMoveToWaitZone);
        }
    }

    internal sealed class StateMoveToWaitZone : WalkingState
    {
        private Vector3 _targetWaitPos;

        public override void OnEnterState()
        {
            base.OnEnterState();
            _targetWaitPos = Beaver._waitZone.BookNearestWaitPos(Beaver);
        }

        public override void UpdateState()
        {
            // Tried before the walking step, so a beaver can turn to a tree without reaching its
            // waiting place.
            if (Beaver.TryBookTree())
            {
                GoTo(Beaver._stateMoveToWood);
                // This path skips StateWaitFreeWood, whose exit would release the place. On
                // arrival the booking is kept for that state.
                Beaver._waitZone.UnbookWaitPos(Beaver);
            }
            else if (Beaver.Approach(_targetWaitPos))
            {
                GoTo(Beaver._stateWaitFreeWood);
            }
        }
    }
}

/*
 * Holds the two states that follow the flood. StateOnFlood books a place in the flood's own wait
 * zone and walks there, and a timer then starts StateFun, whether or not the place was reached.
 * StateFun joins the swimmers once and swims on every update.
 */
using static MT.Game.BeaverAnimControl;

namespace MT.Game;

public sealed partial class BeaverSimple
{
    /// <summary>Drops everything and makes for the gathering place, carried up by the rising water.</summary>
    internal sealed class StateOnFlood : SimpleBeaverState
    {
        private const float GatherRadius = 0.6f;
        private const float TimeToSwim = 2;

        private Vector3 _targetWaitPos;
        private bool _reachedWaitPos;

        /// <summary>Whether it floats at its place in the gathering, rather than on its way there.</summary>
        public bool IsGathered => _reachedWaitPos;

        public override void OnEnterState()
        {
            Beaver.SenseGround(true);
            _reachedWaitPos = false;
            Beaver._beamCont.ForceResetBeams();
            Beaver.Animate(AnimState.Move);
            _targetWaitPos = Beaver._waitZone_onFlood.BookNearestWaitPos(Beaver);
            // At 0 the height is sensed every frame, so the beaver keeps up with the moving
            // surface.
            Beaver._surfaceControl.SetUpdateRate(0);
            Timers.After(TimeToSwim, () => GoTo(Beaver._stateFun)).BindTo(Beaver);
        }

        public override void UpdateState()
        {
            if (_reachedWaitPos)
            {
                // Walking is over, but the height must still follow the water.
                Beaver._beaverMoving.UpdateMovingWithoutChanges();
                return;
            }

            Beaver.WalkTo(_targetWaitPos);
            _reachedWaitPos = Beaver.IsBeaverReachPosXZ(_targetWaitPos, GatherRadius);
            Beaver._animControl.KeepAnimState(_reachedWaitPos ? AnimState.Idle : AnimState.Move);
        }
    }

    internal sealed class StateFun : SimpleBeaverState
    {
        private bool _hardSpawn;

        public override void OnEnterState()
        {
            Beaver.JoinSwimmers();
            // Coming from no state or from the locked one, the first swim update jumps to its
            // place; later ones do not.
            _hardSpawn = Beaver._stateMachine.PreviousState is null or StateLocked;
        }

        public override void UpdateState()
        {
            Beaver.Swim(jump: _hardSpawn);
            _hardSpawn = false;
        }
    }
}

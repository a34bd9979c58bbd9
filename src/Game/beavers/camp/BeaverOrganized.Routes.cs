/*
 * Walks a beaver along a list of points, first to its tree and later to the queue. The base state
 * asks its subclass for the route at every update, steps towards the point at the kept index and
 * moves on to the subclass's next state when the last point is reached. A subclass prepares what
 * its route needs first and then calls the base entry, which resets the index and starts the move
 * animation.
 */
using BrevloGames.Utils.Extensions;
using static MT.Game.BeaverAnimControl;
using static MT.Game.SimplePath.SimpleGraph;

namespace MT.Game;

public sealed partial class BeaverOrganized
{
    /// <summary>Follows a route point by point. It may be another in every frame; the index carries over.</summary>
    internal abstract class RouteState(string noRouteError) : OrganizedBeaverState
    {
        protected int _curPosIndex;

        protected abstract BeaverState Next { get; }

        public override void OnEnterState()
        {
            // The state object is reused on every trip, so the index of the last trip has to be
            // cleared.
            _curPosIndex = 0;
            Beaver.Animate(AnimState.Move);
        }

        public sealed override void UpdateState()
        {
            var path = CurrentPath();
            if (path.Count == 0)
            {
                // An empty route does not end the state: the beaver stays in it, and the error is
                // logged again at each update until points appear.
                Log.Error(noRouteError);
                return;
            }

            if (!StepTo(path.GetByIndexOrLast(_curPosIndex)))
                return;

            // A route that has grown shorter leaves the index past its end.
            if (_curPosIndex >= path.Count - 1)
                GoTo(Next);
            else
                _curPosIndex++;
        }

        protected abstract List<Vector3> CurrentPath();

        /// <summary>True when the step has brought the beaver within reach of the point.</summary>
        protected virtual bool StepTo(Vector3 point)
        {
            Beaver.WalkTo(point);
            return Beaver.IsBeaverReachPosXZ(point, ReachRadius);
        }
    }

    internal sealed class StateMoveToWood() : RouteState("ERROR#dkgggkdk9999")
    {
        private List<Vector3> _path = [];

        protected override BeaverState Next => Beaver._stateChopWood;

        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            Beaver._surfaceControl.ForcePulse();
            _path = Beaver._pathCalcToWood.CalcNearestPathToStartPos(Beaver.Pos, Beaver.TreePos) ?? [];
            // With no route found the list is empty up to here, so the tree becomes its single
            // point and the beaver walks straight there.
            _path.Add(Beaver.TreePos);
            base.OnEnterState();
        }

        protected override List<Vector3> CurrentPath() => _path;
    }

    internal sealed class StateMoveToQueue() : RouteState("ERROR#dkqqkdk9999")
    {
        private Vector3 _startPos;

        protected override BeaverState Next => Beaver._stateInQueue;

        public override void OnEnterState()
        {
            Beaver.SenseGround(false);
            // Has to happen before the route is asked for, because the target slot is worked out
            // from the beaver's index in the start queue.
            Beaver._queueControl.PushToStartQueue(Beaver);
            _startPos = Beaver.Pos;
            base.OnEnterState();
        }

        /// <summary>
        /// The target slot shifts as others join or leave the line, while the start stays where the
        /// beaver entered the state.
        /// </summary>
        protected override List<Vector3> CurrentPath() => Beaver._pathCalcToQueue.CalcPath(
            _startPos, Beaver._queueControl.CalcTargetPosToStartQueue(Beaver), SpaceType.xz);
    }
}

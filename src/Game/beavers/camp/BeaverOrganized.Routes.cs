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
            _curPosIndex = 0;
            Beaver.Animate(AnimState.Move);
        }

        public sealed override void UpdateState()
        {
            var path = CurrentPath();
            if (path.Count == 0)
            {
                Log.Error(noRouteError);
                return;
            }

            if (!StepTo(path.GetByIndexOrLast(_curPosIndex), isLast: _curPosIndex >= path.Count - 1))
                return;

            // A route that has grown shorter leaves the index past its end.
            if (_curPosIndex >= path.Count - 1)
                GoTo(Next);
            else
                _curPosIndex++;
        }

        protected abstract List<Vector3> CurrentPath();

        /// <summary>True when the step has brought the beaver within reach of the point.</summary>
        protected virtual bool StepTo(Vector3 point, bool isLast)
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
            Beaver._queueControl.PushToStartQueue(Beaver);
            _startPos = Beaver.Pos;
            base.OnEnterState();
        }

        /// <summary>Whether it has come to its slot at the line, along which it goes on as that moves up.</summary>
        public bool IsAtTheLine { get; private set; }

        /// <summary>Whether it stands at the line for its turn to step in.</summary>
        public bool IsWaiting { get; private set; }

        public override void OnExitState() => IsAtTheLine = IsWaiting = false;

        // At the line its way is its slot alone, so that its turn to step in is never taken for a point on the way.
        protected override List<Vector3> CurrentPath()
        {
            var slot = Beaver._queueControl.CalcTargetPosToStartQueue(Beaver);
            return IsAtTheLine ? [slot] : Beaver._pathCalcToQueue.CalcPath(_startPos, slot, SpaceType.xz);
        }

        // It keeps a beaver's length behind the one in front all the way. At the line it steps in only when its turn
        // has come, and until then it moves up with the line like those in it.
        protected override bool StepTo(Vector3 point, bool isLast)
        {
            var queue = Beaver._queueControl;
            // It comes to the line on its slot, clear of those who wait beside the way there.
            if (!IsAtTheLine && isLast && Beaver.IsBeaverReachPosXZ(point, OnTheSpot))
                (IsAtTheLine, Beaver._queuePlace) = (true, queue.PlaceOf(Beaver));

            if (IsAtTheLine)
            {
                if (queue.IsNextToJoin(Beaver) && Beaver.IsBeaverReachPosXZ(point, ReachRadius))
                    return true;

                IsWaiting = Beaver.MoveUpTheLine();
                return false;
            }

            // On its way it follows the one in front, and on the last step to its slot it keeps clear of all ahead.
            IEnumerable<BeaverBase> inFront = isLast ? queue.AllAhead(Beaver)
                : queue.Ahead(Beaver) is { } ahead ? [ahead] : [];
            var walks = Beaver.WalkBehind(inFront, point, atTheLine: isLast);
            Beaver._animControl.KeepAnimState(walks ? AnimState.Move : AnimState.Idle);
            return walks && !isLast && Beaver.IsBeaverReachPosXZ(point, ReachRadius);
        }
    }
}

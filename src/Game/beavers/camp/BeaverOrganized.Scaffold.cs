/*
 * Takes a beaver up the scaffold to its build position and down again to the exit. The base state
 * recalculates the route at every update and compares it with the previous one; when a shared
 * point has changed height, the beaver is put straight onto its current point. Stairs close by
 * decide which way it faces. The climb books its beams and position on entry and leads to
 * building, and the descent leads on to the wait zone.
 */
using BrevloGames.Utils.Extensions;
using static MT.Game.SimplePath.SimpleGraph;

namespace MT.Game;

public sealed partial class BeaverOrganized
{
    /// <summary>Follows a route over the scaffold, which may rise under the beaver at any moment.</summary>
    internal abstract class ScaffoldState(string noRouteError) : RouteState(noRouteError)
    {
        private const float FootholdRadius = 0.1f;
        private const float StairsRadius = 0.5f;
        private const float HeightTolerance = 0.01f;

        protected List<Vector3>? _path;

        public override void OnEnterState()
        {
            Beaver.SenseGround(true);
            base.OnEnterState();
        }

        /// <summary>
        /// A route kept from an earlier trip would be compared with the first one of the next trip
        /// and could shift the beaver at once.
        /// </summary>
        public override void OnExitState() => _path = null;

        protected abstract List<Vector3> CalcPath();

        protected sealed override List<Vector3> CurrentPath()
        {
            var path = CalcPath();
            // On the first update after entry there is nothing to compare with. If a point then
            // goes from height 1.00 to 1.50, the change exceeds 0.01 and the beaver is set on the
            // point it was heading for. A difference is only found where both lists have points,
            // so the new route is not empty here.
            if (_path is not null && differInHeight(_path, path))
                Beaver.Owner.Position = path.GetByIndexOrLast(_curPosIndex);
            return _path = path;
        }

        protected override bool StepTo(Vector3 point)
        {
            var stairs = nearbyStairs();
            // Near stairs the mover must leave the facing alone, because it is taken from the
            // stairs right after.
            Beaver._beaverMoving.UpdateMovingXYZ(point, changeForward: stairs is null);
            if (stairs is not null)
                Beaver.Owner.Forward = stairs.Forward;
            return Beaver.IsBeaverReachPosXYZ(point, FootholdRadius);
        }

        private static bool differInHeight(List<Vector3> before, List<Vector3> now)
        {
            // Compares the shared length only, so a route that merely gains or loses points at its
            // end does not count as risen.
            for (var i = 0; i < before.Count && i < now.Count; i++)
            {
                if (MathF.Abs(before[i].Y - now[i].Y) > HeightTolerance)
                    return true;
            }

            return false;
        }

        private SceneObject? nearbyStairs()
        {
            // The first match in list order wins, even if a later one is nearer.
            foreach (var stairs in Beaver._stairsList)
            {
                if (Beaver.IsBeaverReachPosXZ(stairs.Position, StairsRadius))
                    return stairs;
            }

            return null;
        }
    }

    internal sealed class StateMoveToBuildPos() : ScaffoldState("ERROR#dkkdk9999")
    {
        /// <summary>From this point of the route on, the beaver is on the scaffold, whatever lies below.</summary>
        private const int FirstDryPoint = 2;

        private Vector3 _beaverBuildPos;

        protected override BeaverState Next => Beaver._stateBuild;

        public override void OnEnterState()
        {
            Beaver._animControl.ChangeAnimWithSurface = true;
            Beaver._constr.BookToBuild(Beaver, Beaver.beamsAmount);
            // Worked out once on entry and kept for the whole climb; only the route leading to it
            // is recalculated.
            Beaver._constr.CalcBuildPos(Beaver, out _beaverBuildPos, out _, out _);
            base.OnEnterState();
        }

        protected override List<Vector3> CalcPath() =>
            Beaver._pathCalcToBuildPos.CalcPathFromDefaultStartPos(_beaverBuildPos, SpaceType.xyz);

        protected override bool StepTo(Vector3 point)
        {
            // Indices 0 and 1 leave the flag on. At index 2 it is turned off and the surface is
            // forced to land, and the flag being off then keeps this from running again.
            if (_curPosIndex >= FirstDryPoint && Beaver._animControl.ChangeAnimWithSurface)
            {
                Beaver._animControl.ChangeAnimWithSurface = false;
                Beaver._animControl.ForceSetSurfaceType(SurfaceType.Land);
            }

            return base.StepTo(point);
        }
    }

    internal sealed class StateMoveToExit() : ScaffoldState("ERROR#d55kkdkff9999")
    {
        private const float GizmoRadius = 0.5f;

        private Vector3 _beaverStartPos;

        protected override BeaverState Next => Beaver._stateMoveToWaitZone;

        public override void OnEnterState()
        {
            // The start is frozen here because the route is recalculated while the beaver moves,
            // and the kept index needs the points to stay in step.
            _beaverStartPos = Beaver.Pos;
            base.OnEnterState();
        }

        public override void OnExitState()
        {
            // The climb may have turned this off, so leaving the descent turns it back on for the
            // ground.
            Beaver._animControl.ChangeAnimWithSurface = true;
            base.OnExitState();
        }

        public override void DrawGizmo(GizmoCanvas canvas)
        {
            // Nothing is drawn before the first update, after the exit or for an empty route.
            if (_path is not [.., var exit])
                return;

            canvas.Color = Color.Black;
            canvas.WireSphere(exit, GizmoRadius);
        }

        protected override List<Vector3> CalcPath() =>
            Beaver._pathCalcToExit.CalcPathToDefaultTargetPos(_beaverStartPos, SpaceType.xyz);
    }
}

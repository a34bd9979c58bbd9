/*
 * Divides its object's unit cube into a grid and returns the cell centres, in local or world
 * space. The counts come from the caller, or from the designed sizes through
 * CalcPositionsWithDefaultSize. The object deactivates itself on creation, and its transform still
 * places the world points.
 */
namespace BrevloGames.Utils;

/// <summary>A box marker: its object's unit cube, cut into cells whose centres are the points.</summary>
public sealed class AreaToPoints : Component
{
    public enum PosType
    {
        Local = 0,
        World = 1,
    }

    [Design] internal int _xSize = 1;
    [Design] internal int _ySize = 1;
    [Design] internal int _zSize = 1;
    [Design] internal bool _gizmos;
    [Design] internal float _gizmosSize = 0.2f;
    [Design] internal Color _gizmosColor = new(1, 0, 1);

    /// <summary>x runs outermost, z innermost.</summary>
    public List<Vector3> CalcPositions(int xSize, int ySize, int zSize, PosType posType)
    {
        var cells = new Vector3(xSize, ySize, zSize);
        // It serves twice: it moves from a cell's corner to its centre, then puts the origin in
        // the middle of the cube. Two cells along x give -0.25 and 0.25.
        var half = new Vector3(0.5f);
        return
        [
            .. from x in upTo(xSize)
               from y in upTo(ySize)
               from z in upTo(zSize)
               let centre = (new Vector3(x, y, z) + half) / cells - half
               select posType == PosType.World ? Owner.ToWorld(centre) : centre,
        ];

        // A size below 1 on one axis gives an empty list, and the division by it is never reached.
        static IEnumerable<int> upTo(int size) => Enumerable.Range(0, int.Max(size, 0));
    }

    public List<Vector3> CalcPositionsWithDefaultSize(PosType posType) =>
        CalcPositions(_xSize, _ySize, _zSize, posType);

    protected override void OnCreate() => Owner.SetActive(false);
}

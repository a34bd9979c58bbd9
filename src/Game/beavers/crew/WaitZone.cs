/*
 * Turns marked areas into wait places, lends them to beavers and takes them back. Init builds the
 * places and must come before shuffling and booking. A place is free as long as its Beaver is
 * null, so booking and unbooking need only set or clear that one property.
 */
using BrevloGames.Math;
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace MT.Game;

/// <summary>Places for idle beavers, one each. A spare place is handed out only when every main one is held.</summary>
public sealed class WaitZone : Component
{
    private sealed class WaitPos(Vector3 pos)
    {
        public Vector3 Pos { get; } = pos;

        public BeaverBase? Beaver { get; set; }
    }

    [Design] internal List<AreaToPoints> _waitAreas = [];
    [Design] internal List<AreaToPoints> _spareWaitAreas = [];

    private List<WaitPos> _waitPosList = [];
    private List<WaitPos> _spareWaitPosList = [];

    private IEnumerable<WaitPos> FreePlaces =>
        (_waitPosList.Exists(isFree) ? _waitPosList : _spareWaitPosList).Where(isFree);

    /// <param name="randRadius">How far a place may stray from its cell, so that no crowd stands on a grid.</param>
    public void Init(float randRadius)
    {
        _waitPosList = scatter(_waitAreas, randRadius);
        _spareWaitPosList = scatter(_spareWaitAreas, randRadius);
    }

    public void ShufflePositions()
    {
        _waitPosList.Shuffle();
        _spareWaitPosList.Shuffle();
    }

    /// <summary>
    /// Takes the first free place in list order, which is why shuffling changes who stands where.
    /// </summary>
    public Vector3 BookNextWaitPos(BeaverBase beaver) => book(FreePlaces.FirstOrDefault(), beaver, "d8kkksofff");

    /// <summary>
    /// When no place is free, MinBy yields null for this reference type instead of throwing, and
    /// book deals with it.
    /// </summary>
    public Vector3 BookNearestWaitPos(BeaverBase beaver) =>
        book(FreePlaces.MinBy(place => Vectors.CalcDistanceSqrXZ(place.Pos, beaver.Pos)), beaver, "");

    /// <summary>
    /// Does nothing for a beaver that holds no place.
    /// </summary>
    public void UnbookWaitPos(BeaverBase beaver) =>
        _waitPosList.Concat(_spareWaitPosList).FirstOrDefault(place => place.Beaver == beaver)?.Beaver = null;

    private static bool isFree(WaitPos place) => place.Beaver is null;

    /// <summary>
    /// Each cell gets its own random offset and keeps its height: with a radius of 0.2, a cell at X
    /// 3 ends up between 2.8 and 3.2.
    /// </summary>
    private static List<WaitPos> scatter(List<AreaToPoints> areas, float radius) =>
    [
        .. from area in areas
           from cell in area.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World)
           let stray = Rng.InsideUnitCircle * radius
           select new WaitPos(cell + new Vector3(stray.X, 0, stray.Y)),
    ];

    private static Vector3 book(WaitPos? place, BeaverBase beaver, string fullZoneCode)
    {
        // A full zone is logged and answered with the zero vector, and no booking is made.
        if (place is null)
        {
            MTDebug.Error(fullZoneCode);
            return Vector3.Zero;
        }

        place.Beaver = beaver;
        return place.Pos;
    }
}

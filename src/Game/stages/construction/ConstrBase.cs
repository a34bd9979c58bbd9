using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>
/// A building site that grows by one piece for each trip. A beaver books the next piece as it sets off with its beams,
/// and builds it when it has thrown them.
/// </summary>
public abstract class ConstrBase : Component
{
    /// <summary>A piece that a beaver is on its way to build.</summary>
    protected abstract record Booking(BeaverBase Beaver, ConstrBuildItem BuildItem)
    {
        /// <summary>Where the beaver heads to throw its beams.</summary>
        public abstract Vector3 BeaverPos { get; }
    }

    private const int PiecesPerBake = 16;

    /// <summary>The pieces are made under it.</summary>
    [Design] internal SceneObject _root = null!;
    [Design] internal MeshComb _meshComb = null!;

    protected SD_Stage _sdStage = null!;
    protected List<ConstrBuildItem> _itemsQueue = [];
    protected int _builtItemsAmount;

    private readonly List<Booking> _bookList = [];
    private int _itemsAmountAtLastMeshBake;

    /// <summary>The beams that one piece takes.</summary>
    public int NeedBeams => 1;

    public int ItemsTotal => _itemsQueue.Count;

    public int ItemsBuilt => _builtItemsAmount;

    protected bool IsAllBuilt => ItemsBuilt >= ItemsTotal;

    protected float Progress => IsAllBuilt ? 1 : (float)ItemsBuilt / ItemsTotal;

    /// <summary>What is reported when a beaver without a booking asks for its place, or builds.</summary>
    protected abstract (string Position, string Build) NoBookingCodes { get; }

    public abstract int dev_calcBuildItemsAmount();

    /// <summary>One piece, whatever the beaver carries. Once all are built or booked, the last is reused.</summary>
    public void BookToBuild(BeaverBase beaver, int needBeams)
    {
        if (bookingOf(beaver) is null)
            _bookList.Add(Book(beaver, _itemsQueue.GetByIndexOrLast(_builtItemsAmount + _bookList.Count)));
        else
            MTDebug.Error("");
    }

    /// <summary>The timer belongs to the construction, so the piece is built whatever becomes of the beaver.</summary>
    public void Build(BeaverBase beaver, float delay) => Timers.After(delay, () => build(beaver)).BindTo(this);

    public void CalcBuildPos(BeaverBase beaver, out Vector3 beaverPos, out Vector3 beamPos, out Vector3 beamAngle)
    {
        if (bookingOf(beaver) is { } booking)
        {
            var piece = booking.BuildItem.Owner;
            (beaverPos, beamPos, beamAngle) = (booking.BeaverPos, piece.Position, piece.EulerAngles);
        }
        else
        {
            MTDebug.Error(NoBookingCodes.Position);
            beaverPos = beamPos = beamAngle = Vector3.Zero;
        }
    }

    protected abstract Booking Book(BeaverBase beaver, ConstrBuildItem item);

    /// <summary>Shows a piece just built, and counts it.</summary>
    protected abstract void Place(ConstrBuildItem item);

    /// <summary>Writes the progress into the stage's record, where the stage's states find it.</summary>
    protected abstract void saveProgress();

    /// <summary>The last step of building a piece.</summary>
    protected virtual void OnBuilt()
    {
    }

    /// <summary>Shows the saved share of the pieces, and merges them some frames later.</summary>
    protected void loadProgress(float progress, int framesToFirstBake)
    {
        _builtItemsAmount = (int)MathF.Round(float.Clamp(progress, 0, 1) * ItemsTotal);
        foreach (var item in _itemsQueue.Take(_builtItemsAmount))
            item.Show(runShowAnim: false);
        Timers.AfterFrames(framesToFirstBake, _meshComb.ForceUpdateMeshComb).BindTo(this);
    }

    private Booking? bookingOf(BeaverBase beaver)
    {
        foreach (var booking in _bookList)
        {
            if (booking.Beaver == beaver)
                return booking;
        }

        return null;
    }

    private void build(BeaverBase beaver)
    {
        if (bookingOf(beaver) is not { } booking)
        {
            MTDebug.Error(NoBookingCodes.Build);
            return;
        }

        Place(booking.BuildItem);
        _bookList.Remove(booking);
        saveProgress();
        checkBake();
        OnBuilt();
    }

    private void checkBake()
    {
        var unbaked = _builtItemsAmount - _itemsAmountAtLastMeshBake;
        if (unbaked < 0)
            Log.Error("ERROR#dsf898sdfkjkj");
        if (unbaked < PiecesPerBake && !IsAllBuilt)
            return;

        _meshComb.RequestToUpdateMeshComb(stopAnimations);
        _itemsAmountAtLastMeshBake = _builtItemsAmount;
    }

    private void stopAnimations()
    {
        foreach (var item in _itemsQueue.Where(item => item.IsShown))
            item.StopAllAnim();
    }
}

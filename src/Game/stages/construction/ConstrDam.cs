using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>A wall of copies of one cluster of logs, built outwards from a point on the bank.</summary>
public sealed class ConstrDam : ConstrBase
{
    private sealed record BookBeaverCell(BeaverBase Beaver, ConstrBuildItem BuildItem, Vector3 BeaverLoadPos)
        : Booking(Beaver, BuildItem)
    {
        public override Vector3 BeaverPos => BeaverLoadPos;
    }

    /// <summary>Rows of clusters, stacked upwards.</summary>
    internal const int _xSize = 2;
    /// <summary>Clusters in a row, along the local z.</summary>
    internal const int _zSize = 10;

    [Design] internal ConstrClusterDam _clusterPref = null!;
    /// <summary>Its local position is the first cluster's.</summary>
    [Design] internal SceneObject _startClusterPos = null!;
    [Design] internal SceneObject _startBuildingPos = null!;
    /// <summary>The places where beavers stand to throw.</summary>
    [Design] internal AreaToPoints _loadArea = null!;

    private readonly List<ConstrClusterDam> _clusters = [];
    private List<Vector3> _beaverLoadPos = [];
    private BeamSettings _beamSettings = null!;

    protected override (string Position, string Build) NoBookingCodes => ("sd980iosjdkf980", "Ed8ksdfID");

    public void Init(BeamSettings beamSettings, SD_Stage sdStage)
    {
        (_beamSettings, _sdStage) = (beamSettings, sdStage);
        _beaverLoadPos = _loadArea.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World);
        createClusters();
        calcBuildItemsOrder();
        loadProgress(sdStage.IsDamCompleted ? 1 : sdStage.DamProgress, framesToFirstBake: 1);
    }

    public override int dev_calcBuildItemsAmount() =>
        _clusterPref.Owner.FindAllChildrenRecursively<ConstrBuildItem>().Count * _xSize * _zSize;

    protected override Booking Book(BeaverBase beaver, ConstrBuildItem item) =>
        new BookBeaverCell(beaver, item, _beaverLoadPos.MinBy(point => Vector3.Distance(point, item.Owner.Position)));

    protected override void Place(ConstrBuildItem item)
    {
        _builtItemsAmount++;
        item.Show(runShowAnim: true);
        if (!IsAllBuilt)
            return;

        // Repeats of the last piece count too, so the flood may catch a beaver that still holds an earlier one.
        foreach (var missing in _itemsQueue.Where(piece => !piece.IsShown))
            missing.Show(runShowAnim: true);
    }

    protected override void saveProgress()
    {
        _sdStage.DamProgress = Progress;
        _sdStage.IsDamCompleted |= IsAllBuilt;
    }

    private void createClusters()
    {
        for (var row = 0; row < _xSize; row++)
        {
            for (var column = 0; column < _zSize; column++)
            {
                var cluster = _clusterPref.Instantiate(_root);
                cluster.Init();
                var offset = cluster.ClusterSize * new Vector3(0, row, column);
                cluster.Owner.LocalPosition = _startClusterPos.LocalPosition + offset;
                _clusters.Add(cluster);
            }
        }

        _clusterPref.Owner.SetActive(false);
    }

    private void calcBuildItemsOrder() => _itemsQueue =
    [
        .. _clusters.SelectMany(cluster => cluster.Items)
            .OrderBy(item => Vector3.Distance(item.LowestPos, _startBuildingPos.Position)),
    ];
}

using MT.Game;

namespace Riverlodge.Content;

/// <summary>
/// The dam, with its z across the river. A mirrored stage flips it back to front, so it is much the same from both
/// sides.
/// </summary>
internal static class DamTemplate
{
    private const int Columns = 10;
    private const float LogDiameter = 0.25f;
    private const float Base = Heights.River - 0.04f;

    private static readonly Vector3 ClusterSize = new(1, 0.56f, 0.45f);

    /// <summary>One cluster of the weave. The long logs reach well into the clusters on both sides.</summary>
    private static readonly (Vector3 From, Vector3 To, BuildMatSetId Bark)[] Weave =
    [
        (new(-0.44f, 0.06f, -0.55f), new(-0.34f, 0.18f, 0.55f), BuildMatSetId.Brown_A),
        (new(0.44f, 0.06f, 0.55f), new(0.34f, 0.18f, -0.55f), BuildMatSetId.Brown_A),
        (new(-0.62f, 0.3f, -0.12f), new(0.62f, 0.3f, 0.12f), BuildMatSetId.Brown_B),
        (new(-0.28f, 0.52f, -0.44f), new(-0.1f, 0.4f, 0.44f), BuildMatSetId.Brown_C),
        (new(0.28f, 0.52f, 0.44f), new(0.1f, 0.4f, -0.44f), BuildMatSetId.Brown_C),
    ];

    public static ConstrDam Add(SceneObject stage, StageLayout layout)
    {
        var dam = stage.AddChild("Dam", layout.Dam.At(Base));
        dam.LocalEulerAngles = new Vector3(0, View.Yaw + 90, 0);
        var root = dam.AddChild("Clusters");
        var first = new Vector3(0, 0, -ClusterSize.Z * (Columns - 1) / 2);
        var (from, to) = layout.DamLoading;

        return dam.Add(new ConstrDam
        {
            _clusterPref = addCluster(dam),
            _startClusterPos = root.AddChild("FirstCluster", first),

            // Measured from deep below one end, the dam grows in slanting layers out from that bank.
            _startBuildingPos = dam.AddChild("BuildFrom", first.WithY(-7)),

            // Outside the dam, or the flip would put it downstream.
            _loadArea = stage.AddMarker("DamLoading", from.At(Heights.Meadow), to.At(Heights.Meadow), count: 5),
            _root = root,
            _meshComb = StageTemplate.AddCombiner(dam, root),
        });
    }

    private static ConstrClusterDam addCluster(SceneObject dam)
    {
        var cluster = dam.AddChild("Cluster");
        var logs = cluster.AddChild("Logs");
        foreach (var (from, to, bark) in Weave)
            Pieces.Log(logs, from, to, LogDiameter, bark);

        cluster.Add(new UntidyLogs { _logs = logs });
        var size = cluster.AddChild("Size");
        size.LocalScale = ClusterSize;
        return cluster.Add(new ConstrClusterDam { _sizeTransform = size, _itemsCont = logs });
    }
}

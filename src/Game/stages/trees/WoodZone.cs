using BrevloGames.Math;
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

/// <summary>The trees of one crew. It unlocks as many as the upgrade allows, and lends each to one beaver.</summary>
public sealed class WoodZone : Component
{
    private const float Jitter = 0.1f;
    private const float LevelTolerance = 0.001f;
    private const int UnlockGroups = 3;
    private const float BookingReach = 100;
    private const float SinkDepth = 1;

    /// <summary>A tree stands in each of its cells.</summary>
    [Design] internal AreaToPoints _scheme = null!;
    /// <summary>Trees near it unlock early.</summary>
    [Design] internal SceneObject _startSpawnPos = null!;

    private readonly Dictionary<BeaverBase, Wood> _bookingDic = [];
    private List<Wood> _woods = [];
    private BeamManager _beamManager = null!;
    private Stage _stage = null!;
    private SD_Stage _sdStage = null!;
    private StageStep _stageStep;
    private GB_StageBalance _gameStageBalance = null!;
    private WorldDesignData _worldDesignData = null!;
    private GB_CommonBalanceSettings _gameCommonBalanceSettings = null!;

    /// <summary>In the order they unlock.</summary>
    internal IReadOnlyList<Wood> Woods => _woods;

    private BalanceParameter Upgrade =>
        _stageStep == StageStep.First ? BalanceParameter.WoodsSt1 : BalanceParameter.WoodsSt2;

    /// <summary>
    /// What the saved level gives, also above today's top, where a save from a game with a longer upgrade bought
    /// more trees. The places of the zone bound it.
    /// </summary>
    private int woodsAmount => _gameStageBalance.GetValueInt(Upgrade, _sdStage.GetLevel(Upgrade));

    public void Init(
        Stage stage,
        StageStep stageStep,
        SD_Stage sdStage,
        GB_StageBalance gameStageBalance,
        BeamManager beamManager,
        GB_CommonBalanceSettings gameCommonBalanceSettings,
        WorldDesignData worldDesignData)
    {
        (_stage, _stageStep, _sdStage, _gameStageBalance) = (stage, stageStep, sdStage, gameStageBalance);
        (_beamManager, _gameCommonBalanceSettings) = (beamManager, gameCommonBalanceSettings);
        _worldDesignData = worldDesignData;
        createWoods();
        updateUnlockedWoods();
    }

    /// <summary>Of the ready trees that nobody holds, the one unlocked last. It replaces an earlier booking.</summary>
    public Wood? TryBookWood(BeaverBase beaver)
    {
        for (var i = _woods.Count - 1; i >= 0; i--)
        {
            var wood = _woods[i];
            if (wood.CurrentState == WoodStateId.Ready && !_bookingDic.ContainsValue(wood) && isInReach(wood, beaver))
                return _bookingDic[beaver] = wood;
        }

        return null;
    }

    public void UnbookWood(BeaverBase beaver) => _bookingDic.Remove(beaver);

    public void StopWoodZone()
    {
        foreach (var wood in _woods.Where(wood => wood.CurrentState != WoodStateId.Locked))
            wood.StopWood();
    }

    public void HideWoodZone(float delay, float time) =>
        Timers.After(delay, () => Owner.TweenMoveY(Owner.Position.Y - SinkDepth, time)).BindTo(this);

    public void SetGrayMatForWoods(Material bodyMat, Material trunkMat) =>
        _woods.ForEach(wood => wood.SetGrayMaterial(bodyMat, trunkMat));

    public void SetNormalMatForWoods() => _woods.ForEach(wood => wood.SetNormalMaterial());

    protected override void OnUpdate() => updateUnlockedWoods();

    private static bool isInReach(Wood wood, BeaverBase beaver) =>
        Vectors.CalcDistanceSqrXZ(wood.Owner.Position, beaver.Pos) < BookingReach * BookingReach;

    private static int compareHigherThenFurtherRight(Wood first, Wood second)
    {
        var (a, b) = (first.Owner.LocalPosition, second.Owner.LocalPosition);
        return MathF.Abs(a.Y - b.Y) < LevelTolerance ? b.X.CompareTo(a.X) : b.Y.CompareTo(a.Y);
    }

    private void createWoods()
    {
        var templates = _worldDesignData.WoodTemplates;
        foreach (var (index, point) in _scheme.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World).Index())
        {
            var wood = templates[index % templates.Count].Instantiate(Owner);
            var direction = new Vector3(Rng.Range(-1f, 1), 0, Rng.Range(-1f, 1)).NormalizedOrZero();
            wood.Owner.Position = point + Jitter * direction;
            wood.Init(_beamManager, _gameCommonBalanceSettings.TimeWoodGrow);
            _woods.Add(wood);
        }

        sortWoods();
    }

    // Every third tree unlocks first, so that a young wood is sparse all over rather than dense in one corner.
    private void sortWoods()
    {
        _woods.InsertionSort(compareHigherThenFurtherRight);
        _woods =
        [
            .. from entry in _woods.Index()
               orderby entry.Index % UnlockGroups, Vector3.Distance(entry.Item.Owner.Position, _startSpawnPos.Position)
               select entry.Item,
        ];
    }

    private void updateUnlockedWoods()
    {
        var unlocked = int.Min(_woods.Count, woodsAmount);
        for (var i = 0; i < unlocked; i++)
            _woods[i].Unlock();
    }
}

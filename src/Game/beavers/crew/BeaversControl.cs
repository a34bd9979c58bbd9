/*
 * Creates the beavers of a stage, unlocks them, sets their speed and retires them. Init has to run
 * first: it stores the services, prepares the wait zones and the queue, and subscribes to taps.
 * SetBeaverStage then fills one crew and dismisses the other, and the Crew property follows the
 * stage set there. Each update unlocks beavers from the front of that list and passes the current
 * speed on. The flood and the final swim are started by separate calls from outside.
 */
using BrevloGames.Utils.Extensions;
using Mirtane.Game;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>
/// A stage's crews: first the dam's, then the camp's. A crew is made at its full size, and as many of its beavers are
/// unlocked as the stage's upgrade has paid for.
/// </summary>
public sealed class BeaversControl : Component
{
    public enum BeaverStage
    {
        None = 0,
        FirstStage = 1,
        SecondStage = 2,
    }

    internal const float DamWaitJitter = 0.2f;
    internal const float CampWaitJitter = 0.1f;
    private const float BoosterSpeedFactor = 2.5f;

    [Design] internal WaitZone _waitZone_s1 = null!;
    [Design] internal WaitZone _waitZone_s1onFlood = null!;
    [Design] internal WoodZone _woodZone_s1 = null!;
    [Design] internal ConstrBase _dam = null!;
    [Design] internal WaitZone _waitZone_s2 = null!;
    [Design] internal WoodZone _woodZone_s2 = null!;
    [Design] internal ConstrBase _camp = null!;
    [Design] internal MultiPathCalc _pathCalcToWood_s2 = null!;
    [Design] internal PathCalc _pathCalcToQueue_s2 = null!;
    [Design] internal PathCalc _pathCalcToBuildPos_s2 = null!;
    [Design] internal PathCalc _pathCalcToExit_s2 = null!;
    [Design] internal QueueControl _queueControl_s2 = null!;
    /// <summary>A beaver near one of these faces the way it does.</summary>
    [Design] internal List<SceneObject> _stairsList = [];
    [Design] internal WaterBeaverFunControl _waterBeaverFunControl = null!;

    private readonly List<BeaverSimple> _simpleBeavers = [];
    private readonly List<BeaverOrganized> _orgBeavers = [];
    private BeaverSettings _beaverSettings = null!;
    private GBalanceSettings _gBalanceSettings = null!;
    private GB_StageBalance _gameStageBalance = null!;
    private SignalBus _signalBus = null!;
    private Stage _stage = null!;
    private BeamManager _beamManager = null!;
    private SD_Stage _sdStage = null!;
    private GB_CommonBalanceSettings _commonBalanceSettings = null!;
    private BoosterManager _boosterManager = null!;

    public BeaverStage CurBeaverStage { get; private set; }

    /// <summary>The current crew, locked beavers included.</summary>
    internal IReadOnlyList<BeaverBase> Crew => CurBeaverStage switch
    {
        BeaverStage.FirstStage => _simpleBeavers,
        BeaverStage.SecondStage => _orgBeavers,
        _ => [],
    };

    public void Init(
        SignalBus signalBus,
        Stage stage,
        BeamManager beamManager,
        SD_Stage sdStage,
        GB_StageBalance gameStageBalance,
        GBalanceSettings gBalanceSettings,
        BeaverSettings beaverSettings,
        GB_CommonBalanceSettings commonBalanceSettings,
        BoosterManager boosterManager)
    {
        (_signalBus, _stage, _beamManager, _sdStage) = (signalBus, stage, beamManager, sdStage);
        (_gameStageBalance, _gBalanceSettings, _beaverSettings) = (gameStageBalance, gBalanceSettings, beaverSettings);
        (_commonBalanceSettings, _boosterManager) = (commonBalanceSettings, boosterManager);

        _waitZone_s1.Init(DamWaitJitter);
        // Must follow the zone's Init, which builds the places; before it there would be nothing
        // to shuffle.
        _waitZone_s1.ShufflePositions();
        // Left unshuffled, so its places stay in the order of their areas and cells.
        _waitZone_s1onFlood.Init(DamWaitJitter);
        _waitZone_s2.Init(CampWaitJitter);
        _waitZone_s2.ShufflePositions();
        _queueControl_s2.Init();
        signalBus.Subscribe<SignalTap>(onTapBeavers);
    }

    public void SetBeaverStage(BeaverStage beaverStage)
    {
        if (beaverStage == BeaverStage.FirstStage)
        {
            dismiss(_orgBeavers);
            // Tops the crew up instead of rebuilding it: with 3 beavers there and a maximum of 5,
            // two are made, and a repeated call makes none.
            while (_simpleBeavers.Count < getMaxBeaversAmount())
                _simpleBeavers.Add(createDamBeaver());
        }
        else if (beaverStage == BeaverStage.SecondStage)
        {
            // The camp crew is made while the dam crew still exists, because each new beaver takes
            // its facing, and perhaps its position, from a predecessor. The count passed as index
            // is the one before the add, so the first gets 0.
            while (_orgBeavers.Count < getMaxBeaversAmount())
                _orgBeavers.Add(createCampBeaver(_orgBeavers.Count));
            // Only now may the predecessors go; dismissing them sooner would leave nothing to take
            // over from.
            dismiss(_simpleBeavers);
        }

        // None skips both branches: the lists keep what they hold, but Crew turns empty, so
        // updates and taps reach nobody.
        CurBeaverStage = beaverStage;
    }

    public void MakeOnFlood()
    {
        _waterBeaverFunControl.Init(getBeaversAmount());
        // Locked beavers are passed over here and keep their state.
        foreach (var beaver in _simpleBeavers.Where(beaver => beaver.Unlocked))
            beaver.SetOnFloodState();
    }

    public void MakeBeaversFun()
    {
        _waterBeaverFunControl.Init(getBeaversAmount());
        // Goes by the paid count and not by Unlocked, so a beaver paid for since the last update
        // joins in although it is still locked.
        foreach (var beaver in _orgBeavers.Take(getBeaversAmount()))
            beaver.MakeFun();
    }

    protected override void OnUpdate()
    {
        // Until the stage is unlocked, neither beavers nor speeds are touched.
        if (!_sdStage.IsStageUnlocked)
            return;

        // Limited by the crew's size, which is 0 before a stage is set, so the index below stays
        // within the list.
        var working = int.Min(getBeaversAmount(), Crew.Count);
        for (var i = 0; i < working; i++)
        {
            // Beavers wake in list order: when the paid count rises from 2 to 3, the one at index
            // 2 is next.
            if (!Crew[i].Unlocked)
                Crew[i].Unlock();
        }

        updateBeaverSpeed();
    }

    private static void dismiss<T>(List<T> crew) where T : BeaverBase
    {
        foreach (var beaver in crew)
        {
            beaver.DisableBeaver();
            beaver.Owner.Destroy();
        }

        // Emptied after the loop, since changing a list during its own foreach makes the
        // enumeration throw.
        crew.Clear();
    }

    // A tap anywhere hurries everybody: where it fell plays no part.
    private static void checkTapOnBeaver(BeaverBase beaver, Vector3 tapPos, float radius)
    {
        // Crew contains locked beavers as well, and those must not be hurried.
        if (beaver.Unlocked)
            beaver.RunSpeedUp();
    }

    /// <summary>
    /// Sized for the top level, so a later upgrade only has to unlock a beaver and not create one.
    /// </summary>
    private int getMaxBeaversAmount() => beaversAt(_gameStageBalance.GetMaxLevel(BalanceParameter.Beavers));

    /// <summary>
    /// The level comes through PlayedLevel, whereas the speed reads its level directly from the
    /// stage data.
    /// </summary>
    private int getBeaversAmount() =>
        beaversAt(UpgradeOffer.PlayedLevel(BalanceParameter.Beavers, _sdStage, _gameStageBalance));

    private int beaversAt(int level) => _gameStageBalance.GetValueInt(BalanceParameter.Beavers, level);

    private BeaverSimple createDamBeaver()
    {
        var beaver = _beaverSettings.BeaverSimpleTemplate.Instantiate(Owner);
        beaver.Init(
            _stage, _beamManager, _signalBus, _waitZone_s1, _waitZone_s1onFlood, _woodZone_s1, _dam,
            _commonBalanceSettings, _waterBeaverFunControl);
        return beaver;
    }

    private BeaverOrganized createCampBeaver(int index)
    {
        var beaver = _beaverSettings.BeaverOrganizedTemplate.Instantiate(Owner);
        beaver.Init(
            _stage, _beamManager, _signalBus, _waitZone_s2, _woodZone_s2, _camp,
            _pathCalcToWood_s2, _pathCalcToQueue_s2, _pathCalcToBuildPos_s2, _pathCalcToExit_s2,
            _queueControl_s2, _stairsList, _waterBeaverFunControl, _commonBalanceSettings);
        // With no dam crew to follow, the beaver is returned without being unlocked, and OnUpdate
        // unlocks it if it is paid for.
        if (_simpleBeavers.Count == 0)
            return beaver;

        // It stands in for a dam beaver, unless that one never appeared and so has no place to hand over.
        var predecessor = _simpleBeavers.GetByIndexOrLast(index);
        // A camp crew larger than the dam's shares the last predecessor: with 3 dam beavers, camp
        // indices 2, 3 and 4 all take over from dam index 2.
        beaver.Owner.Forward = predecessor.Owner.Forward;
        // Unlocked here, the beaver walks in from the predecessor's position. Left to OnUpdate, it
        // would appear directly at its wait place.
        if (index < getBeaversAmount() && predecessor.Unlocked)
            beaver.Unlock(predecessor.Pos);
        return beaver;
    }

    private void updateBeaverSpeed()
    {
        // Worked out from the balance at every update, so an upgrade or the end of a booster shows
        // without any event. The factor meets a fresh value each time and cannot pile up: a speed
        // of 2 becomes 5 under the booster and is 2 again afterwards.
        var level = _sdStage.GetLevel(BalanceParameter.BeaverSpeed);
        var speed = (float)_gameStageBalance.GetValueDouble(BalanceParameter.BeaverSpeed, level);
        if (_boosterManager.IsBoosterActive(BoosterTag.SpeedUpBeavers))
            speed *= BoosterSpeedFactor;

        var crew = Crew;
        // Locked beavers get the speed too, so they already have it when they are unlocked.
        for (var i = 0; i < crew.Count; i++)
            crew[i].SetBeaverSpeed(speed);
    }

    private void onTapBeavers(SignalTap signal)
    {
        // Before a stage is set Crew is empty, and a tap has no effect.
        foreach (var beaver in Crew)
            checkTapOnBeaver(beaver, signal.Wp, signal.Radius);
    }
}

/*
 * Factory.Create fills the private service fields and calls initialize, which fetches the saved
 * record, places the stage, and sets up its parts and then its states. From there OnUpdate drives
 * the current state. The dam, camp, wood zones and beavers are handed the same SD_Stage, and the
 * states read it to see when a step is done, so the record links them. Stages do not call each
 * other: a locked one watches the camp progress in the record of the stage before.
 */
using Mirtane.Game;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

/// <summary>
/// One stretch of the river, with a dam to build and then a camp. The constructions write its saved record; its states
/// watch the record and move the stage on.
/// </summary>
public sealed partial class Stage : Component
{
    private static readonly Vector3 FlipX = new(-1, 1, 1);
    private static readonly Vector3 FlipZ = new(1, 1, -1);

    [Design] internal SceneObject _centerPos = null!;
    [Design] internal SceneObject _startPos = null!;
    [Design] internal SceneObject _endPos = null!;
    [Design] internal SceneObject _rootLock = null!;
    [Design] internal ConstrDam _constrDam = null!;
    [Design] internal WaterController _waterController = null!;
    [Design] internal ConstrCamp _constrCamp = null!;
    [Design] internal ConfettiControl _confettiControl = null!;
    [Design] internal SceneObject _stageTextRoot = null!;
    /// <summary>On the dam's side.</summary>
    [Design] internal WoodZone _woodZone_s1 = null!;
    /// <summary>On the camp's side.</summary>
    [Design] internal WoodZone _woodZone_s2 = null!;
    [Design] internal BeaversControl _beaverControl = null!;
    [Design] internal BuildPlatform _buildPlatform = null!;
    [Design] internal SetWorldMaterials _setWorldMaterials = null!;
    [Design] internal CampEarnControl _campEarnControl = null!;

    /// <summary>
    /// Filled by Factory.Create rather than by injection, so these fields are null until then and
    /// must be set before initialize runs.
    /// </summary>
    private SD_World _sdWorld = null!;
    private WorldData _worldData = null!;
    private SignalBus _signalBus = null!;
    private GBalanceSettings _gBalanceSettings = null!;
    private BeaverSettings _beaverSettings = null!;
    private BeamSettings _beamSettings = null!;
    private GB_StageBalance _gameStageBalance = null!;
    private BoosterManager _boosterManger = null!;
    private BalanceSettings _balanceSettings = null!;
    private SD_Cont _sdCont = null!;
    private OtherSettings _otherSettings = null!;
    private WorldDesignData _worldDesignData = null!;
    private CampContent _campContentTemplate = null!;

    private readonly StateMachine _sm = new();
    /// <summary>
    /// Shared by both wood zones and the beavers, and initialized before they receive it.
    /// </summary>
    private readonly BeamManager _beamManager = new();
    private readonly StateStart _stateStart = new();
    private readonly StateLocked _stateLocked = new();
    private readonly StateBuildDam _stateBuildDam = new();
    private readonly StateFlood _stateFlood = new();
    private readonly StateBuildCamp _stateBuildCamp = new();
    private readonly StateCompleted _stateCompleted = new();
    private SD_Stage _sdStage = null!;

    public int StageIndex { get; private set; }

    public Vector3 CenterWp => _centerPos.Position;

    /// <summary>Where the next stage starts.</summary>
    public Vector3 EndWorldPos => _endPos.Position;

    public SD_Stage SDStage => _sdStage;

    /// <summary>
    /// None until the state machine has a current state.
    /// </summary>
    public StageStateId CurrentStateId => _sm.CurrentState?.Id ?? StageStateId.None;

    /// <summary>
    /// The first stage has none before it, so the test stops there and does not ask for record -1.
    /// A later stage needs progress above the threshold; equal to it is not enough.
    /// </summary>
    private bool MayUnlock =>
        StageIndex == 0 || recordOf(StageIndex - 1).CampProgress > MainConst.CampProgressToUnlockNextStage;

    private bool IsWorldCompleted => _sdWorld.StageCollection.AreCampsCompleted(_worldData.StageAmount);

    /// <summary>Works on a template too.</summary>
    public int dev_calcBuildItemsAmountInDam() => _constrDam.dev_calcBuildItemsAmount();

    protected override void OnUpdate() => _sm.CurrentState?.UpdateState();

    // A quarter turn of the mirror image. Done twice, it undoes itself.
    private static void swapXAndZ(SceneObject target)
    {
        // A point at x = 3, z = 5 is first scaled to x = -3, z = 5, and the quarter turn then
        // brings it to x = 5, z = 3.
        target.LocalEulerAngles = new Vector3(0, 90, 0);
        target.LocalScale = FlipX;
    }

    private void initialize(int stageIndex, bool mirror, Vector3 wp)
    {
        StageIndex = stageIndex;
        _sdStage = recordOf(stageIndex);

        // The tutorial world goes straight to its camp.
        if (_sdCont.IsInTutorialWorld)
            (_sdStage.DamProgress, _sdStage.IsDamCompleted) = (1, true);

        _setWorldMaterials.Init(_worldDesignData);
        _campEarnControl.Init(_gameStageBalance, _sdCont);
        // Moves the whole stage so that its start point lands on wp: with the start at x = 2 and
        // wp at x = 10, everything shifts by 8.
        Owner.Position += wp - _startPos.Position;
        if (mirror)
            flipBackWhatMustReadRight();

        initParts();
        initStates();
    }

    /// <summary>
    /// A second reflection inside a mirrored stage cancels the mirroring, so that text is readable
    /// again. The camp repeats the whole swap, while the dam and the stage text flip along one
    /// axis. The scales are set, not multiplied in, so whatever scale those objects had is
    /// replaced.
    /// </summary>
    private void flipBackWhatMustReadRight()
    {
        swapXAndZ(_constrCamp.Owner);
        _constrDam.Owner.LocalScale = FlipX;
        _stageTextRoot.LocalScale = FlipZ;
    }

    private void initParts()
    {
        var common = _balanceSettings.GameBalanceCommonSettings;
        _beamManager.Initialize(_beamSettings);
        _constrDam.Init(_beamSettings, _sdStage);
        _constrCamp.Init(_sdStage, _campContentTemplate, _otherSettings);
        _waterController.Initialize();
        _woodZone_s1.Init(this, StageStep.First, _sdStage, _gameStageBalance, _beamManager, common, _worldDesignData);
        _woodZone_s2.Init(this, StageStep.Second, _sdStage, _gameStageBalance, _beamManager, common, _worldDesignData);
        _beaverControl.Init(
            _signalBus, this, _beamManager, _sdStage, _gameStageBalance, _gBalanceSettings, _beaverSettings, common,
            _boosterManger);
        _buildPlatform.Init(_constrCamp);
    }

    private void initStates()
    {
        StageState[] states =
            [_stateStart, _stateLocked, _stateBuildDam, _stateFlood, _stateBuildCamp, _stateCompleted];
        foreach (var state in states)
            state.Init(this);
        // Set last, because the start state uses the record, the parts and the other states
        // prepared before it.
        _sm.DefaultState = _stateStart;
    }

    private SD_Stage recordOf(int stageIndex) => _sdWorld.StageCollection.GetStageData(stageIndex);

    private void onLockedStateChanged(bool locked)
    {
        if (locked)
        {
            _setWorldMaterials.SetGrayMaterials();
            _woodZone_s1.SetGrayMatForWoods(_worldDesignData.GrayWoodBody, _worldDesignData.GrayWoodTrunk);
            _woodZone_s2.SetGrayMatForWoods(_worldDesignData.GrayWoodBody, _worldDesignData.GrayWoodTrunk);
        }
        else
        {
            _setWorldMaterials.SetNormalMaterials();
            _woodZone_s1.SetNormalMatForWoods();
            _woodZone_s2.SetNormalMatForWoods();
        }
    }

    /// <summary>
    /// CampBuilding calls this at each update while unlocking is allowed, and the early return
    /// keeps the analytics event from repeating. Stage index 2 in world index 0 is reported as
    /// stage 3 of world 1; the first stage is unlocked without a report.
    /// </summary>
    private void unlockThisStage()
    {
        if (_sdStage.IsStageUnlocked)
            return;

        _sdStage.UnlockStage();
        if (StageIndex > 0)
            _signalBus.Fire(new SignalAnalStageUnlocked(StageIndex + 1, _sdCont.CurWorldIndex + 1));
    }

    private void congratulate(SignalCongrat.CongratType type, bool last = false) =>
        _signalBus.Fire(new SignalCongrat(StageIndex, last, type));
}

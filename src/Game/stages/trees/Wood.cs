/*
 * Holds the scene parts, settings and chop progress of a tree, and passes each update to the
 * current state of its machine. The public methods mostly set values that the states read on their
 * next update, while MakeChop and StopWood also change the state themselves. Init has to come
 * first, since it saves the normal materials, gives the states their tree and sets the default
 * state.
 */
namespace MT.Game;

/// <summary>A tree. Once unlocked it is chopped and grows back, over and over, until its zone stops it.</summary>
public sealed partial class Wood : Component
{
    [Design] internal SceneObject _mainRoot = null!;
    [Design] internal SceneObject _rootLocked = null!;
    [Design] internal SceneObject _rootReady = null!;
    [Design] internal SceneObject _rootGrowing = null!;
    /// <summary>Sinks from the start point to the height of an end point as the tree is chopped.</summary>
    [Design] internal SceneObject _chopMovingRoot = null!;
    /// <summary>The height below which the sinking trunk is not drawn.</summary>
    [Design] internal SceneObject _clipPosTrunk = null!;
    /// <summary>The same for the crown.</summary>
    [Design] internal SceneObject _clipPosBody = null!;
    [Design] internal SceneObject _startPos = null!;
    [Design] internal SceneObject _endPos_Simple = null!;
    [Design] internal SceneObject _endPos_Big = null!;
    [Design] internal SceneObject _rootShake = null!;
    [Design] internal List<MeshRenderer> _mrBody = [];
    [Design] internal List<MeshRenderer> _mrTrunk = [];
    [Design] internal WoodBeamCont _woodBeamCont = null!;
    [Design] internal SceneObject _beaverPos = null!;
    [Design] internal SceneObject _sawdustPos = null!;
    [Design] internal SceneObject _rootSimple = null!;
    [Design] internal SceneObject _rootBig = null!;
    [Design] internal SceneObject? _psLeaves;
    [Design] internal MeshRenderer _mainTrunk = null!;

    private readonly StateMachine _sm = new();
    private readonly StateStart _stateStart = new();
    private readonly StateLocked _stateLocked = new();
    private readonly StateReady _stateReady = new();
    private readonly StateGrow _stateGrow = new();
    private readonly StateChop _stateChop = new();
    private readonly StateStopped _stateStopped = new();
    private float _timeGrow = 2;
    /// <summary>
    /// Progress of the chop from 0 to 1. MakeChop raises it, StateChop turns it into beams and
    /// height, and StateReady sets it back to 0.
    /// </summary>
    private float _chopValue;
    private Material _bodyMainMat = null!;
    private Material _trunkMainMat = null!;
    private Material _mainTrunkMat = null!;

    /// <summary>What a full chop yields.</summary>
    public int MaxBeamsAmount { get; set; } = 1;

    public bool IsBig { get; set; }

    public bool IsUnlocked { get; set; }

    /// <summary>
    /// Unknown as long as the machine has no state.
    /// </summary>
    public WoodStateId CurrentState => _sm.CurrentState?.Id ?? WoodStateId.Unknown;

    public int BeamsAmount => _woodBeamCont.Amount;

    public Vector3 BeaverWp => _beaverPos.Position;

    public SceneObject SawdustPos => _sawdustPos;

    public void Init(BeamManager beamManager, float timeGrow)
    {
        _timeGrow = timeGrow;
        (_bodyMainMat, _trunkMainMat, _mainTrunkMat) = (_mrBody[0].Material, _mrTrunk[0].Material, _mainTrunk.Material);
        // Comes after the read of _mrBody[0], so the first renderer listed gives the body material
        // even if it is inactive. Later material changes reach only the renderers kept here.
        _mrBody.RemoveAll(renderer => !renderer.Owner.IsActiveSelf);
        _woodBeamCont.Initialize(beamManager);

        WoodState[] states = [_stateStart, _stateLocked, _stateReady, _stateGrow, _stateChop, _stateStopped];
        foreach (var state in states)
            state.Init(this);
        // Set only once each state has its tree, because StateStart reads the tree on entry.
        _sm.DefaultState = _stateStart;
    }

    /// <summary>Adds to the chop's progress, which is complete at 1.</summary>
    public void MakeChop(float k)
    {
        // Only a ready tree starts a chop; during one, further calls add up, so four of 0.25
        // complete it. What is added while the tree is locked or growing is lost, as StateReady
        // starts from 0.
        if (CurrentState == WoodStateId.Ready)
            _sm.ForceSetState(_stateChop);
        _chopValue = float.Clamp(_chopValue + k, 0, 1);
    }

    /// <summary>
    /// Needed between chops: StateChop adds only the beams above the current count, so a count left
    /// over holds back the new ones.
    /// </summary>
    public void ResetBeams() => _woodBeamCont.ResetBeams(0);

    public void StopWood() => _sm.ForceSetState(_stateStopped);

    /// <summary>
    /// Also counts for a tree that is already growing, since StateGrow compares with it on each
    /// update.
    /// </summary>
    public void SetTimeGrow(float time) => _timeGrow = time;

    public void SetMaxBeamsAmount(int amount) => MaxBeamsAmount = amount;

    /// <summary>
    /// Only raises the flag, which a locked tree notices on its next update. WoodZone calls it over
    /// and over, and repeats change nothing.
    /// </summary>
    public void Unlock() => IsUnlocked = true;

    public void SetGrayMaterial(Material bodyMat, Material trunkMat)
    {
        _mainTrunk.Material = trunkMat;
        _mrBody.ForEach(renderer => renderer.Material = bodyMat);
        _mrTrunk.ForEach(renderer => renderer.Material = trunkMat);
    }

    /// <summary>
    /// Gives each body and trunk renderer its own copy, with a threshold worked out from where the
    /// clip points are now. Call it once the tree stands in place; a later move does not update the
    /// copies.
    /// </summary>
    public void SetNormalMaterial()
    {
        _mainTrunk.Material = _mainTrunkMat;
        _mrBody.ForEach(renderer => renderer.Material = clipped(_bodyMainMat, _clipPosBody));
        _mrTrunk.ForEach(renderer => renderer.Material = clipped(_trunkMainMat, _clipPosTrunk));
    }

    protected override void OnUpdate() => _sm.CurrentState?.UpdateState();

    private static Material clipped(Material material, SceneObject clipPos)
    {
        var copy = material.Copy();
        // The threshold falls as the clip point rises: a height of 0.2 gives 0.3, and a height of
        // -1 gives 1.5.
        copy.SetFloat(Material.FloorThreshold, 0.5f - clipPos.Position.Y);
        return copy;
    }

    /// <summary>
    /// Shows just one of the three roots, the one passed in. The main root is off only while the
    /// tree is locked.
    /// </summary>
    private void changeRoot(SceneObject root)
    {
        _mainRoot.SetActive(root != _rootLocked);
        _rootGrowing.SetActive(root == _rootGrowing);
        _rootLocked.SetActive(root == _rootLocked);
        _rootReady.SetActive(root == _rootReady);
    }

    /// <summary>
    /// Undoes the sinking of the last chop.
    /// </summary>
    private void standUpright() => _chopMovingRoot.Position = _startPos.Position;

    private void shedLeaves(bool shed) => _psLeaves?.SetActive(shed);
}

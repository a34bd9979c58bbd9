/*
 * At the start, finds the views of all stages and puts the free camera where the current stage's
 * view is. Each congratulation then switches on the centre view of its stage for a while, after
 * which the free camera takes over from that same place.
 */
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

/// <summary>Opens a world on the stage being worked on, and takes the player to see each milestone.</summary>
public sealed class CamControl : Component
{
    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly WorldData _worldData = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly SD_Cont _sdCont = null!;
    [Design] internal VirtualCamera _camFree = null!;

    private readonly Dictionary<int, StageCam> _stageIndexToCam = [];

    protected override void OnStart()
    {
        var keyStage = findKeyStage();
        foreach (var cam in Scenes.FindAll<StageCam>())
            _stageIndexToCam[cam.StageIndex] = cam;

        // Without a view for that stage the free camera stays where it is.
        if (_stageIndexToCam.TryGetValue(keyStage, out var stageCam))
        {
            var isTutorial = _sdCont.IsInTutorialWorld;
            copyTransformToFreeCam(stageCam, isTutorial ? StageCam.CamType.TutoStartCam : StageCam.CamType.StageCenter);
        }

        _signalBus.Subscribe<SignalCongrat>(onBuildCamp);
    }

    /// <summary>The last stage before the first locked one.</summary>
    private int findKeyStage()
    {
        var key = 0;
        // Stops at the first locked stage: with 0 and 1 unlocked and 2 locked the result is 1,
        // whatever comes later. If stage 0 is locked or there are no stages, it is 0.
        for (var i = 0; i < _worldData.StageAmount && _sdWorld.StageCollection.GetStageData(i).IsStageUnlocked; i++)
            key = i;
        return key;
    }

    private void onBuildCamp(SignalCongrat signal)
    {
        if (!_stageIndexToCam.TryGetValue(signal.StageIndex, out var stageCam))
            return;

        stageCam.SetActive(StageCam.CamType.StageCenter);
        this.InvokeWithDelay(handViewBack, MainConst.TimeFocusCamOnBuiltConstruction);

        void handViewBack()
        {
            // The free camera must be in place before the stage's view goes off, or the player
            // would be returned to the old spot.
            copyTransformToFreeCam(stageCam, StageCam.CamType.StageCenter);
            stageCam.SetInactiveAll();
        }
    }

    /// <summary>
    /// Copies the position only; the free camera keeps its own rotation and lens.
    /// </summary>
    private void copyTransformToFreeCam(StageCam stageCam, StageCam.CamType camType) =>
        _camFree.Owner.Position = stageCam.GetCam(camType).Owner.Position;
}

/*
 * Scans the saved stage records each frame, and on the first frame that finds every camp finished
 * trades the upgrade control for a button whose click fires SignalRunNextWorld.
 */
using BrevloGames.UI;
using MT.Game.SD_v2;

namespace MT.Worlds;

/// <summary>Swaps the upgrade bar for the way on, once every camp of the world is finished.</summary>
public sealed class NextWorldAccessControl : Component
{
    [Design] internal SceneObject _upgradeControl = null!;
    [Design] internal MTCustomButton _goToNextWorldButton = null!;

    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly WorldData _worldData = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] internal readonly SD_Cont _sdCont = null!;

    private bool _finished;

    protected override void OnStart()
    {
        _goToNextWorldButton.OnClick += _signalBus.Fire<SignalRunNextWorld>;
        _goToNextWorldButton.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The flag is tested first, so the camps are not scanned again after the swap. A world
        // already finished when it loads swaps on its first update.
        if (_finished || !_sdWorld.StageCollection.AreCampsCompleted(_worldData.StageAmount))
            return;

        _finished = true;
        _upgradeControl.SetActive(false);
        _goToNextWorldButton.Owner.SetActive(true);
    }
}

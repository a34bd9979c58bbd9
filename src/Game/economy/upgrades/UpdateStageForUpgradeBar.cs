/*
 * Chooses the stage that UpgradeControl shows and sells. At start it is the last of the unbroken
 * run of unlocked stages. From then on a ray through the middle of the screen is cast at
 * intervals, and the stage whose StageMark it hits is handed over by serve. A ray that hits
 * nothing leaves the last choice in force.
 */
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

/// <summary>Keeps the upgrade bar on the stage in the middle of the screen.</summary>
public sealed class UpdateStageForUpgradeBar : Component
{
    private const float ProbeInterval = 0.2f;

    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly WorldData _worldData = null!;

    [Design] internal UpgradeControl _upgradeControl = null!;
    [Design] internal LayerMask _camStageDetecting;

    private int _prevStageIndex;
    private float _dt;

    protected override void OnStart()
    {
        var index = 0;
        // Stage 0 is taken without a check. If stages 0 to 2 are unlocked and 3 is not, index
        // stops at 2. The bound is tested first, so no stage past the last is asked for.
        while (index + 1 < _worldData.StageAmount && _sdWorld.StageCollection.GetStageData(index + 1).IsStageUnlocked)
            index++;

        serve(index);
    }

    protected override void OnUpdate()
    {
        _dt += Time.Delta;
        if (_dt <= ProbeInterval)
            return;

        probe();
        // The excess over the interval is dropped, not carried over: with frames of 0.06 s, a
        // probe comes every fourth frame, after 0.24 s.
        _dt = 0;
    }

    private void probe()
    {
        var ray = Camera.Main!.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
        if (!Physics.Raycast(ray, float.PositiveInfinity, _camStageDetecting, out var hit))
            return;

        var index = hit.Collider.Owner.Require<StageMark>().StageIndex;
        if (index != _prevStageIndex)
            serve(index);
    }

    /// <summary>
    /// Sets both values together, so that probe compares the next hit with what the bar was last
    /// given.
    /// </summary>
    private void serve(int stageIndex) => _upgradeControl.CurStageIndex = _prevStageIndex = stageIndex;
}

/*
 * Works out the built share anew in each frame and moves the fill part of the way towards it, from
 * an empty bar at the start.
 */
namespace MT.Game;

/// <summary>A bar that eases towards the share of the stage that is built. A locked stage hides it.</summary>
public sealed class StageProgressDisplay : Component
{
    private const float CatchUpTime = 0.2f;

    [Design] internal SceneObject _progressBarRoot = null!;
    [Design] internal Image _progressFill = null!;
    [Design] internal bool _onlyCampItems;
    [Design] internal ConstrDam _dam = null!;
    [Design] internal ConstrCamp _camp = null!;
    [Design] internal Stage _stage = null!;

    private float BuiltShare
    {
        get
        {
            var built = _camp.ItemsBuilt + (_onlyCampItems ? 0 : _dam.ItemsBuilt);
            var total = _camp.ItemsTotal + (_onlyCampItems ? 0 : _dam.ItemsTotal);
            // With 3 of 4 camp items and 1 of 4 dam items this is 4 / 8 = 0.5. A stage with
            // nothing to build gives 0, not a division by zero.
            return total == 0 ? 0 : MathF.Min((float)built / total, 1);
        }
    }

    protected override void OnStart() => _progressFill.FillAmount = 0;

    protected override void OnUpdate()
    {
        var unlocked = _stage.SDStage.IsStageUnlocked;
        // A frame of 0.05 s covers a quarter of the gap. The cap keeps a long frame from
        // overshooting.
        var catchUp = MathF.Min(Time.Delta / CatchUpTime, 1);
        if (unlocked)
            _progressFill.FillAmount = float.Lerp(_progressFill.FillAmount, BuiltShare, catchUp);
        if (_progressBarRoot.IsActiveSelf != unlocked)
            _progressBarRoot.SetActive(unlocked);
    }
}

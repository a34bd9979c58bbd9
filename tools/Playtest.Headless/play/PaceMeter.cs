/*
 * Compares the world's records with what it saw on the previous call and notes the time of each
 * change. The constructor takes the first sample and the owner calls Measure after each frame, so
 * times are only as fine as the frames. They are seconds since construction, on the clock that was
 * passed in.
 */
using MT;

namespace Riverlodge.Playtest;

/// <summary>Times a world's play from its records, frame by frame.</summary>
internal sealed class PaceMeter
{
    private static readonly BalanceParameter[] TutorialUpgrades =
        [BalanceParameter.Beavers, BalanceParameter.WoodsSt2, BalanceParameter.BeaverSpeed, BalanceParameter.Earnings];

    private readonly WorldView _world;
    private readonly Func<double> _clock;
    private readonly double _start;
    /// <summary>
    /// Indexed by StageIndex, and null until the stage is first seen unlocked.
    /// </summary>
    private readonly double?[] _openedAt;
    private readonly double?[] _stageSeconds;
    private double _waitingSince;
    /// <summary>
    /// The summed progress of the dams and camps, and when it last changed.
    /// </summary>
    private (float Progress, double Since) _built;

    public PaceMeter(WorldView world, Func<double> clock)
    {
        (_world, _clock, _start) = (world, clock, clock());
        _openedAt = new double?[world.Stages.Count];
        _stageSeconds = new double?[world.Stages.Count];
        Measure();
    }

    public double Seconds => _clock() - _start;

    public double SecondsWithoutBuilding => Seconds - _built.Since;

    public int Purchases { get; private set; }

    public double? FirstPurchase { get; private set; }

    public double? TutorialDone { get; private set; }

    public IReadOnlyList<double?> StageSeconds => _stageSeconds;

    public double LongestWait { get; private set; }

    public double CarriedShare { get; private set; }

    public void Measure()
    {
        measureStages();
        measurePurchases();
        // Without an offer the comparison with null is false, which counts as not waiting. If the
        // cheapest offer was last affordable at 10 s and still is not at 25 s, the wait is 15 s.
        if (_world.CheapestOffer?.Price > _world.Purse)
            LongestWait = Math.Max(LongestWait, Seconds - _waitingSince);
        else
            _waitingSince = Seconds;
    }

    private void measureStages()
    {
        var progress = 0f;
        foreach (var stage in _world.Stages)
        {
            var (record, index) = (stage.Record, stage.Record.StageIndex);
            if (record.IsStageUnlocked && _openedAt[index] is null)
            {
                _openedAt[index] = Seconds;
                // Taken in the one frame that first sees the stage unlocked; the largest share
                // over the stages is kept.
                CarriedShare = Math.Max(CarriedShare, stage.ShareBoughtWith(_world.Purse));
            }

            // Set once: opened at 40 s with the camp complete at 100 s gives 60, and later frames
            // leave it.
            if (record.IsCampCompleted)
                _stageSeconds[index] ??= Seconds - _openedAt[index];
            progress += record.DamProgress + record.CampProgress;
        }

        if (progress != _built.Progress)
            _built = (progress, Seconds);
    }

    private void measurePurchases()
    {
        // A total over the stages rather than a count of events, so two upgrades within one frame
        // both count.
        var bought = _world.Stages.Sum(static stage => stage.UpgradesBought);
        if (bought == Purchases)
            return;

        Purchases = bought;
        FirstPurchase ??= Seconds;
        // Only world 0 has this time, set when the last of the four upgrades passes level 1.
        if (_world.Index == 0 && TutorialUpgrades.All(upgrade => _world.Stages[0].Record.GetLevel(upgrade) > 1))
            TutorialDone ??= Seconds;
    }
}

/*
 * Takes a snapshot of a running game's progress as named numbers, so that two snapshots can be
 * compared for losses. The constructor files world, currency and level in one table and the
 * numbers of the stages in another, because the second stays comparable only while the world is
 * unfinished. LostSince is called on the later snapshot with the earlier one, and words each
 * number that fell.
 */
using MT;
using MT.Game;

namespace Riverlodge.Playtest;

/// <summary>All that a player has won, by name. Pieces are counted where they stand, not in the record.</summary>
internal sealed class Holdings
{
    private readonly Dictionary<string, double> _overall = [];
    private readonly Dictionary<string, double> _inWorld = [];
    private readonly bool _isWorldFinished;

    public Holdings(HeadlessGame game)
    {
        var record = game.Record;
        _overall["world"] = record.CurWorldIndex;
        _overall["currency"] = game.Currency;
        // Level 3 with a bar of 0.9 counts as 3.9, so that reaching level 4 with an empty bar is
        // no loss.
        _overall["level and its bar"] = record.GameLevel + (double)record.GameLevelXp0_1;

        var stages = game.Resolve<StageManager>();
        for (var index = 0; index < stages.StagesTotal; index++)
            count(stages.GetStage(index)!);
        _isWorldFinished = record.CurWorldData.StageCollection.AreCampsCompleted(stages.StagesTotal);
    }

    /// <summary>A finished world is left by the next start, and its stages with it.</summary>
    public IEnumerable<string> LostSince(Holdings before) =>
        lost(before._overall, _overall).Concat(before._isWorldFinished ? [] : lost(before._inWorld, _inWorld));

    /// <summary>
    /// A name that is gone counts as 0. The negated test also reports NaN, which a plain "less
    /// than" would let pass.
    /// </summary>
    private static IEnumerable<string> lost(Dictionary<string, double> before, Dictionary<string, double> after) =>
        from held in before
        let now = after.GetValueOrDefault(held.Key)
        where !(now >= held.Value)
        select FormattableString.Invariant($"{held.Key} went from {held.Value} to {now}");

    private static int piecesOf(ConstrBase site) => site._root.GetInTree<ConstrBuildItem>().Count(item => item.IsShown);

    private void count(Stage stage)
    {
        var (name, record) = ($"stage {stage.StageIndex}", stage.SDStage);
        _inWorld[$"{name} unlocked"] = record.IsStageUnlocked ? 1 : 0;
        _inWorld[$"{name} dam"] = piecesOf(stage._constrDam);
        _inWorld[$"{name} camp"] = piecesOf(stage._constrCamp);
        foreach (var upgrade in Enum.GetValues<BalanceParameter>())
            _inWorld[$"{name} {upgrade}"] = record.GetLevel(upgrade);
    }
}

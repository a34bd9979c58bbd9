using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>The dam phase in a real window, on the real clock.</summary>
[SideBySide]
public sealed class FloodTests
{
    private const int TopLevel = 8;

    /// <summary>The dams' last logs, both floods and the camps' first work take some 30 s of the real clock.</summary>
    private static readonly TimeSpan DamsAndFloods = TimeSpan.FromMinutes(2);

    [WindowFact]
    public void A_plain_and_a_mirrored_stage_finish_their_dams_flood_and_go_on_to_their_camps()
    {
        // The second stage of a world is the mirrored one. Both start a few logs short of a dam.
        var record = Saves.InWorld(1).WithStage(0, dam: 0.85f).WithStage(1, dam: 0.85f)
            .WithAllLevels(0, TopLevel).WithAllLevels(1, TopLevel);
        using var game = new WindowedGame(record).Start();

        // A camp is built only once its stage's flood is over.
        game.Until(
            () => stages(game.SaveNow()).All(stage => stage.IsDamCompleted && stage.CampProgress > 0), DamsAndFloods);

        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));
        Assert.All(stages(game.Saved), stage => Assert.Equal(1, stage.DamProgress));
    }

    private static IEnumerable<SD_Stage> stages(SD_Cont record) =>
        [.. Enumerable.Range(0, 2).Select(record.CurWorldData.StageCollection.GetStageData)];
}

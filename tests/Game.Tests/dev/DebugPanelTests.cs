/*
 * Tries the debug switches in two ways: through the panel of a headless game, and by direct calls
 * on DebugOptions over a small hand-made scene. The outcome is read from the analytics file, the
 * number of running renderers and the captured log.
 */
using Riverlodge.Local;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class DebugPanelTests
{
    [Fact]
    public void The_test_events_reach_the_analytics()
    {
        using var game = HeadlessGame.Start().OpenPanel();

        game.Choose("SendEvent_LevelAchieved").Choose("SendEvent_StageUnlocked").Choose("SendEvent_UpgradesDone");

        // Only the last three lines count, since starting the game may have written events of its
        // own.
        Assert.Collection(File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName)).TakeLast(3),
            line => Assert.Contains("world_achieved", line),
            line => Assert.Contains("stage_unlocked", line),
            line => Assert.Contains("profit", line));
        Assert.False(game.CloseTool(Tester.PanelWindow).IsShown(Tester.PanelWindow));
    }

    [Fact]
    public void Each_switch_finds_something_of_its_own_in_a_real_world()
    {
        var record = Saves.InWorld(1).WithStage(0, dam: 1, camp: 0.5f).WithStage(1, dam: 0.5f);
        using var game = HeadlessGame.Start(record).Play(30).OpenPanel();
        // With game time stopped, play does not disturb the counts taken before and after a
        // switch.
        Time.Scale = 0;

        // Renderers has to come last: it turns off whatever is left, and a switch after it would
        // find nothing to lower the count by.
        foreach (var kind in new[] { "CombinedMeshRenderers", "PS", "Water", "BuildItems", "BeaverRenderers",
            "DecorRenderers", "WoodRenderers", "Renderers" })
        {
            var before = Scenes.Running<Renderer>().Length;
            game.Choose($"DisableAll{kind}");
            Assert.True(Scenes.Running<Renderer>().Length < before, kind);
        }

        Assert.True(Scenes.Running<Renderer>().IsEmpty);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Switches_go_by_the_object_s_own_name_or_by_its_ancestors_as_each_needs()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        using var log = new LogCapture();
        var water = SceneObject.Spawn("Water");
        water.Add<MeshRenderer>();
        water.AddChild("Backwater").Add<MeshRenderer>();
        var raft = water.AddChild("Raft").Add<MeshRenderer>();
        SceneObject.Spawn("WoodZone").AddChild("Tree").AddChild("Crown").Add<MeshRenderer>();
        SceneObject.Spawn("woodpile").Add<MeshRenderer>();
        var options = new DebugOptions();

        // The bare runtime has no game in it, so the call only has to return without throwing.
        options.SendEvent_StageUnlocked();
        options.MakeAllRenderersShadowsFree();
        options.DisableAllWater();
        options.DisableAllWoodRenderers();
        options.DisableAllRenderersAndLog();
        // The second call must log nothing, as the first one has left no renderer running.
        options.DisableAllRenderersAndLog();

        Assert.False(raft.CastsShadows || raft.ReceivesShadows);
        // Raft survives the water switch because its own name is what counts there, not its parent
        // Water. Crown is gone because the wood switch looks up to WoodZone, while woodpile, which
        // has no such ancestor, stays.
        Assert.Equal(["mt8 DisableAllRenderersAndLog: Raft", "mt8 DisableAllRenderersAndLog: woodpile"], log.Infos);
    }
}

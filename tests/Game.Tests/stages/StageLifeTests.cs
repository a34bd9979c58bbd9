/*
 * Plays whole stages in a headless game, from locked through dam building and flood to the
 * finished, paying camp. Each test starts from a save made for its case, moves the game on with
 * Step, Play or UntilStage, and may write progress straight into a stage record in place of
 * waiting for the beavers. Results are read from the scene, the stage states and the signals
 * collected by Listen. A listener hears only what is fired after it was added, so it is set up
 * before the change it watches.
 */
using MT;
using MT.Game;
using Riverlodge.Content;
using Riverlodge.Playtest;
using static MT.Game.SignalCongrat.CongratType;
using static MT.Game.StageStateId;

namespace Riverlodge.Tests;

/// <summary>World 1 has three stages, of which the second is mirrored.</summary>
public sealed class StageLifeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_fresh_world_lies_end_to_end_with_only_its_first_stage_open(int world)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(world));
        var stages = Scenes.FindAll<Stage>();
        var end = Scenes.FindAll<StageEnd>().Single();
        // Camp templates are numbered through all worlds, so a world's first camp is the sum of
        // the stage counts before it. In world 1 that is the count of world 0, and stage i uses
        // that number plus i.
        var (design, firstCamp) = (Worlds.Designs.GetWorldDesignData(world)!, Worlds.StageCounts.Take(world).Sum());

        // The two lists are shifted by one, so each pair is a joint: the first stage starts at the
        // origin, each later one where its predecessor ends, and the end piece closes the row.
        // This needs the stages in world order.
        Vector3[] starts = [.. stages.Select(stage => stage._startPos.Position), end.PosStart.Position];
        Vector3[] ends = [Vector3.Zero, .. stages.Select(stage => stage.EndWorldPos)];
        Assert.All(starts.Zip(ends), joint => Assert.Equal(0, Vector3.Distance(joint.First, joint.Second), 1e-3f));
        Assert.Null(game.Resolve<StageManager>().GetStage(Worlds.StageCounts[world]));
        Assert.All(stages, (stage, i) =>
        {
            var camp = stage.Owner.GetInTree<CampContent>().Single().Owner;
            Assert.Equal(Camps.Collection.GetCampContentTemplate(firstCamp + i)!.Owner.Name, camp.Name);
            // Stages at odd indexes are mirrored, but the camp inside must still read as
            // unmirrored.
            Assert.Equal((i % 2 == 1, false), (stage.Owner.IsMirrored, camp.IsMirrored));
            Assert.Equal((i == 0 ? DamBuilding : Locked, i > 0), (stage.CurrentStateId, stage._rootLock.IsActive));
            Assert.Equal(i > 0, stage._setWorldMaterials._grassPlarforms[0].Material == design.GrayGrassPlatform);
        });
    }

    [Fact]
    public void A_stage_opens_once_the_camp_before_it_is_more_than_a_fifth_built()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        var (milestones, reports) = (game.Listen<SignalCongrat>(), game.Listen<SignalAnalStageUnlocked>());

        // Exactly 0.2 is not enough; the limit has to be passed, as 0.21 does. Stage 2 stays
        // locked because it depends on the camp of stage 1.
        game.StageRecord(0).CampProgress = 0.2f;
        Assert.Equal(Locked, game.Step().Stage(1).CurrentStateId);
        game.StageRecord(0).CampProgress = 0.21f;
        game.Step(2);

        Assert.Equal((DamBuilding, Locked), (game.Stage(1).CurrentStateId, game.Stage(2).CurrentStateId));
        Assert.NotEmpty(game.Stage(1).Workers());
        Assert.Equal([(1, StageUnlocked)], milestones.Select(signal => (signal.StageIndex, signal.Type)));
        // The milestone counts stages from zero, the report from one: stage index 1 in world 1 is
        // reported as stage 2 of world 2.
        Assert.Equal([(2, 2)], reports.Select(signal => (signal.UnlockedStageNumber, signal.WorldNumber)));
    }

    [Fact]
    public void Each_sign_names_its_stage_and_its_bar_follows_the_building_but_a_locked_stage_shows_none()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 0.5f).WithEverythingBought(0));
        var stages = Scenes.FindAll<Stage>();

        game.Play(20);

        Assert.Equal(["STAGE 1", "STAGE 2", "STAGE 3"],
            stages.Select(stage => stage.Owner.GetInTree<StageNumberDisplay>().Single()._text.Text));
        var bars = stages.Select(stage => stage.Owner.GetInTree<StageProgressDisplay>().Single()).ToList();
        Assert.Equal([true, false, false], bars.Select(bar => bar._progressBarRoot.IsActiveSelf));
        var (dam, camp) = (stages[0]._constrDam, stages[0]._constrCamp);
        // Dam and camp pieces count together, so the bar shows the share of the whole stage. The
        // cast comes before the division, which would otherwise cut the fraction to 0.
        var built = (float)(dam.ItemsBuilt + camp.ItemsBuilt) / (dam.ItemsTotal + camp.ItemsTotal);
        // Keeps the comparison below meaningful: a stage with nothing or everything built could
        // match a bar stuck at either end.
        Assert.InRange(built, 0.3f, 0.9f);
        Assert.Equal(built, bars[0]._progressFill.FillAmount, 0.02f);
    }

    [Fact]
    public void A_finished_dam_floods_the_stage_and_the_camp_crew_takes_over_in_the_water()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 0.95f).WithEverythingBought(0));
        var (stage, milestones) = (game.Stage(), game.Listen<SignalCongrat>());
        var water = stage._waterController;

        game.UntilStage(0, Flood).Play(5.9);
        // Workers reads the crew of the moment, so the swimmers are kept in a list before the camp
        // crew replaces them. The later checks need both crews.
        var swimmers = stage.Workers();
        Assert.All(swimmers, beaver => Assert.IsType<BeaverSimple.StateFun>(beaver.CurrentState));
        Assert.Equal(water._waterPosEnd.Position.Y, water._waterRoot.Position.Y, 0.01f);
        Assert.Empty(Scenes.FindAll<Beam>());

        // The flood lasts about six seconds: 5.9 have passed and at most 0.2 more are allowed.
        game.UntilStage(0, CampBuilding, seconds: 0.2);

        Assert.All(swimmers.Zip(stage.Workers()), pair =>
            Assert.True(pair.Second.IsBeaverReachPosXZ(pair.First.Pos, 0.1f)));
        // Each newcomer stands where a swimmer was, to within 0.1 on the ground plane, and the
        // swimmers themselves are gone.
        Assert.All(swimmers, beaver => Assert.True(beaver.IsDestroyed));
        Assert.Equal([DamCompleted], milestones.Select(signal => signal.Type));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_the_camp_that_finishes_the_world_is_the_last_construction()
    {
        var save = Saves.InWorld(1).WithStage(0, 1, camp: 1).WithStage(1, 1, camp: 0.5f).WithStage(2, 1, camp: 0.5f);
        using var game = HeadlessGame.Start(save);
        var milestones = game.Listen<SignalCongrat>();

        game.StageRecord(2).IsCampCompleted = true;
        // The frame between the two lets camp 2 finish first. The last construction is therefore
        // the one finished last, stage 1, and not the one with the highest index.
        game.Step().StageRecord(1).IsCampCompleted = true;
        game.Play(5);

        Assert.Equal([(2, false), (1, true)], milestones.Select(heard => (heard.StageIndex, heard.LastConstruction)));

        // Both were finished before their scaffolds were due.
        Assert.Empty(Scenes.FindAll<BuildPlatform>());
    }

    [Fact]
    public void A_finished_camp_pays_every_ten_seconds_unless_it_is_the_world_s_last()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, 1, camp: 1).WithStage(2, 1, camp: 1));
        // Stage 1 would earn by building, so it is switched off and the currency comes from
        // finished camps alone.
        game.Stage(1).Owner.SetActive(false);
        var payment = 10 * game.BalanceOf(0).GetCampEarnPerSec();

        Assert.Equal(0, game.Play(9).Currency);
        // Read at 9, 10.5 and 20.5 seconds, clear of the payments at 10 and 20. The expected sum
        // holds only the rate of stage 0, so any pay from stage 2, the world's last, would show.
        Assert.Equal(payment, game.Play(1.5).Currency);
        Assert.Equal(2 * payment, game.Play(10).Currency);
        Assert.All(game.Stage(0).Workers(), beaver =>
            Assert.Equal(SurfaceType.Water, beaver._surfaceControl.SurfaceType));
    }

    [Fact]
    public void In_the_tutorial_world_a_later_stage_waits_at_its_camp_and_opens_in_play()
    {
        var tutorial = Worlds.Collection.GetWorldData(0);
        // This world data is shared by later games, so the finally block must take the extra stage
        // away again even if an assertion fails. The game inside the try is disposed before that.
        tutorial._stagesAmount++;
        try
        {
            using var game = HeadlessGame.Start().Play(1);
            // The waiting stage is in CampBuilding and not in Locked, so its empty crew is what
            // shows that it is closed.
            Assert.Equal((CampBuilding, 0), (game.Stage(1).CurrentStateId, game.Stage(1).Workers().Count));

            game.StageRecord(0).CampProgress = 0.21f;

            Assert.NotEmpty(game.Step(2).Stage(1).Workers());
        }
        finally
        {
            tutorial._stagesAmount--;
        }
    }

    [Fact]
    public void A_restart_shows_as_many_pieces_as_were_built()
    {
        var save = Saves.InWorld(1).WithStage(0, 1, camp: 0.3f).WithStage(1, dam: 0.4f);
        using var game = HeadlessGame.Start(save).Play(40);
        var shown = Scenes.FindAll<ConstrBuildItem>().Count;

        game.Restart();

        Assert.Equal(shown, Scenes.FindAll<ConstrBuildItem>().Count);
        // Makes sure that building went on after the save was loaded; otherwise the equal counts
        // would only show that the save itself can be read.
        Assert.True(game.StageRecord(0).CampProgress > 0.3f && game.StageRecord(1).DamProgress > 0.4f);
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// Saves that earlier builds of the game wrote in their own play, kept byte for byte in saves/ (its README says
/// which build wrote each and how). Today's game must take each as it was written and play on from it.
/// </summary>
public sealed class EarlierSaveTests
{
    private const string Backup = ProgressFile.Name + ".bak";

    private const double SecondsPlayedOn = 30;

    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "app", "saves");

    /// <param name="build">The folder of the build's save.</param>
    /// <param name="file">The file that is loaded: the save with all that stands beside it, or a backup alone.</param>
    /// <param name="trees">
    /// The trees that each stage plays with, by the dam and by the camp. Those builds sold more trees than today's top,
    /// and a level above it gives what it gave them.
    /// </param>
    [Theory]
    [InlineData("00b5ce1", ProgressFile.Name, "9 13, 9 8, 3 4, 4 5")]
    [InlineData("9cd3b20", ProgressFile.Name, "9 13, 9 4, 3 4, 3 4")]
    [InlineData("56fc652", ProgressFile.Name, "11 14, 4 3, 2 3, 2 3, 2 3")]
    [InlineData("56fc652", Backup, "9 12, 9 14, 10 15, 10 12")]
    [InlineData("56fc652-head-start", ProgressFile.Name, "8 9, 3 4, 3 4, 3 4")]
    public void A_save_that_an_earlier_build_wrote_loads_as_written_and_plays_on(
        string build, string file, string trees)
    {
        using var folder = new TempFolder();
        string[] files = file == ProgressFile.Name
            ? Directory.GetFiles(Path.Combine(Kept, build))
            : [Path.Combine(Kept, build, file)];
        foreach (var kept in files)
            File.Copy(kept, folder[Path.GetFileName(kept)]);
        var written = describe(File.ReadAllText(folder[file]));
        var setup = new GameSetup { DataFolder = folder.Path };

        string held;
        using (var game = HeadlessGame.Launch(setup: setup))
        {
            noErrors(game);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
            Assert.Equal(written, describe(game.Record));

            game.UntilPlaying();
            Assert.Equal(trees, treesPlayed());
            var (player, world) = (new Player(game, PlayStyle.Plain), new WorldView(game));
            var until = game.Seconds + SecondsPlayedOn;
            while (game.IsPlaying && game.Seconds < until)
                player.Act(world);
            game.Quit();
            held = describe(game.Record);

            // Had play changed nothing, the reload below would only find the fixture again.
            Assert.NotEqual(written, held);
            noErrors(game);
        }

        Assert.Equal(held, describe(File.ReadAllText(folder[ProgressFile.Name])));
        using var again = HeadlessGame.Launch(setup: setup);
        noErrors(again);
        Assert.Equal(held, describe(again.Record));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    private static string treesPlayed() => string.Join(", ",
        from stage in Scenes.Running<Stage>().ToArray()
        orderby stage.StageIndex
        select $"{unlocked(stage._woodZone_s1)} {unlocked(stage._woodZone_s2)}");

    private static int unlocked(WoodZone zone) => zone.Woods.Count(wood => wood.IsUnlocked);

    // Whole, since the line says what the load refused.
    private static void noErrors(HeadlessGame game) =>
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));

    /// <summary>What a record holds, as one line a stage, read from the file with no help from the game.</summary>
    private static string describe(string file)
    {
        using var outer = JsonDocument.Parse(file);
        using var inner = JsonDocument.Parse(outer.RootElement.GetProperty(ProgressFile.Name).GetString()!);
        var record = inner.RootElement;
        var text = new StringBuilder(head(
            record.GetProperty("_worldIndex").GetInt32(),
            record.GetProperty("_curGameLevel").GetInt32(),
            record.GetProperty("_gameLevelXp0_1").GetSingle(),
            record.GetProperty("_general").GetProperty("_valueCurrency01").GetDouble(),
            record.GetProperty("Tuto").GetProperty("TapCounter").GetInt32()));
        var stages = record.GetProperty("_curWorldData").GetProperty("_stageCollection").GetProperty("_stages");
        foreach (var stage in stages.EnumerateArray())
        {
            var levels = stage.GetProperty("_dicBalanceParameterTypeToLevel");
            text.Append(line(
                stage.GetProperty("_stageUnlocked").GetBoolean(),
                stage.GetProperty("_damCompleted").GetBoolean(),
                stage.GetProperty("_damProgress").GetSingle(),
                stage.GetProperty("_campCompleted").GetBoolean(),
                stage.GetProperty("_campProgress").GetSingle(),
                levels.GetProperty("keys").EnumerateArray().Select(key => key.GetInt32())
                    .Zip(levels.GetProperty("values").EnumerateArray().Select(value => value.GetInt32()))));
        }
        return text.ToString();
    }

    private static string describe(SD_Cont record)
    {
        var text = new StringBuilder(head(
            record.CurWorldIndex, record.GameLevel, record.GameLevelXp0_1, record.General.ValueCur01,
            record.Tuto.TapCounter));
        foreach (var stage in record.CurWorldData.StageCollection.Stages)
        {
            text.Append(line(
                stage.IsStageUnlocked, stage.IsDamCompleted, stage.DamProgress, stage.IsCampCompleted,
                stage.CampProgress, stage.Levels.Select(level => (level.Key, level.Value))));
        }
        return text.ToString();
    }

    private static string head(int world, int level, float bar, double coins, int taps) =>
        string.Create(CultureInfo.InvariantCulture,
            $"world {world}, level {level}, bar {bar:R}, coins {coins:R}, taps {taps}");

    private static string line(
        bool unlocked, bool dammed, float dam, bool camped, float camp, IEnumerable<(int Key, int Level)> levels)
    {
        var bought = string.Join(' ', levels.OrderBy(level => level.Key).Select(level => $"{level.Key}={level.Level}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"\nstage: unlocked {unlocked}, dam {dammed} {dam:R}, camp {camped} {camp:R}, levels {bought}");
    }
}

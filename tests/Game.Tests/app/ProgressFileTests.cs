/*
 * Checks how ProgressFile reads, judges and writes the player's record. The helper plant puts a
 * record on disk as text and stored reads it back unparsed, so a test can see exactly what a load
 * and a save did to it. Records fall into three groups: sound ones, odd ones that are kept as they
 * are, and damaged ones that are set aside for a fresh start. Later tests cover the old save,
 * which is traded once for a head start. The fields are shared by the helpers, and Dispose
 * restores the culture and removes the folder.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class ProgressFileTests : IDisposable
{
    /// <summary>
    /// Written just as the game writes it, in key order and number format, because tests compare it
    /// character by character. The rows below replace fragments of it: a fragment that no longer
    /// occurs here would leave the record undamaged and its row without meaning.
    /// </summary>
    private const string Played =
        """{"_general":{"_valueCurrency01":1234.5},"_curWorldData":{"_stageCollection":{"_stages":[""" +
        """{"_stageIndex":0,"_stageUnlocked":true,"_damCompleted":false,"_damProgress":0.1,""" +
        "\"_campCompleted\":false,\"_campProgress\":0," +
        "\"_dicBalanceParameterTypeToLevel\":{\"keys\":[3,1],\"values\":[5,2]}}]}}," +
        "\"_worldIndex\":4,\"_curGameLevel\":7,\"_gameLevelXp0_1\":0.25,\"Tuto\":{\"TapCounter\":3}}";

    private const string OldSave = "an old save";

    /// <summary>
    /// Records are compared as JSON, which covers whatever is saved without naming the fields.
    /// </summary>
    private static readonly string Fresh = Json.Write(new SD_Cont());

    /// <summary>
    /// Kept because one test changes the culture, which would otherwise stay on the thread for
    /// tests that run there later.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly FileStore _store;
    private readonly ProgressFile _file;

    /// <summary>
    /// The tests share the store with the file under test, so they can ask it whether the last
    /// write failed.
    /// </summary>
    public ProgressFileTests() => _file = new ProgressFile(_store = new FileStore(_folder.Path));

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_record_is_saved_as_it_was_loaded_even_where_decimals_take_a_comma()
    {
        // A copy of the invariant culture that can be changed, with a comma for decimals. Code
        // that formats by the current culture would write 1234,5 and spoil the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        plant(Played);

        var record = _file.Load();
        _file.Save(record);

        Assert.Equal((1234.5, 4, 7), (record.General.ValueCur01, record.CurWorldIndex, record.GameLevel));
        // Keys and values pair up by position: key 3, the beaver speed, stands first and so has
        // level 5.
        Assert.Equal(5, stage(record, 0).GetLevel(BalanceParameter.BeaverSpeed));
        Assert.Equal(Played, stored());
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_stages_are_numbered_by_position()
    {
        // The stage claims to be number -8 and must load as 0, its place in the list.
        plant(Played.Replace("{\"_stageIndex\":0", "{\"extra\":1,\"_stageIndex\":-8"));

        var record = _file.Load();

        Assert.Equal((7, 0), (record.GameLevel, stage(record, 0).StageIndex));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// The rows break the syntax, the pairing of keys and values, a range or a required key. World
    /// 21 is one past the last, 1e999 is too large for a double, and 1e39 is too large for the
    /// float that holds the bar.
    /// </summary>
    [Theory]
    [InlineData(Played, "null")]
    [InlineData("\"TapCounter\":3}}", "\"TapCou")]
    [InlineData("[5,2]", "[5]")]
    [InlineData("[3,1]", "[3,3]")]
    [InlineData("[3,1]", "null")]
    [InlineData("[5,2]", "[5,0]")]
    [InlineData("Index\":4", "Index\":21")]
    [InlineData("Index\":4", "Index\":-1")]
    [InlineData("1234.5", "1e999")]
    [InlineData("1234.5", "\"NaN\"")]
    [InlineData("0.25", "1e39")]
    [InlineData("{\"TapCounter\":3}", "null")]
    [InlineData("\"_stages\":[", "\"_stages\":[null,")]
    [InlineData(Played, "{}")]
    [InlineData("\"_worldIndex\":4,", "")]
    [InlineData("\"_damProgress\":0.1,", "")]
    [InlineData(",\"values\":[5,2]", "")]
    [InlineData("{\"TapCounter\":3}", "{}")]
    public void A_record_that_play_cannot_go_on_from_is_set_aside_for_a_fresh_one(string sound, string damaged)
    {
        plant(Played.Replace(sound, damaged));

        Assert.Equal(Fresh, Json.Write(_file.Load()));
        Assert.Single(Directory.GetFiles(_folder.Path, "player_progress_v2.damaged-*"));
        Assert.Single(_log.Errors);
    }

    /// <summary>
    /// Levels above the top, keys without meaning and amounts a little out of range are neither
    /// refused nor trimmed. A level below 1 is damage under key 1, as "[5,0]" shows above, but
    /// passes under keys 0 and 9.
    /// </summary>
    [Theory]
    [InlineData("[5,2]", "[5,21]")]
    [InlineData("[5,2]", "[5,2147483647]")]
    [InlineData("[5,2]", "[99,2]")]
    [InlineData("\"keys\":[3,1]", "\"keys\":[3,0]")]
    [InlineData("\"keys\":[3,1]", "\"keys\":[3,99]")]
    [InlineData("\"keys\":[3,1]", "\"keys\":[3,-1]")]
    [InlineData("\"keys\":[3,1],\"values\":[5,2]", "\"keys\":[9],\"values\":[0]")]
    [InlineData("\"keys\":[3,1],\"values\":[5,2]", "\"keys\":[3,0],\"values\":[5,-2147483648]")]
    [InlineData("Level\":7", "Level\":0")]
    [InlineData("Level\":7", "Level\":2147483647")]
    [InlineData("1234.5", "-0.01")]
    [InlineData("0.1", "-0.1")]
    [InlineData("\"_campProgress\":0", "\"_campProgress\":1.01")]
    [InlineData("0.25", "-0.25")]
    [InlineData("0.25", "1.01")]
    public void A_record_that_play_can_go_on_from_loads_whole_and_is_written_back_as_it_was(string sound, string odd)
    {
        var record = Played.Replace(sound, odd);
        plant(record);

        _file.Save(_file.Load());

        Assert.Equal(record, stored());
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Endless_nesting_is_damage_and_no_stack_overflow()
    {
        // The nesting sits under an unknown key, so even what is ignored must be read with a
        // limit. A stack overflow can't be caught in .NET and would end the whole test run.
        plant("{\"extra\":" + new string('[', 100_000));

        Assert.Equal(Fresh, Json.Write(_file.Load()));
    }

    [Fact]
    public void Whatever_is_done_to_a_save_it_loads_as_a_record_that_can_be_saved()
    {
        string[] scraps = ["", "null", "-", "9999999999", "e99", "\"", "[", "{}", ",", "\\ud800", "0"];
        // A cut starts at least 9 characters before the end and takes at most 8, so Remove stays
        // within the text.
        var mutations = Gen.Select(Gen.Int[0, Played.Length - 9], Gen.Int[0, 8], Gen.Int[0, scraps.Length - 1]);
        mutations.Sample((at, cut, scrap) =>
        {
            plant(Played.Remove(at, cut).Insert(at, scraps[scrap]));
            // The sample fails if Save returns false, so whatever Load hands out must itself be
            // sound.
            return _file.Save(_file.Load());
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void An_unsound_record_is_not_saved_over_a_sound_one()
    {
        plant(Played);
        var (lost, broke) = (new SD_Cont(), new SD_Cont());
        lost.dev_setWorldIndex(-1);
        broke.General.ValueCur01 = double.NaN;

        // The rules for loading hold for saving too: either record would be set aside at the next
        // start, and the sound one would be lost.
        Assert.False(_file.Save(lost));
        Assert.False(_file.Save(broke));
        Assert.True(_store.LastWriteFailed);
        Assert.Equal(Played, stored());
    }

    [Fact]
    public void The_fullest_purse_is_saved_and_loaded()
    {
        var record = new SD_Cont();
        record.General.Earn(double.MaxValue);
        // Plain addition would reach infinity here, which can't be saved, so Earn has to stop at
        // the largest double.
        record.General.Earn(double.MaxValue);

        _file.Save(record);

        Assert.Equal(double.MaxValue, _file.Load().General.ValueCur01);
    }

    /// <summary>The old save is never read, so what it holds plays no part: an empty one is as good as any.</summary>
    [Theory]
    [InlineData(OldSave)]
    [InlineData("")]
    public void An_old_save_becomes_the_starting_record_on_disk_at_once_and_the_save_it_replaces_is_kept(string old)
    {
        plant(Played);
        var played = File.ReadAllText(_folder[ProgressFile.Name]);
        File.WriteAllText(_folder[ProgressFile.OldName], old);

        var record = _file.Load();

        // World 1 with no coins is the head start; the planted record was in world 4 with 1234.5.
        Assert.Equal((1, 0), (record.CurWorldIndex, record.General.ValueCur01));
        Assert.True(stage(record, 0) is { IsDamCompleted: true, IsCampCompleted: true, IsStageUnlocked: false });
        // Nothing has called Save, so Load itself wrote this. By position, key 2 has level 5, key
        // 3 level 4, key 1 level 6 and key 4 level 2.
        Assert.Contains("""{"keys":[2,3,1,4],"values":[5,4,6,2]}""", stored());
        Assert.False(_store.Exists(ProgressFile.OldName));
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, $"{ProgressFile.Name}.{ProgressFile.ReplacedMark}-*"));
        Assert.Equal(played, File.ReadAllText(kept));
        // The log names the kept file, so that a player's replaced progress can be found again.
        Assert.Contains(Path.GetFileName(kept), Assert.Single(_log.Infos, line => line.Contains("head start")));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// What may stand at the old save's name without being a file of its own.
    /// </summary>
    public enum NoOldSave { DanglingLink, LinkToASave, Pipe, Folder }

    [Theory]
    [InlineData(NoOldSave.DanglingLink)]
    [InlineData(NoOldSave.LinkToASave)]
    [InlineData(NoOldSave.Pipe)]
    [InlineData(NoOldSave.Folder)]
    public void What_is_not_a_regular_file_grants_nothing_costs_nothing_and_is_set_aside(NoOldSave what)
    {
        plant(Played);
        var oldName = _folder[ProgressFile.OldName];
        File.WriteAllText(_folder["elsewhere"], OldSave);
        switch (what)
        {
            case NoOldSave.DanglingLink:
                File.CreateSymbolicLink(oldName, _folder["nowhere"]);
                break;
            case NoOldSave.LinkToASave:
                // Even a link to a real old save grants nothing, and the save it points to must
                // stay as it is.
                File.CreateSymbolicLink(oldName, _folder["elsewhere"]);
                break;
            case NoOldSave.Pipe:
                // Opening a pipe to read waits for a writer, so a load that did so before asking
                // what it is would hang here.
                Fifo.Make(oldName);
                break;
            case NoOldSave.Folder:
                Directory.CreateDirectory(oldName);
                break;
        }

        var record = _file.Load();

        // World 4 is the planted record's, where a head start would have given world 1.
        Assert.Equal(4, record.CurWorldIndex);
        Assert.Equal(Played, stored());
        Assert.Single(_log.Errors);
        // Entries and not files, since a folder is among the things set aside.
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, $"{ProgressFile.OldName}.damaged-*"));
        Assert.Equal(OldSave, File.ReadAllText(_folder["elsewhere"]));
    }

    [Fact]
    public void Every_upgrade_at_its_top_on_every_stage_of_every_world_is_sound()
    {
        for (var world = 0; world < Riverlodge.Content.Worlds.StageCounts.Count; world++)
        {
            var everything = Saves.InWorld(world);
            for (var stage = 0; stage < Riverlodge.Content.Worlds.StageCounts[world]; stage++)
                everything.WithStage(stage, dam: 1, camp: 1).WithEverythingBought(stage);

            // Save returns false for an unsound record, so this fails if the limits are ever
            // tighter than what play can reach.
            Assert.True(_file.Save(everything));
            Assert.Equal(Json.Write(everything), Json.Write(_file.Load()));
        }
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_record_of_more_stages_than_its_world_has_keeps_them()
    {
        var record = Saves.InWorld(3);
        // Called for its effect: asking for a stage beyond the last makes the record grow to hold
        // it.
        record.CurWorldData.StageCollection.GetStageData(MTSimpleDevCommandInitialize.StagesToReset + 5);

        Assert.True(_file.Save(record));
        Assert.Equal(Json.Write(record), Json.Write(_file.Load()));
    }

    [Fact]
    public void A_bar_filled_a_little_beyond_full_by_the_longest_frame_is_sound()
    {
        // The largest float below 1, so the bar is not yet full when the longest frame adds its
        // share and carries it past 1.
        var record = new SD_Cont { GameLevelXp0_1 = MathF.BitDecrement(1) };
        record.GameLevelXp0_1 += Time.LongestFrame / 50;

        Assert.True(_file.Save(record));
        Assert.Equal(record.GameLevelXp0_1, _file.Load().GameLevelXp0_1);
    }

    [Fact]
    public void An_old_save_that_will_not_go_gives_its_head_start_once()
    {
        File.WriteAllText(_folder[ProgressFile.OldName], OldSave);
        // A folder that is not empty, at the name of the old save's backup, makes deleting the old
        // save fail.
        Directory.CreateDirectory(_folder[ProgressFile.OldName + ".bak/in the way"]);
        var played = _file.Load();
        played.General.ValueCur01 = 99;
        _file.Save(played);

        // A new file over a new store stands for the next launch, which has only the disk to learn
        // from.
        var nextFile = new ProgressFile(new FileStore(_folder.Path));
        var next = nextFile.Load();

        // A head start given a second time would have put the coins back to 0.
        Assert.Equal((1, 99), (next.CurWorldIndex, next.General.ValueCur01));
        Assert.True(_store.Exists(ProgressFile.OldName));
        Assert.Equal(2, _log.Errors.Count(line => line.StartsWith("Could not delete", StringComparison.Ordinal)));

        // A save that starts the file anew, since what was there is no longer sound, says it too.
        File.Delete(_folder[ProgressFile.Name + ".bak"]);
        File.WriteAllText(_folder[ProgressFile.Name], "spoiled");
        next.General.ValueCur01 = 100;
        nextFile.Save(next);
        // The old save is still there, so this load would start over with 0 coins if the rewritten
        // file did not say that the head start was given.
        Assert.Equal(100, new ProgressFile(new FileStore(_folder.Path)).Load().General.ValueCur01);
    }

    [Fact]
    public void An_old_save_stays_until_a_save_succeeds()
    {
        File.WriteAllText(_folder[ProgressFile.OldName], OldSave);
        var disk = new FullDisk();
        var file = new ProgressFile(new FileStore(_folder.Path, disk));

        // The head start is given in memory, but writing it fails. Deleting the old save now would
        // lose it for good at the next start.
        var record = file.Load();
        Assert.True(_store.Exists(ProgressFile.OldName));

        disk.IsFull = false;
        file.Save(record);
        Assert.False(_store.Exists(ProgressFile.OldName));
    }

    private sealed class FullDisk : Disk
    {
        public bool IsFull { get; set; } = true;

        public override void Flush(FileStream file)
        {
            // Fails at the flush of the draft, which comes before the rename, so the file itself
            // is not yet touched.
            if (IsFull)
                throw new IOException("No space left on device");
            base.Flush(file);
        }
    }

    private static SD_Stage stage(SD_Cont record, int index) => record.CurWorldData.StageCollection.GetStageData(index);

    /// <summary>
    /// The record goes in as a string within the outer JSON, under a property that must be spelled
    /// like ProgressFile.Name.
    /// </summary>
    private void plant(string record) =>
        File.WriteAllText(_folder[ProgressFile.Name], JsonSerializer.Serialize(new { player_progress_v2 = record }));

    /// <summary>
    /// The reader passes the text through unparsed, so an unsound record would show up here as it
    /// is.
    /// </summary>
    private string? stored() => _store.Load(ProgressFile.Name, ProgressFile.Name, text => text);
}

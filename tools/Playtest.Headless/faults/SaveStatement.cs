/*
 * Compares what a save file says with the record loaded from it and words each difference.
 * Misreadings opens the file and lists statements, each pairing a reader of the file with the
 * value that was played; misreading then runs the reader and compares. Readers throw on a missing
 * key or a wrong kind of value, which is caught for each statement alone, so one unclear value
 * does not hide the rest. The comparisons are lazy and run as the caller enumerates them.
 */
using System.Text.Json.Nodes;
using MT;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>
/// What a save file says, read here on its own terms and not with the game's reader, so that a record that plays can
/// be held to the file that it came from.
/// </summary>
internal static class SaveStatement
{
    /// <summary>Where a record loaded from the file differs from what the file says.</summary>
    public static IEnumerable<string> Misreadings(byte[] file, SD_Cont loaded)
    {
        JsonNode root;
        try
        {
            // The file holds the record as a string, so it takes two parses. A text of just null
            // gives a null root without a throw, and the readers then report missing keys.
            root = JsonNode.Parse((string)JsonNode.Parse(file)![ProgressFile.Name]!)!;
        }
        catch (Exception unreadable)
        {
            return [$"A record was played from a file that does not hold one ({unreadable.Message})."];
        }

        var stated = new List<(string What, Func<JsonNode, object> Says, object Played)>
        {
            ("the world", node => node["_worldIndex"]!.GetValue<int>(), loaded.CurWorldIndex),
            ("the purse", node => node["_general"]!["_valueCurrency01"]!.GetValue<double>(), loaded.General.ValueCur01),
            ("the level", node => node["_curGameLevel"]!.GetValue<int>(), loaded.GameLevel),
            ("the level bar", node => node["_gameLevelXp0_1"]!.GetValue<float>(), loaded.GameLevelXp0_1),
            ("the taps", node => node["Tuto"]!["TapCounter"]!.GetValue<int>(), loaded.Tuto.TapCounter),
            ("the stages", node => stagesOf(node).Count, loaded.CurWorldData.StageCollection.Stages.Count),
        };

        var stages = loaded.CurWorldData.StageCollection.Stages;
        // Goes by the stages that were loaded. One that the file lacks makes its readers throw and
        // is reported; one that was not loaded shows only in the count above.
        for (var index = 0; index < stages.Count; index++)
            stated.AddRange(statedOf(index, stages[index]));

        return stated.Select(statement => misreading(root, statement)).OfType<string>();
    }

    private static IEnumerable<(string, Func<JsonNode, object>, object)> statedOf(int index, SD_Stage played)
    {
        var name = $"stage {index}";
        yield return ($"{name} unlocked", node => flag(node, index, "_stageUnlocked"), played.IsStageUnlocked);
        yield return ($"{name} dam finished", node => flag(node, index, "_damCompleted"), played.IsDamCompleted);
        yield return ($"{name} dam", node => share(node, index, "_damProgress"), played.DamProgress);
        yield return ($"{name} camp finished", node => flag(node, index, "_campCompleted"), played.IsCampCompleted);
        yield return ($"{name} camp", node => share(node, index, "_campProgress"), played.CampProgress);
        foreach (var upgrade in Enum.GetValues<BalanceParameter>())
            yield return ($"{name} {upgrade}", node => level(node, index, upgrade), played.GetLevel(upgrade));
    }

    private static string? misreading(JsonNode root, (string What, Func<JsonNode, object> Says, object Played) stated)
    {
        object says;
        try
        {
            says = stated.Says(root);
        }
        catch (Exception unclear)
        {
            // Indexing a key that is absent or null gives null, and the next step on it throws
            // this.
            var why = unclear is NullReferenceException ? "a key is missing" : unclear.Message;
            return $"The file does not say plainly what {stated.What} is ({why}), and {stated.Played} was played.";
        }

        // Both sides are boxed, and Equals needs the same type as well as the same value, so a
        // reader must return the type of the played property: an int 1 does not equal a float 1.
        return Equals(says, stated.Played)
            ? null
            : $"The file says {says} for {stated.What}, and {stated.Played} was played.";
    }

    private static JsonArray stagesOf(JsonNode root) =>
        root["_curWorldData"]!["_stageCollection"]!["_stages"]!.AsArray();

    private static JsonNode stage(JsonNode root, int index) => stagesOf(root)[index]!;

    private static object flag(JsonNode root, int index, string key) => stage(root, index)[key]!.GetValue<bool>();

    private static object share(JsonNode root, int index, string key) => stage(root, index)[key]!.GetValue<float>();

    /// <summary>A level that the file does not list is the first, as a fresh stage's are.</summary>
    private static object level(JsonNode root, int index, BalanceParameter upgrade)
    {
        var levels = stage(root, index)["_dicBalanceParameterTypeToLevel"]!;
        var (keys, values) = (levels["keys"]!.AsArray(), levels["values"]!.AsArray());
        // The two arrays run in parallel. With keys 2 and 5 and values 3 and 4, upgrade 5 is found
        // at index 1 and has level 4, while upgrade 7 is not found and has level 1.
        var at = keys.Select(key => key!.GetValue<int>()).ToList().IndexOf((int)upgrade);
        return at < 0 ? 1 : values[at]!.GetValue<int>();
    }
}

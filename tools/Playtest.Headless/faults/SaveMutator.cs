/*
 * Builds the text of a plausible record and damages it to give the bytes of a save file. A file is
 * a JSON object that holds the record as a string under ProgressFile.Name, so damage can strike
 * the bytes of the whole file, the bytes of the inner text, or single values of the parsed record.
 * SoundRecord gives the text, FileOf wraps it, and Spoil wraps or spoils it by a weighted draw.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using MT;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>Makes save files from all over the campaign, and spoils them as a disk or a text editor might.</summary>
internal sealed class SaveMutator(Random dice)
{
    private const int MostStages = 4;
    private const int LongestList = 3000;

    private static readonly string[] OddNumbers =
    [
        "0", "1", "2", "-1", "-0.0", "0.5", "0.999999", "1.0001", "5", "20", "21", "99", "1e-45", "9999999", "10000000",
        "2147483647", "-2147483648", "9e18", "3e38", "-3e38", "1.7976931348623157e308", "-1.7976931348623157e308",
        "1e999",
    ];

    private static readonly string[] OddValues = ["null", "true", "\"\"", "\"NaN\"", "[]", "{}", "[[]]", "[null]", "7"];

    public static byte[] FileOf(string record) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { [ProgressFile.Name] = record });

    /// <summary>The text of a record that play could have led to.</summary>
    public string SoundRecord()
    {
        var record = Saves.InWorld(dice.Next(SD_Cont.LastWorldIndex + 1)).WithCurrency(Math.Pow(10, dice.Next(30)));
        var current = dice.Next(MostStages);
        for (var stage = 0; stage <= current; stage++)
        {
            // Stages before the current one get 2, dam and camp both finished. The current one
            // gets a share of that, dam first: 1.3 gives a full dam and a camp at 0.3.
            var built = stage < current ? 2 : 2 * dice.NextSingle();
            record.WithStage(stage, dam: Math.Min(built, 1), camp: Math.Max(built - 1, 0));
            foreach (var upgrade in Saves.Upgrades)
                record.WithLevel(stage, upgrade, dice.Next(1, 4));
        }

        record.GameLevelXp0_1 = dice.Next(3) / 2f;
        return Json.Write(record);
    }

    /// <summary>Mostly still JSON, since only such a file gets as far as the rules.</summary>
    public byte[] Spoil(string record) => dice.Next(6) switch
    {
        0 => spoilBytes(FileOf(record)),
        1 => FileOf(Encoding.UTF8.GetString(spoilBytes(Encoding.UTF8.GetBytes(record)))),
        2 or 3 => FileOf(spoilValues(record, dice.Next(1, 4), _ => true)),
        _ => FileOf(spoilValues(record, dice.Next(1, 12), isUnchecked)),
    };

    private byte[] spoilBytes(byte[] bytes)
    {
        // The run from start to end has at least one byte: with ten bytes and a start of 3, end is
        // 4 to 10.
        var start = dice.Next(bytes.Length);
        var end = dice.Next(start, bytes.Length) + 1;
        var noise = new byte[end - start];
        dice.NextBytes(noise);
        return dice.Next(7) switch
        {
            0 => [],
            1 => bytes[..start],
            2 => [.. bytes[..start], .. bytes[end..]],
            3 => [.. bytes[..end], .. bytes[start..]],
            4 => [.. bytes[..start], .. noise, .. bytes[end..]],
            5 => [.. bytes[..start], .. new byte[end - start], .. bytes[end..]],
            _ => [.. bytes[..start], (byte)(bytes[start] ^ 1 << dice.Next(8)), .. bytes[(start + 1)..]],
        };
    }

    private string spoilValues(string record, int edits, Func<JsonNode, bool> among)
    {
        var root = JsonNode.Parse(record)!;
        // The nodes are gathered anew for each edit, since the one before may have taken some out
        // of the tree. The loop ends early when none qualify.
        for (; edits > 0 && nodesUnder(root).Where(among).ToArray() is [_, ..] nodes; edits--)
            spoil(dice.OneOf(nodes));
        return root.ToJsonString();
    }

    private void spoil(JsonNode node)
    {
        // Draws 0 to 2 edit the structure, and a 1 or 2 whose guard fails goes on to the edit by
        // kind. A node that no case matches, such as a string on a draw of 5, is left as it is.
        switch (dice.Next(12), node.GetValueKind())
        {
            case (0, _):
                node.ReplaceWith(JsonNode.Parse(dice.OneOf(OddValues)));
                break;
            case (1, _) when node.Parent is JsonObject owner:
                owner.Remove(node.GetPropertyName());
                break;
            // The length is checked before copying, so a list of 2999 can still gain 2999 more. A
            // node can have only one parent, hence the clones.
            case (2, _) when node.Parent is JsonArray { Count: < LongestList } list:
                for (var copies = dice.Next(LongestList); copies > 0; copies--)
                    list.Add(node.DeepClone());
                break;
            case (_, JsonValueKind.Number):
                node.ReplaceWith(JsonNode.Parse(dice.OneOf(OddNumbers)));
                break;
            case (_, JsonValueKind.True or JsonValueKind.False):
                node.ReplaceWith(!(bool)node);
                break;
        }
    }

    /// <summary>
    /// Flags, shares, the purse and the rest but the world and the level, which a load takes as they come where they
    /// are in range: the rules have to cope.
    /// </summary>
    private static bool isUnchecked(JsonNode node) =>
        node is JsonValue { Parent: JsonObject } && node.GetPropertyName() is not ("_worldIndex" or "_curGameLevel");

    private static IEnumerable<JsonNode> nodesUnder(JsonNode node)
    {
        // A JSON null is a null reference here, so OfType drops it and it is never picked. The
        // node passed in is not listed itself.
        var children = (node as JsonObject)?.Select(entry => entry.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => nodesUnder(child).Prepend(child));
    }
}

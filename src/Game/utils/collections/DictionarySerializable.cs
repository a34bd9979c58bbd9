/*
 * Copies its entries into two lists before saving, and rebuilds itself from them after loading,
 * matching key and value by index.
 */
namespace BrevloGames.Collections;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class DictionarySerializable<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationCallbacks
    where TKey : notnull
{
    [Saved] private readonly List<TKey> keys = [];
    [Saved] private readonly List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        // Keys and Values enumerate in the same order, which is what keeps the pairs together.
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new FormatException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }

        // Add throws on a duplicate key, so stored lists that repeat one fail to load.
        for (var i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}

/*
 * Fixes string keys and int values, inheriting the two-list storage.
 */
namespace BrevloGames.Collections;

public sealed class SerializableDictionary_StringInt : DictionarySerializable<string, int>;

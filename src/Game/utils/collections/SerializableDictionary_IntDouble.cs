/*
 * Fixes int keys and double values, inheriting the two-list storage.
 */
namespace BrevloGames.Collections;

public sealed class SerializableDictionary_IntDouble : DictionarySerializable<int, double>;

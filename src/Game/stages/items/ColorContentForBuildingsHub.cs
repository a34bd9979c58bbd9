using BrevloGames.Collections;

namespace MT.Game;

/// <summary>Design time: the paint that each colour index of a building stands for.</summary>
public sealed class ColorContentForBuildingsHub : Component
{
    public sealed class SerializableDictionary_IntBuildMatSetId : DictionarySerializable<int, BuildMatSetId>;

    [Design] internal SerializableDictionary_IntBuildMatSetId _dic = [];

    public BuildMatSetId GetColor(int colorIndex) => _dic.GetValueOrDefault(colorIndex, BuildMatSetId.None);
}

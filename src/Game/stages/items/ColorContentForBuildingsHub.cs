using BrevloGames.Collections;

namespace MT.Game;

/// <summary>Design time: the paint that each colour index of a building stands for.</summary>
public sealed class ColorContentForBuildingsHub : Component
{
    [Design] internal DictionarySerializable<int, BuildMatSetId> _dic = [];

    public BuildMatSetId GetColor(int colorIndex) => _dic.GetValueOrDefault(colorIndex, BuildMatSetId.None);
}

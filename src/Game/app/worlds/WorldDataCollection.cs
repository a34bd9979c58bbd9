using BrevloGames.Utils.Extensions;

namespace MT.Worlds;

/// <summary>The worlds in order. The last one serves all later indices.</summary>
public sealed class WorldDataCollection
{
    internal List<WorldData> _worlds = [];

    public WorldData GetWorldData(int worldIndex) => _worlds.GetByIndexOrLast(worldIndex);

    /// <summary>Earnings and camps run on from world to world, so they count stages over the whole game.</summary>
    public int CountStagesBefore(int worldIndex) =>
        Enumerable.Range(0, worldIndex).Sum(earlier => GetWorldData(earlier).StageAmount);
}

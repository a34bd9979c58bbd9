using BrevloGames.Utils.Extensions;

namespace MT.Worlds;

/// <summary>The looks that the worlds take in turn, starting over when they run out.</summary>
public sealed class WorldDesignCollection
{
    internal IReadOnlyList<WorldDesignData> _worldDesignDataList = [];

    public WorldDesignData? GetWorldDesignData(int worldIndex) => _worldDesignDataList.GetByIndexOrRepeat(worldIndex);
}

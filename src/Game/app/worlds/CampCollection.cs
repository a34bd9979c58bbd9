using BrevloGames.Utils.Extensions;
using MT.Game;

namespace MT.Worlds;

/// <summary>The camps that the game's stages take in turn, starting over when they run out.</summary>
public sealed class CampCollection
{
    internal List<CampContent> _campList = [];

    public CampContent? GetCampContentTemplate(int campIndex) => _campList.GetByIndexOrRepeat(campIndex);
}

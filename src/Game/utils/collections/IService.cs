namespace BrevloGames.Utils;

/// <summary>Marks what a <see cref="ServiceLocator"/> may hold.</summary>
public interface IService;

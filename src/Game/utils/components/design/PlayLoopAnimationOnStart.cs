namespace BrevloGames.Utils;

/// <summary>A marker only: it does nothing in play.</summary>
public sealed class PlayLoopAnimationOnStart : Component;

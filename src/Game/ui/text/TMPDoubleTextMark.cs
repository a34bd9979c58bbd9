namespace BrevloGames.Utils;

/// <summary>Marks the duplicate that a <see cref="TMPEffector"/> made.</summary>
public sealed class TMPDoubleTextMark : Component;

namespace BrevloGames.Utils;

/// <summary>Gives a designer a value to change, which makes design tools refresh the object.</summary>
public sealed class MTEditorUpdater : Component
{
    [Design] internal float _field;
}

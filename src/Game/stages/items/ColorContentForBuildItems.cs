namespace MT.Game;

/// <summary>Design time: gives the pieces below it a colour index.</summary>
public sealed class ColorContentForBuildItems : Component
{
    [Design] internal int _colorIndex;
    [Design] internal int _prevChildren;
}

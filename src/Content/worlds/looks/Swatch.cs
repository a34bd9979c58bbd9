namespace Riverlodge.Content;

/// <summary>The colours that the land is painted with. Each world fills them in its own way.</summary>
internal enum Swatch : byte
{
    Grass,
    DarkGrass,
    Meadow,
    Bank,
    Earth,
    Trail,
    Rock,
    Crown,
    OtherCrown,
    Trunk,
    Cap,
}

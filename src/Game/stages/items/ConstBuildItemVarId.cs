namespace MT.Game;

/// <summary>The shapes a piece can have. A free one brings its own mesh.</summary>
public enum ConstBuildItemVarId
{
    FreeSkinned = -2,
    FreeSimple = -1,
    Unknown = 0,
    Log = 10,
    Timber = 20,
    Board = 30,
    BoardBlendTwist = 31,
    BoardBlendTriangle = 32,
    BoardBlendTriangle2 = 33,
}

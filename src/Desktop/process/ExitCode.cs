namespace Riverlodge.Desktop;

internal enum ExitCode
{
    Success = 0,
    CannotStart = 1,
    BadOption = 2,

    /// <summary>The game ran, but what was played since the last save is lost.</summary>
    SaveFailed = 3,

    /// <summary>The display went away while the game played, and the game saved before it ended.</summary>
    DisplayLost = 4,
}

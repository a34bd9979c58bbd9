namespace Riverlodge.Desktop;

internal enum ExitCode
{
    Success = 0,
    CannotStart = 1,
    BadOption = 2,

    /// <summary>The game ran, but what was played since the last save is lost.</summary>
    SaveFailed = 3,
}

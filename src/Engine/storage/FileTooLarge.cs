namespace Riverlodge.Engine;

/// <summary>
/// A write past the system's limit on the size of a file. The runtime reports one as an argument out of range, which
/// names neither the file nor the limit; it is an error of the disk's, as a full one is.
/// </summary>
public static class FileTooLarge
{
    /// <summary>The system's number for the error, the same on Linux and macOS, which the error carries.</summary>
    public const int Number = 27;

    public static bool Is(ArgumentOutOfRangeException failure) => failure.ParamName == "value";

    /// <summary>Says so in the system's own words.</summary>
    public static IOException Error(ArgumentOutOfRangeException failure) =>
        new("File too large", failure) { HResult = Number };
}

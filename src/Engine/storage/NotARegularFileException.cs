namespace Riverlodge.Engine;

/// <summary>Something other than a regular file stands where one of the data folder's files belongs.</summary>
public sealed class NotARegularFileException(string path, string found)
    : IOException($"'{path}' is {found}, not a regular file")
{
    public string Path { get; } = path;

    /// <summary>What stands there, as a phrase: "a link", "a folder", "a pipe", "a device", "a socket".</summary>
    public string Found { get; } = found;
}

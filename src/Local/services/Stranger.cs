namespace Riverlodge.Local;

/// <summary>What stands at one of the data folder's names and is not what belongs there: a link, a folder, a pipe.</summary>
internal static class Stranger
{
    /// <summary>Moves it out of the way, beside where it stood, as the store does with a damaged save.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        var stem = FormattableString.Invariant($"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}");
        var aside = stem;
        for (var copy = 2; Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null; copy++)
            aside = $"{stem}-{copy}";

        // A rename moves a link itself and never what it leads to.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}

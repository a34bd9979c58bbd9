using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>A data folder that outlives the games that are started on it, but not its trial.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("riverlodge-").FullName;

    public string Save => Path.Combine(Root, ProgressFile.Name);

    public string Backup => Save + ".bak";

    public HeadlessGame StartGame(SD_Cont? record = null) =>
        HeadlessGame.Start(record, new GameSetup { DataFolder = Root });

    /// <summary>Loads a copy of what is in the folder, as a game would, and leaves the folder as it was.</summary>
    public SD_Cont CopyAndLoad()
    {
        using var copy = new ScratchFolder();
        foreach (var file in Directory.GetFiles(Root))
            File.Copy(file, Path.Combine(copy.Root, Path.GetFileName(file)));
        return Saves.FileIn(copy.Root).Load();
    }

    /// <summary>Whether a file of these very bytes is there, under a name that fits the pattern.</summary>
    public bool Holds(byte[] content, string pattern = "*") =>
        Directory.EnumerateFiles(Root, pattern).Any(file => File.ReadAllBytes(file).SequenceEqual(content));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

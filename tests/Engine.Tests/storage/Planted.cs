namespace Riverlodge.Tests;

/// <summary>What a test puts where a file of the folder belongs, and may not be followed, waited on or written over.</summary>
public static class Planted
{
    public enum Kind { Link, DanglingLink, Pipe, Folder }

    /// <summary>Puts it at the path: a link to the target, or to a name beside it that nothing has, "nowhere".</summary>
    public static void At(string path, Kind kind, string target)
    {
        switch (kind)
        {
            case Kind.Link:
                File.CreateSymbolicLink(path, target);
                break;
            case Kind.DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(target)!, "nowhere"));
                break;
            case Kind.Pipe:
                Fifo.Make(path);
                break;
            case Kind.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "");
                break;
        }
    }
}

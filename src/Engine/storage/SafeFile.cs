namespace Riverlodge.Engine;

/// <summary>Writing that no crash or full disk can leave half done: a file is the old one or the new.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to disk and renames over it. Makes the folder if need be.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = Path.GetFullPath(path + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}

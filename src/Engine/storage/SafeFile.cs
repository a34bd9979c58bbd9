namespace Riverlodge.Engine;

/// <summary>Writing that no crash, power cut or full disk leaves half done: a file is the old one or the new.</summary>
public static class SafeFile
{
    /// <summary>
    /// Writes a draft beside the file, flushes it to disk, renames it over the file and flushes the folder, which holds
    /// the rename. Makes the folder if need be. Whatever stood in the draft's place is removed first, so nothing
    /// there is written through.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, Disk? disk = null)
    {
        disk ??= Disk.Real;
        var draft = Path.GetFullPath(DraftOf(path));
        var folder = Path.GetDirectoryName(draft)!;
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = FolderFile.CreateDraft(draft))
            {
                stream.Write(content);
                disk.Flush(stream);
            }
            disk.Rename(draft, path);
        }
        catch (ArgumentOutOfRangeException failure) when (FileTooLarge.Is(failure))
        {
            throw FileTooLarge.Error(failure);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }

        disk.FlushFolder(folder);
    }

    /// <summary>Where the new file is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".tmp";
}

using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>Writing that no crash, power cut or full disk leaves half done: a file is the old one or the new.</summary>
public static class SafeFile
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Writes beside the file, flushes to disk, renames over it and flushes the folder, which holds the rename. Makes
    /// the folder if need be.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = Path.GetFullPath(DraftOf(path));
        var folder = Path.GetDirectoryName(draft)!;
        Directory.CreateDirectory(folder);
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

        flushFolder(folder);
    }

    /// <summary>Where the new file is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>
    /// Without this a power cut soon after a rename may find the folder as it was, with the old file, or none. Windows
    /// keeps a rename by itself, and a file system that cannot flush a folder has nothing to flush.
    /// </summary>
    private static void flushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
            return;
        _ = fsync(descriptor);
        _ = close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int close(int descriptor);
}

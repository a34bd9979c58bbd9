using System.Buffers;
using System.Security.Cryptography;

namespace Riverlodge.Engine;

/// <summary>Writing that no crash, power cut or full disk leaves half done: a file is the old one or the new.</summary>
public static class SafeFile
{
    private const string DraftEnd = ".tmp";

    /// <summary>As many hexadecimal digits as make a draft's name one that nothing in the folder has.</summary>
    private const int TokenDigits = 16;

    private static readonly SearchValues<char> TokenDigit = SearchValues.Create("0123456789abcdef");

    /// <summary>How many fresh names are tried before a folder that has each of them is given up on.</summary>
    private const int DraftAttempts = 8;

    /// <summary>
    /// Writes a draft beside the file, flushes it to disk, renames it over the file and flushes the folder, which holds
    /// the rename. Makes the folder if need be. The draft has a name of its own, made only where nothing is, so
    /// nothing that stands in the folder can be written through or can keep the draft from being made; the file's
    /// drafts that a stop left behind are cleared first.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, Disk? disk = null)
    {
        disk ??= Disk.Real;
        path = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        clearDrafts(folder, Path.GetFileName(path));
        var (draft, stream) = CreateDraft(path);
        try
        {
            using (stream)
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

    /// <summary>Makes a draft of the file beside it, under a name that nothing had, and opens it to write.</summary>
    /// <returns>The draft's path, and the draft.</returns>
    public static (string Path, FileStream Draft) CreateDraft(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            var draft = $"{path}.{RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true)}{DraftEnd}";
            try
            {
                // Creating only a new file is what every system offers as a plain mode: a link, even a dangling one,
                // counts as a file that is there.
                return (draft, new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read));
            }
            catch (IOException) when (attempt < DraftAttempts && (Path.Exists(draft) || FolderFile.IsLink(draft)))
            {
            }
        }
    }

    /// <summary>Whether the name is that of one of the file's drafts, of this build or of an earlier one.</summary>
    public static bool IsDraft(string name, string of)
    {
        if (name.Length < of.Length + DraftEnd.Length || !name.StartsWith(of, StringComparison.Ordinal)
            || !name.EndsWith(DraftEnd, StringComparison.Ordinal))
            return false;

        var token = name.AsSpan(of.Length, name.Length - of.Length - DraftEnd.Length);
        return token.IsEmpty
            || (token.Length == 1 + TokenDigits && token[0] == '.' && !token[1..].ContainsAnyExcept(TokenDigit));
    }

    /// <summary>
    /// Removes the drafts of the file that a stop left behind, which nothing reads: whatever stands at their names but
    /// a folder. What cannot be removed stays, and keeps no draft from being made.
    /// </summary>
    private static void clearDrafts(string folder, string name)
    {
        try
        {
            var options = new EnumerationOptions { AttributesToSkip = 0, IgnoreInaccessible = true };
            foreach (var entry in Directory.EnumerateFiles(folder, name + "*" + DraftEnd, options))
            {
                if (IsDraft(Path.GetFileName(entry), of: name))
                    tryDelete(entry);
            }
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed fails the write that follows, which says why.
        }
    }

    private static void tryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
        {
        }
    }
}

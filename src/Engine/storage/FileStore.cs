using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Riverlodge.Engine;

/// <summary>
/// Texts kept under keys in the named files of one folder. A file is one JSON object, and its previous version stays
/// beside it as a backup. A damaged file is moved aside, never overwritten. Failures are logged, not thrown, but for
/// a file that cannot be read for a reason other than what it holds (<see cref="UnreadableFileException"/>).
/// </summary>
public sealed class FileStore
{
    public const string BackupSuffix = ".bak";

    /// <summary>
    /// 16 MB, thousands of times what a save of this game takes. A larger file is damaged, and is not read: all of it
    /// would have to be held at once, and a big enough one would not fit.
    /// </summary>
    public const long LargestFile = 16 << 20;

    // The default encoder, made for web pages, would spell every quote of a stored record as \u0022.
    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Damaged files that would not move. They must be out of the way before their place is written.</summary>
    private readonly HashSet<string> _stuck = [];

    /// <summary>
    /// What each file was loaded with. A save reads the file again the same way before it becomes the backup, so
    /// that a file is kept as a backup only if it was read as sound.
    /// </summary>
    private readonly Dictionary<string, Func<IReadOnlyDictionary<string, string>, object?>> _checks = [];

    private readonly HeldFolder _folder;
    private readonly Disk _disk;

    /// <summary>Where the folder was when a save last said where it is.</summary>
    private string _toldWhere;

    /// <param name="disk">The steps of a safe write, which a test may watch.</param>
    public FileStore(HeldFolder folder, Disk? disk = null)
    {
        (_folder, _disk) = (folder, disk ?? Disk.Real);
        _toldWhere = folder.Path;
    }

    /// <inheritdoc cref="FileStore(HeldFolder, Disk)"/>
    public FileStore(string folder, Disk? disk = null) : this(HeldFolder.ByPath(folder), disk)
    {
    }

    /// <summary>True while the latest save has not reached the disk.</summary>
    public bool LastWriteFailed { get; private set; }

    public bool Exists(string file) => File.Exists(pathOf(file));

    /// <summary>
    /// Whether a regular file is at the name, by what the folder says of it: the file is not opened, so one that cannot
    /// be read counts too, and so does an empty one. Anything else there, a link, a pipe or a folder, is moved aside as
    /// a damaged file is.
    /// </summary>
    /// <exception cref="UnreadableFileException">The folder cannot tell what is there.</exception>
    public bool HasRegularFile(string file)
    {
        var path = pathOf(file);
        (string? Found, long Length)? seen;
        try
        {
            seen = FolderFile.Look(path);
        }
        catch (Exception failure) when (isExpected(failure))
        {
            throw unreadable(path, failure);
        }

        if (seen is not var (found, _))
            return false;
        if (found is null)
            return true;
        reportDamaged(path, $"{found} stands where a file belongs");
        return false;
    }

    /// <summary>
    /// Deletes the file and its backup, which would otherwise stand in for it: the backup first, since a lone one is
    /// put back by the next load.
    /// </summary>
    /// <returns>False, after an error line, when either is still there.</returns>
    public bool Delete(string file)
    {
        var path = pathOf(file);
        return attempt($"delete {path}", () =>
        {
            File.Delete(path + BackupSuffix);
            File.Delete(path);
        });
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the text under the key. It refuses a text with a
    /// <see cref="JsonException"/>; the file then counts as damaged and gives way to its backup, if that is sound. So
    /// does a file that is too large, or is something other than a regular file.
    /// </summary>
    /// <returns>Null when there is nothing sound in the file or its backup, or neither is there.</returns>
    /// <exception cref="UnreadableFileException">
    /// The file or its backup cannot be read for another reason. Neither has been touched.
    /// </exception>
    public T? Load<T>(string file, string key, Func<string, T> parse) where T : class =>
        Load(file, entries => parse(Entry(entries, key)));

    /// <summary>What <paramref name="parse"/> makes of all the entries of the file, as the other form does.</summary>
    public T? Load<T>(string file, Func<IReadOnlyDictionary<string, string>, T> parse) where T : class
    {
        var path = pathOf(file);
        var backup = path + BackupSuffix;
        _checks[path] = parse;
        foreach (var place in new[] { path, backup })
        {
            if (Directory.Exists(place))
                reportDamaged(place, "a folder stands where a file belongs");
        }

        if (tryRead(path, parse, out var value))
            return value;

        // With the file gone and its backup still there, the game stopped while a damaged file gave way to the backup.
        if (!tryRead(backup, parse, out value))
            return null;
        if (!_stuck.Contains(path))
            attempt($"restore {path}", () => restore(backup, path));
        return value;
    }

    /// <summary>Keeps a copy of the file beside it, named for the mark and the time, written as safely as a save.</summary>
    /// <returns>The copy's name, or null, after an error line, when none could be made.</returns>
    public string? KeepCopy(string file, string mark)
    {
        var path = pathOf(file);
        string? copy = null;
        var kept = attempt($"keep a copy of {path}", () =>
        {
            var aside = FolderFile.FreeNameBeside(path, mark);
            SafeFile.Replace(aside, readAllOrNull(path) ?? throw new FileNotFoundException("it is gone", path), _disk);
            copy = Path.GetFileName(aside);
        });
        return kept ? copy : null;
    }

    /// <exception cref="JsonException">The file has no such entry.</exception>
    public static string Entry(IReadOnlyDictionary<string, string> entries, string key) =>
        entries.GetValueOrDefault(key) ?? throw new JsonException($"no entry \"{key}\"");

    /// <summary>
    /// Stores the text that <paramref name="compose"/> gives and keeps the file's other entries. Whatever goes wrong,
    /// a refusal of <paramref name="compose"/> included, fails the save as a full disk would: the last sound save
    /// stays, as the file or as its backup.
    /// </summary>
    /// <returns>False, after an error line, when the file had to stay as it was.</returns>
    public bool Save(string file, string key, Func<string> compose) => Save(file, [(key, compose)]);

    /// <summary>Stores several texts in one write, so that no stop leaves some of them without the others.</summary>
    /// <inheritdoc cref="Save(string, string, Func{string})"/>
    public bool Save(string file, IReadOnlyList<(string Key, Func<string> Compose)> entries)
    {
        var path = pathOf(file);
        LastWriteFailed =
            !checkFolderAndSayWhere(path) || !attempt($"save {path}", () => write(path, entries), anyFailure: true);
        return !LastWriteFailed;
    }

    private string pathOf(string file) => Path.Combine(_folder.Access, file);

    /// <summary>
    /// Saves land only in the folder that the store was given, wherever it has gone. Where it went is said once, and a
    /// save into a deleted folder is a failure that says so.
    /// </summary>
    /// <returns>Whether the folder is still there to save into.</returns>
    private bool checkFolderAndSayWhere(string path)
    {
        var now = _folder.WhereNow();
        if (now is null)
        {
            Log.Error($"Could not save {_folder.Shown(path)}: the data folder {_folder.Path} has been deleted");
            return false;
        }

        if (now != _toldWhere)
            Log.Info($"The data folder {_folder.Path} has been moved to {now}, and progress is kept there.");
        _toldWhere = now;
        return true;
    }

    private void write(string path, IReadOnlyList<(string Key, Func<string> Compose)> changes)
    {
        var backup = path + BackupSuffix;
        if (_stuck.Contains(path) || !tryRead(path, checkedAgain, out var entries))
            entries = [];
        foreach (var (key, compose) in changes)
            entries[key] = compose();
        var content = encode(entries);
        if (content.Length > LargestFile)
        {
            throw new JsonException(FormattableString.Invariant(
                $"it would take {content.Length:N0} bytes, more than a save may hold and be read again"));
        }

        // Only now that the new file is ready may the old one take the backup's place.
        clearIfStuck(path);
        clearIfStuck(backup);
        if (readAllOrNull(path) is { } previous)
            SafeFile.Replace(backup, previous, _disk);
        SafeFile.Replace(path, content.Span, _disk);

        Dictionary<string, string> checkedAgain(Dictionary<string, string> all)
        {
            _checks.GetValueOrDefault(path)?.Invoke(all);
            return all;
        }
    }

    // Renaming needs no room, so the progress is back in its place even on a full disk.
    private void restore(string backup, string path)
    {
        _disk.Rename(backup, path);
        SafeFile.Replace(backup, readAllOrNull(path)!, _disk);
    }

    /// <returns>False when the file is missing, or damaged and dealt with.</returns>
    /// <exception cref="UnreadableFileException">The file is there, but the reading failed.</exception>
    private bool tryRead<T>(string path, Func<Dictionary<string, string>, T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        try
        {
            using var stream = openOrNull(path);
            if (stream is null)
                return false;
            // An empty file is no save, and one larger than any would not fit in memory.
            if (stream.Length is 0 or > LargestFile)
                throw new JsonException(FormattableString.Invariant($"{stream.Length:N0} bytes, no save has as many"));
            using var reader = new StreamReader(stream);
            value = parse(decode(reader.ReadToEnd()));
            return true;
        }
        catch (JsonException damage)
        {
            reportDamaged(path, damage.Message.ReplaceLineEndings(" "));
            return false;
        }
        catch (NotARegularFileException stranger)
        {
            reportDamaged(path, $"{stranger.Found} stands where a file belongs");
            return false;
        }
        catch (Exception failure) when (failure is not UnreadableFileException)
        {
            // A part of the install that the reading needs is missing, say, or memory ran out.
            throw unreadable(path, failure);
        }
    }

    /// <summary>Only what a file holds may call it damaged: any other failure to read it stops the caller.</summary>
    /// <returns>Null when nothing is at the path.</returns>
    private FileStream? openOrNull(string path)
    {
        try
        {
            return FolderFile.OpenRead(path);
        }
        catch (FileNotFoundException missing) when (missing.FileName == path)
        {
            return null;
        }
        catch (Exception failure) when (failure is not NotARegularFileException)
        {
            throw unreadable(path, failure);
        }
    }

    private byte[]? readAllOrNull(string path)
    {
        using var stream = openOrNull(path);
        if (stream is null)
            return null;
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    private UnreadableFileException unreadable(string path, Exception failure) =>
        new(_folder.Shown(path), failure, _folder.Shown(UnreadableFileException.ReasonOf(failure)));

    private void reportDamaged(string path, string why) =>
        Log.Error(_folder.Shown($"{path} is damaged ({why}) and {tryMoveAside(path)}"));

    /// <returns>What became of the file, for the log.</returns>
    private string tryMoveAside(string path)
    {
        try
        {
            return $"was moved to {Path.GetFileName(FolderFile.SetAside(path))}";
        }
        catch (Exception failure) when (isExpected(failure))
        {
            _stuck.Add(path);
            return $"could not be moved aside: {failure.Message}";
        }
    }

    private void clearIfStuck(string path)
    {
        if (_stuck.Contains(path) && File.Exists(path))
            FolderFile.SetAside(path);
        _stuck.Remove(path);
    }

    private static Dictionary<string, string> decode(string content) => Json.Parse(content, root =>
    {
        var entries = new Dictionary<string, string>();
        foreach (var entry in root.EnumerateObject())
            entries[entry.Name] = entry.Value.GetString() ?? throw new JsonException($"\"{entry.Name}\" is null");
        return entries;
    });

    private static ReadOnlyMemory<byte> encode(Dictionary<string, string> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in entries)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }
        return buffer.WrittenMemory;
    }

    /// <param name="anyFailure">Whether to take any exception as a failure, and not just those of the disk.</param>
    private bool attempt(string purpose, Action action, bool anyFailure = false)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (anyFailure || isExpected(failure))
        {
            Log.Error(_folder.Shown($"Could not {purpose}: {failure.Message.ReplaceLineEndings(" ")}"));
            return false;
        }
    }

    private static bool isExpected(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;
}

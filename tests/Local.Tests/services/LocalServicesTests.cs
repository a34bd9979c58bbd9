/*
 * Checks the local analytics file and device id against a temporary folder, including names
 * already taken by links, pipes or folders and places that cannot be written. AnalyticsFile and
 * DeviceIdentity both reach the folder through HeldFolder, while LogCapture collects what they log
 * so that tests can count the errors. Collection is switched on before events are logged. The
 * plant helper prepares the obstacles, and onlyEventIn reads back a file that should hold a single
 * event.
 */
using System.Text.Json;
using Riverlodge.Local;

namespace Riverlodge.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_full_analytics_file_rolls_over_and_only_one_old_file_is_kept()
    {
        // With a limit of one byte, a file holding one event is already full. The third event
        // therefore pushes out "first", and "second" becomes the old file.
        var analytics = new AnalyticsFile(HeldFolder.ByPath(_folder.Path), rollOverBytes: 1);
        analytics.SetCollectionEnabled(true);

        foreach (var name in new[] { "first", "second", "third" })
            analytics.LogEvent(name, []);

        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Equal("second", onlyEventIn(AnalyticsFile.PreviousFileName));
        Assert.Equal("third", onlyEventIn(AnalyticsFile.FileName));
    }

    [Fact]
    public void The_analytics_roll_over_once_they_reach_their_size_and_not_later()
    {
        const int Size = 400;
        var analytics = new AnalyticsFile(HeldFolder.ByPath(_folder.Path), rollOverBytes: Size);
        analytics.SetCollectionEnabled(true);
        var longest = 0L;

        for (var count = 0; count < 40; count++)
        {
            var before = File.Exists(_folder[AnalyticsFile.FileName]) ? new FileInfo(_folder[AnalyticsFile.FileName]).Length : 0;
            analytics.LogEvent("event", [new("count", count)]);
            // The growth is the length of the line just written. After a roll-over the file is
            // new, so its whole length is that line.
            longest = Math.Max(longest, new FileInfo(_folder[AnalyticsFile.FileName]).Length - (before >= Size ? 0 : before));
            // A file that had reached the limit must have been moved whole, with the new event
            // left out of it.
            Assert.True(before < Size || new FileInfo(_folder[AnalyticsFile.PreviousFileName]).Length == before);
        }

        // The file is moved at the first event after it reaches the limit, so it can exceed the
        // limit by at most one line.
        Assert.InRange(new FileInfo(_folder[AnalyticsFile.PreviousFileName]).Length, Size, Size + longest);
    }

    [Theory]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a dangling link")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void Strangers_at_the_names_of_the_analytics_and_the_id_lead_nowhere(string stranger)
    {
        using var elsewhere = new TempFolder();
        foreach (var name in new[] { AnalyticsFile.FileName, DeviceIdentity.FileName })
            plant(stranger, _folder[name], elsewhere[name]);
        var analytics = new AnalyticsFile(HeldFolder.ByPath(_folder.Path));
        analytics.SetCollectionEnabled(true);

        var id = DeviceIdentity.Of(HeldFolder.ByPath(_folder.Path));
        analytics.LogEvent("first", []);
        analytics.LogEvent("second", []);

        Assert.Equal(id, DeviceIdentity.Of(HeldFolder.ByPath(_folder.Path)));
        // The stranger at the id's name is moved aside under a new name, which makes room for a
        // real id file.
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, DeviceIdentity.FileName + ".damaged-*"));
        // Just the link to an existing file has targets, one for each of the two names. Zero in
        // the other cases shows that a dangling link did not get its target created.
        Assert.Equal(stranger == "a link to a file elsewhere" ? 2 : 0, Directory.GetFiles(elsewhere.Path).Length);
        Assert.All(Directory.GetFiles(elsewhere.Path), file => Assert.Equal("another's", File.ReadAllText(file)));
        // One error comes from the id and one from the analytics, although two events were logged.
        // The id was asked for first, so the analytics error is the second.
        Assert.Equal(2, _log.Errors.Count);
        Assert.Contains($"{_folder[AnalyticsFile.FileName]} is a", _log.Errors[1]);
    }

    /// <summary>
    /// A valid id is exactly 16 lowercase hex digits. These have a capital letter, 15 digits, 17
    /// digits, or control characters.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdeF")]
    [InlineData("0123456789abcde")]
    [InlineData("0123456789abcdef0")]
    [InlineData("\u001b]0;owned\u0007xxxxxxx")]
    public void An_id_file_that_holds_no_id_is_made_again_and_never_shown(string held)
    {
        File.WriteAllText(_folder[DeviceIdentity.FileName], held);

        var id = DeviceIdentity.Of(HeldFolder.ByPath(_folder.Path));

        Assert.Matches("^[0-9a-f]{16}$", id);
        Assert.Equal(id, File.ReadAllText(_folder[DeviceIdentity.FileName]));
        // The rejected text must stay out of the log, since it may hold control characters that a
        // terminal would act on.
        Assert.All(_log.Infos.Concat(_log.Errors), line => Assert.DoesNotContain(held, line));
    }

    [Fact]
    public void Files_that_cannot_be_written_do_not_disturb_play()
    {
        File.WriteAllText(_folder["plain"], "");
        // No folder can be made below a plain file, so both services have nowhere to write. An id
        // is still handed out, and no error is logged.
        var underAFile = Path.Combine(_folder["plain"], "data");
        var analytics = new AnalyticsFile(HeldFolder.ByPath(underAFile));
        analytics.SetCollectionEnabled(true);

        analytics.LogEvent("lost", []);

        Assert.NotEmpty(DeviceIdentity.Of(HeldFolder.ByPath(underAFile)));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Any_event_makes_a_line_even_with_a_name_given_twice_or_a_number_that_is_not_finite()
    {
        var analytics = new AnalyticsFile(HeldFolder.ByPath(_folder.Path));
        analytics.SetCollectionEnabled(true);

        analytics.LogEvent("odd", [new("value", double.NaN), new("value", double.PositiveInfinity)]);

        var line = JsonElement.Parse(File.ReadAllText(_folder[AnalyticsFile.FileName]));
        // Of the two values under one name, the later is read back. It is text because JSON has no
        // number for infinity.
        Assert.Equal("Infinity", line.GetProperty("parameters").GetProperty("value").GetString());
    }

    [Fact]
    public void Each_data_folder_has_one_device_id_of_its_own()
    {
        var id = DeviceIdentity.Of(HeldFolder.ByPath(_folder.Path));

        Assert.Equal(id, DeviceIdentity.Of(HeldFolder.ByPath(_folder.Path)));
        // The second folder does not exist beforehand, and it must still get an id that differs
        // from the first.
        Assert.NotEqual(id, DeviceIdentity.Of(HeldFolder.ByPath(_folder["other"])));
    }

    private static void plant(string stranger, string path, string elsewhere)
    {
        switch (stranger)
        {
            case "a pipe":
                Fifo.Make(path);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            // Both kinds of link are made here. The dangling one differs only in that its target
            // is not written first.
            default:
                if (stranger == "a link to a file elsewhere")
                    File.WriteAllText(elsewhere, "another's");
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }
    }

    /// <summary>
    /// Parsing accepts a single JSON value, so a file with a second event line would make this
    /// throw.
    /// </summary>
    private string? onlyEventIn(string file) =>
        JsonElement.Parse(File.ReadAllText(_folder[file])).GetProperty("name").GetString();
}

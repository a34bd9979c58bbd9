/*
 * Tests the analytics file and the device id against real files: rolling over, paths that cannot
 * be written, odd values and repeated reads. xUnit makes a new instance for each test, so each
 * starts with a temporary folder and log capture of its own. The analytics tests enable collection
 * before they log, then read the files back as JSON.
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
        // One byte is less than any line, so each event finds the file full: the second pushes out
        // the first, and the third replaces the first with the second.
        var analytics = new AnalyticsFile(_folder.Path, rollOverBytes: 1);
        analytics.SetCollectionEnabled(true);

        foreach (var name in new[] { "first", "second", "third" })
            analytics.LogEvent(name, []);

        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Equal("second", onlyEventIn(AnalyticsFile.PreviousFileName));
        Assert.Equal("third", onlyEventIn(AnalyticsFile.FileName));
    }

    [Fact]
    public void Files_that_cannot_be_written_do_not_disturb_play()
    {
        // A folder that bears the file's name makes writing fail even for root, whom permissions
        // would not stop.
        Directory.CreateDirectory(_folder[AnalyticsFile.FileName]);
        Directory.CreateDirectory(_folder[DeviceIdentity.FileName]);
        var analytics = new AnalyticsFile(_folder.Path);
        analytics.SetCollectionEnabled(true);

        analytics.LogEvent("lost", []);

        Assert.NotEmpty(DeviceIdentity.Of(_folder.Path));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Any_event_makes_a_line_even_with_a_name_given_twice_or_a_number_that_is_not_finite()
    {
        var analytics = new AnalyticsFile(_folder.Path);
        analytics.SetCollectionEnabled(true);

        // JSON has no number for either value, so text is expected, and the later of the two wins.
        analytics.LogEvent("odd", [new("value", double.NaN), new("value", double.PositiveInfinity)]);

        var line = JsonElement.Parse(File.ReadAllText(_folder[AnalyticsFile.FileName]));
        Assert.Equal("Infinity", line.GetProperty("parameters").GetProperty("value").GetString());
    }

    [Fact]
    public void Each_data_folder_has_one_device_id_of_its_own()
    {
        var id = DeviceIdentity.Of(_folder.Path);

        Assert.Equal(id, DeviceIdentity.Of(_folder.Path));
        Assert.NotEqual(id, DeviceIdentity.Of(_folder["other"]));
    }

    /// <summary>
    /// Parsing the whole file as one value throws if it holds a second event.
    /// </summary>
    private string? onlyEventIn(string file) =>
        JsonElement.Parse(File.ReadAllText(_folder[file])).GetProperty("name").GetString();
}

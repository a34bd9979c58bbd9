/*
 * Makes a launch fail by taking away the process's spare file descriptors, then checks that the
 * failed LocalGame gave up its Runtime.
 */
using MT.Game.SD_v2;
using Riverlodge.Local;

namespace Riverlodge.Tests;

public sealed class LocalGameTests
{
    [LinuxFact]
    public void A_launch_that_fails_leaves_no_runtime_behind()
    {
        using var folder = new TempFolder();
        var options = new RuntimeOptions { DataFolder = folder.Path };
        new LocalGame(options, useTestAds: false).Dispose();
        File.WriteAllText(folder[ProgressFile.Name], "{}");

        // With every part of the game loaded and no descriptor left, the save cannot be opened, which stops the launch.
        var open = Directory.GetFiles("/proc/self/fd").Length - 1;
        var limit = Posix.GetLimit(Posix.OpenFiles)!.Value;
        var starved = limit with { Current = (ulong)open };
        Exception? failure;
        try
        {
            Assert.True(Posix.SetLimit(Posix.OpenFiles, starved));
            failure = Record.Exception(() => new LocalGame(options, useTestAds: false).Dispose());
        }
        finally
        {
            // The limit holds for the whole process, so it must be restored even after a failure,
            // or later tests could not open files.
            Posix.SetLimit(Posix.OpenFiles, limit);
        }

        Assert.IsType<UnreadableFileException>(failure);
        // Building another runtime must work after the failed launch.
        new Runtime(options).Dispose();
    }
}

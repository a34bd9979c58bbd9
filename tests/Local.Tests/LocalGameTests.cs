using System.Runtime.InteropServices;
using MT.Game.SD_v2;
using Riverlodge.Local;

namespace Riverlodge.Tests;

public sealed class LocalGameTests
{
    private const int OpenFiles = 7;

    [LinuxFact]
    public void A_launch_that_fails_leaves_no_runtime_behind()
    {
        using var folder = new TempFolder();
        var options = new RuntimeOptions { DataFolder = folder.Path };
        new LocalGame(options, useTestAds: false).Dispose();
        File.WriteAllText(folder[ProgressFile.Name], "{}");

        // With every part of the game loaded and no descriptor left, the save cannot be opened, which stops the launch.
        var open = Directory.GetFiles("/proc/self/fd").Length - 1;
        getrlimit(OpenFiles, out var limit);
        var starved = limit with { Current = (ulong)open };
        Exception? failure;
        try
        {
            Assert.Equal(0, setrlimit(OpenFiles, in starved));
            failure = Record.Exception(() => new LocalGame(options, useTestAds: false).Dispose());
        }
        finally
        {
            setrlimit(OpenFiles, in limit);
        }

        Assert.IsType<UnreadableFileException>(failure);
        new Runtime(options).Dispose();
    }

    [DllImport("libc")]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc")]
    private static extern int setrlimit(int resource, in Limit limit);

    private record struct Limit(ulong Current, ulong Most);
}

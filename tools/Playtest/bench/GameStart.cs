using System.Diagnostics;
using MT.Game.SD_v2;
using MT.Worlds;
using Riverlodge.Desktop;

namespace Riverlodge.Playtest;

/// <summary>One start of the game's own executable, as a player makes it.</summary>
/// <param name="Duration">Until its window had shown the first frame of play.</param>
/// <param name="PeakBytes">The most resident memory it held, up to a few seconds into play.</param>
internal sealed record GameStart(TimeSpan Duration, long PeakBytes)
{
    private static readonly TimeSpan Play = TimeSpan.FromSeconds(3);

    public static FileInfo BuiltExecutable =>
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Riverlodge.exe" : "Riverlodge"));

    public static GameStart Measure(FileInfo executable, SD_Cont record)
    {
        using var folder = new ScratchFolder();
        Saves.FileIn(folder.Root).Save(record);
        var command = new ProcessStartInfo(executable.FullName, ["--data-dir", folder.Root, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
        };

        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(command)!;
        try
        {
            awaitLine(game, GameLoop.ShownLine(WorldManager.WorldScene));
            var duration = Stopwatch.GetElapsedTime(start);
            if (game.WaitForExit(Play))
                throw new SpoiledMeasurement("The game ended by itself.");
            return new GameStart(duration, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void awaitLine(Process game, string awaited)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == awaited)
                return;
        }

        throw new SpoiledMeasurement("The game ended before its first frame of play.");
    }
}

using System.CommandLine;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Times the game at its busiest against the least that a frame costs, and prints a JSON line.</summary>
internal static class BenchVerb
{
    private const int Starts = 3;

    /// <summary>A crew at top levels soon runs out of camp, so the busy view is set up several times.</summary>
    private const int Rounds = 3;

    public static Command Create()
    {
        var game = new Option<FileInfo>("--game")
        {
            Description = "The executable whose start is timed, such as a published one",
            HelpName = "FILE",
            DefaultValueFactory = _ => GameStart.BuiltExecutable,
        }.AcceptExistingOnly();
        var pictures = new Option<string>("--out") { Description = "Keep pictures of the views", HelpName = "DIR" };

        var verb = new Command("bench", "Measures frames, loading and memory") { game, pictures };
        verb.SetAction(given =>
            JsonLine.Print(measure(given.GetRequiredValue(game), given.GetValue(pictures)).Figures()));
        return verb;
    }

    private static BenchReport measure(FileInfo game, string? pictures)
    {
        using var studio = new Studio();
        var report = new BenchReport();
        for (var start = 0; start < Starts; start++)
            report.Starts.Add(GameStart.Measure(game, BusyView.Record));

        // First of all, while nothing of the last world has been built or drawn yet.
        report.WorldLoad = BusyView.TimeLoading(studio);
        report.FullCollectionsInSitting = LongSitting.CountFullCollections(studio);

        // The floor takes turns with the views, so that a change in the machine's mood touches all three alike.
        for (var round = 0; round < Rounds; round++)
        {
            Floor.Measure(studio, report.Floor);
            measureView("busy", View.StartZoom, report.Busy, round);
            measureView("far", View.FarthestZoom, report.Far, round);
        }

        return report;

        void measureView(string name, float zoom, FrameLog log, int round)
        {
            using var view = new BusyView(zoom, seed: round + 1);
            view.Play(BusyView.WarmUpFrames, step => new FrameLog().Measure(studio, step));
            view.Play(BusyView.MeasuredFrames, step => log.Measure(studio, step));
            if (pictures is not null)
                studio.Take().Save(Path.Combine(pictures, $"{name}-{round + 1}.png"));
        }
    }
}

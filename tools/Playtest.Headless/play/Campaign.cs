/*
 * Plays worlds in sequence on one game and yields a report after each, so a world is played only
 * when the caller asks for the next report. During a world the player acts in a loop, and the
 * meters sample each frame through FrameEnded, including the frames stepped inside the player's
 * own touches. A world ends when the game starts loading the next one, or when building has stood
 * still for too long.
 */
using System.Diagnostics;

namespace Riverlodge.Playtest;

/// <summary>Has a player play world after world, and reports on each.</summary>
internal sealed class Campaign : IDisposable
{
    /// <summary>A world in which no piece is built for this long will never finish.</summary>
    private const double Patience = 300;

    private const float ShortestFrame = 1f / 120;
    private const float LongestFrame = 1f / 5;

    private readonly PlayOptions _options;
    private readonly Player _player;
    private readonly Restarter _restarter;
    /// <summary>
    /// Game.Errors keeps growing across worlds and restarts. With 3 lines after the first world and
    /// 5 after the second, the reports say 3 and 2.
    /// </summary>
    private int _errorsReported;

    public Campaign(PlayOptions options)
    {
        var setup = new GameSetup { Seed = options.Seed };
        if (options.UnevenFrames)
        {
            // Seeded, so a run repeats its frame times. A draw of 0.5 gives a frame of about 0.104
            // s.
            var dice = new Random(options.Seed);
            setup = setup with { FrameTime = () => float.Lerp(ShortestFrame, LongestFrame, dice.NextSingle()) };
        }

        _options = options;
        // World 0 passes no record, so nothing is saved into the folder before the game starts.
        Game = HeadlessGame.Start(options.World == 0 ? null : Saves.InWorld(options.World), setup);
        _player = new Player(Game, options.Style);
        _restarter = new Restarter(Game, Restarts, options.Seed);
    }

    public HeadlessGame Game { get; }

    public Findings Restarts { get; } = new();

    /// <summary>Ends early at a world that does not finish.</summary>
    public IEnumerable<WorldReport> Play()
    {
        for (var played = 0; played < _options.Worlds; played++)
        {
            var report = playWorld();
            yield return report;
            if (!report.Finished)
                yield break;
        }
    }

    public void Dispose() => Game.Dispose();

    // A world is finished once the button has led out of it.
    private WorldReport playWorld()
    {
        var wallClock = Stopwatch.StartNew();
        var world = new WorldView(Game);
        var pace = new PaceMeter(world, () => Game.Seconds);
        var stalls = new StallWatch(() => Game.Seconds);
        var crowds = new CrowdWatch();

        Game.FrameEnded += measure;
        while (Game.IsPlaying && pace.SecondsWithoutBuilding < Patience)
        {
            _player.Act(world);
            // A restart resolves a new record, so the view has to read again or it would go on
            // showing the old one. A finished world is left alone, with only its exit to press.
            if (_options.RestartEvery > 0 && !world.IsFinished && _restarter.RestartIfDue(_options.RestartEvery))
                world.Reread();
        }

        // Stops before the next world loads, whose frames would otherwise count towards this one.
        Game.FrameEnded -= measure;

        // Taken before UntilPlaying, after which IsPlaying is true again whether the world was
        // left or got stuck.
        var finished = !Game.IsPlaying && world.IsFinished;
        var seconds = pace.Seconds;
        Game.UntilPlaying();
        var errors = Game.Errors.Count - _errorsReported;
        _errorsReported += errors;
        return new WorldReport(
            world.Index, world.Stages.Count, finished, seconds, wallClock.Elapsed.TotalSeconds, errors, stalls.Count,
            crowds.Crowded, crowds.Stacked, crowds.ClosestStanding, crowds.ClosestStandingAt, crowds.MostOnFarthestSlot,
            pace.FirstPurchase, pace.TutorialDone, pace.Purchases, pace.StageSeconds, pace.LongestWait, pace.CarriedShare);

        void measure()
        {
            pace.Measure();
            stalls.Watch();
            crowds.Watch();
        }
    }
}

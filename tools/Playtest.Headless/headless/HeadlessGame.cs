using System.Runtime.CompilerServices;
using MT;
using MT.Game.SD_v2;
using Riverlodge.Local;

namespace Riverlodge.Playtest;

/// <summary>The real game on the local services, with no window and a clock that is stepped by hand.</summary>
internal sealed partial class HeadlessGame : IRun
{
    private const float LongestLoad = 5;

    private readonly GameSetup _setup;
    private readonly ErrorLog _errors = new();
    private LocalGame _game = null!;

    private HeadlessGame(GameSetup setup)
    {
        _setup = setup;
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("riverlodge-").FullName;
    }

    public event Action? FrameEnded;

    public string DataFolder { get; }

    public Runtime Runtime => _game.Runtime;

    public LocalAds Ads => _game.Ads;

    /// <summary>Every error line so far, across restarts.</summary>
    public List<string> Errors => _errors.Lines;

    /// <summary>Game time so far, across restarts.</summary>
    public double Seconds { get; private set; }

    public SD_Cont Record { get; private set; } = null!;

    public double Currency => Record.General.ValueCur01;

    /// <summary>False while a world is loading.</summary>
    public bool IsPlaying => Resolve<AppStateManager>().IsPlaying;

    /// <summary>Starts the game and plays until its world is loaded.</summary>
    /// <param name="record">Saved into the data folder first, so the game plays on a copy.</param>
    public static HeadlessGame Start(SD_Cont? record = null, GameSetup? setup = null) =>
        open(record, setup, game => game.UntilPlaying());

    /// <summary>Starts the game and stops short of its first frame.</summary>
    public static HeadlessGame Launch(SD_Cont? record = null, GameSetup? setup = null) => open(record, setup, _ => { });

    /// <summary>A service of the world scene or of the project.</summary>
    public T Resolve<T>() =>
        (Scenes.Active.Roots.Select(root => root.Get<InjectionContext>()).FirstOrDefault(found => found is not null)
            ?? Scenes.FindRunning<InjectionContext>()!).Container.Resolve<T>();

    public SD_Stage StageRecord(int index) => Record.CurWorldData.StageCollection.GetStageData(index);

    public HeadlessGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(_setup.FrameTime());
            Seconds += Time.UnscaledDelta;
            FrameEnded?.Invoke();
        }

        return this;
    }

    public HeadlessGame Play(double seconds)
    {
        TryUntil(static () => false, seconds);
        return this;
    }

    /// <returns>Whether the condition came to hold within so many seconds of play.</returns>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        // Frame times are floats, so their sum can fall a hair short of the moment that it means.
        var deadline = Seconds + seconds - 1e-4;
        while (!condition())
        {
            if (Seconds >= deadline)
                return false;
            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">So many seconds of play have passed without it.</exception>
    public HeadlessGame Until(
        Func<bool> condition,
        double seconds = 120,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds)
            ? this
            : throw new TimeoutException(string.Join('\n', Errors.Take(3).Prepend($"Not in {seconds} s: {what}")));

    public HeadlessGame UntilPlaying() => Until(() => IsPlaying, LongestLoad);

    /// <summary>Tells the game that it is closing, which makes it save.</summary>
    public HeadlessGame Quit()
    {
        Runtime.NotifyQuit();
        return this;
    }

    /// <summary>Quits, starts again on the same data folder and plays until the world is loaded.</summary>
    public HeadlessGame Restart()
    {
        Quit();
        _game.Dispose();
        launch();
        return UntilPlaying();
    }

    /// <summary>Ends the run as a kill would: only what was saved stays.</summary>
    public void Dispose()
    {
        _game?.Dispose();
        _errors.Dispose();
        if (_setup.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static HeadlessGame open(SD_Cont? record, GameSetup? setup, Action<HeadlessGame> begin)
    {
        var game = new HeadlessGame(setup ?? new GameSetup());
        try
        {
            if (record is not null)
                Saves.FileIn(game.DataFolder).Save(record);
            game.launch();
            begin(game);
            return game;
        }
        catch
        {
            // A process holds one runtime, so one left behind would fail every later run too.
            game.Dispose();
            throw;
        }
    }

    private void launch()
    {
        var options = new RuntimeOptions
        {
            DataFolder = DataFolder,
            Seed = _setup.Seed,
            ScreenSize = _setup.ScreenSize,
            Haptics = _setup.Haptics,
        };
        _game = new LocalGame(options, _setup.UseTestAds);
        Record = Resolve<SD_Cont>();
    }
}

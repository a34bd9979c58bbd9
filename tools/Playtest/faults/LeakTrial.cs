using System.Drawing;
using Riverlodge.Desktop;

namespace Riverlodge.Playtest;

/// <summary>
/// Loads the same worlds lap after lap in a real window, and takes stock at the same point of each lap. The first lap
/// is the yardstick: it builds the templates and fills the caches.
/// </summary>
internal sealed class LeakTrial : IDisposable
{
    private const int FramesInEachWorld = 20;

    /// <summary>How often the renderer lets go of what it no longer draws.</summary>
    private const int Sweep = UsageCache<object, object>.FramesBetweenSweeps;

    private const double Megabyte = 1 << 20;

    private readonly GameWindow _window = new(new Size(180, 320));
    private readonly List<WeakReference> _worldsLoaded = [];
    private readonly HeadlessGame _game;

    public LeakTrial() =>
        _game = HeadlessGame.Start(setup: new GameSetup { ScreenSize = _window.PixelSize, FrameTime = () => 0.1f });

    public Findings Run(int laps, int worlds)
    {
        var findings = new Findings();
        var first = playLap(worlds);
        var last = first;
        for (var lap = 1; lap < laps; lap++)
            last = playLap(worlds);

        findings["loads"] = _worldsLoaded.Count;
        foreach (var (before, after) in first.Zip(last))
        {
            (findings[$"{before.Name}_first"], findings[$"{before.Name}_last"]) = (before.Amount, after.Amount);
            findings.Expect(after.Amount <= before.Amount + before.Leeway, $"{before.Name} grew.");
        }

        findings.Faults.AddRange(_game.Errors);
        return findings;
    }

    public void Dispose()
    {
        _game.Dispose();
        _window.Dispose();
    }

    private Stock[] playLap(int worlds)
    {
        for (var world = 0; world < worlds; world++)
        {
            load(world);
            draw(FramesInEachWorld);
        }

        // Every lap ends on a sweep, and so at the same point between two.
        draw(2 * Sweep - worlds * FramesInEachWorld % Sweep);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return
        [
            new("objects", Scenes.Objects().Count(), Leeway: 20),
            new("worlds_in_memory", _worldsLoaded.Count(world => world.IsAlive)),
            new("subscriptions", _game.Resolve<SignalBus>().SubscriptionCount),
            new("timers_and_tweens", _game.Runtime.PendingCount, Leeway: 15),
            new("gpu_resources", _window.Gpu.LiveResources, Leeway: 20),
            new("managed_mb", GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Leeway: 2),
            new("resident_mb", Environment.WorkingSet / Megabyte, Leeway: 50),
        ];
    }

    // Every lap gets the same record and the same dice, so that its counts can be compared.
    private void load(int world)
    {
        var record = _game.Record;
        record.dev_setWorldIndex(world - 1);
        _game.Resolve<SignalBus>().Fire<SignalRunNextWorld>();
        record.WithStage(0, dam: 1, camp: 0.9f).WithStage(1, dam: 0.5f).WithCurrency(0).GameLevelXp0_1 = 0;
        Rng.Seed(world);
        _worldsLoaded.Add(new WeakReference(_game.UntilPlaying().Tap().Resolve<MT.Game.StageManager>()));
    }

    private void draw(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            SDL.SDL3.SDL_PumpEvents();
            _game.Step();
            _window.Draw();
        }
    }

    /// <param name="Leeway">How much it may differ by the chances of play, however many laps lie between.</param>
    private sealed record Stock(string Name, double Amount, double Leeway = 0);
}

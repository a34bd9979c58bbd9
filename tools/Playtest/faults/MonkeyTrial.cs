/*
 * Lets a monkey and a player take turns at one game and gathers what goes wrong. Run drives the
 * turns, while watch hears the end of each frame, whichever of the two caused it, and keeps the
 * clock, the current world and its pace meter up to date for Run to read. One seeded Random serves
 * the turn lengths, the frame times and the monkey, so an added or dropped draw changes those that
 * follow. Run quits the game at its end, so an instance is good for one run.
 */
using Mirtane.Game.UI.WIndows;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>
/// A <see cref="Monkey"/> and a <see cref="Player"/> take turns at one game, on frames of any length. The player moves
/// the campaign on, which also shows that the monkey has jammed nothing.
/// </summary>
internal sealed class MonkeyTrial : IDisposable
{
    private const int LongestTurn = 40;

    /// <summary>A game that builds nothing and stays in its world for so many seconds has stalled.</summary>
    private const double Patience = 300;

    private readonly Findings _findings = new();
    private readonly Random _dice;
    private readonly HeadlessGame _game;
    private readonly Player _player;
    private readonly Monkey _monkey;
    private readonly StallWatch _stalls;
    private Scene? _scene;
    private WorldView _world = null!;
    private PaceMeter? _pace;
    private double _gameSeconds;
    private (bool Window, bool Ad) _shown;

    public MonkeyTrial(int world, int seed)
    {
        _dice = new Random(seed);
        _game = HeadlessGame.Start(Saves.InWorld(world), new GameSetup { Seed = seed, FrameTime = anyFrameTime });
        _player = new Player(_game, PlayStyle.Eager);
        _monkey = new Monkey(_game, _dice, _findings);
        _stalls = new StallWatch(() => _gameSeconds);
        _game.FrameEnded += watch;
        // Called once by hand, because the frames of Start ended before the subscription, and Run
        // reads _pace in its very first check.
        watch();
    }

    private bool IsStuck => _pace!.SecondsWithoutBuilding > Patience;

    /// <param name="studio">Draws what each turn of the monkey leaves on the screen.</param>
    public Findings Run(TimeSpan gameTime, Studio? studio = null)
    {
        // Both limits are checked only between rounds, so a run may overshoot gameTime by a whole
        // round of up to 39 pranks and 39 acts.
        while (_gameSeconds < gameTime.TotalSeconds && !IsStuck)
        {
            using var watchdog = new Watchdog($"the turn at {_gameSeconds:0} s");
            for (var pranks = _dice.Next(LongestTurn); pranks > 0; pranks--)
                _monkey.Act();
            studio?.Draw();
            _findings.Tally("pictures", studio is not null);

            _monkey.LetGo();
            for (var acts = _dice.Next(LongestTurn); acts > 0; acts--)
            {
                // Asked before each act, since the last one may have led out of the world; watch
                // renews _world during the frames this takes.
                _game.UntilPlaying();
                _player.Act(_world);
            }
        }

        _findings["game_hours"] = TimeSpan.FromSeconds(_gameSeconds).TotalHours;
        _findings.Expect(!IsStuck, $"Nothing is built any more in world {_world.Index}.");
        _findings.Expect(_stalls.Count == 0, $"{_stalls.Count} beavers stalled.");
        _findings.Faults.AddRange(_game.Quit().Errors);
        return _findings;
    }

    public void Dispose() => _game.Dispose();

    private float anyFrameTime() =>
        _dice.OneOf(0, 1f / 240, 1f / 60, _dice.Between(0, 0.1f), _dice.Between(0, Time.LongestFrame), 5);

    private void watch()
    {
        _gameSeconds += Time.Delta;
        _findings.Tally("frames");
        if (!_game.IsPlaying)
            return;

        if (_scene != Scenes.Active)
        {
            _findings.Tally("worlds_left", _scene is not null);
            (_scene, _world) = (Scenes.Active, new WorldView(_game));
            _pace = new PaceMeter(_world, () => _gameSeconds);
        }

        var bought = _pace!.Purchases;
        _pace.Measure();
        // The meter is replaced with each scene, so only its growth in this frame is added to the
        // run's total: from 7 to 9 adds 2.
        _findings["purchases"] += _pace.Purchases - bought;
        _stalls.Watch();
        watchScreen();
    }

    private void watchScreen()
    {
        var before = _shown;
        _shown = (Scenes.FindRunning<WindowLevelUp>() is not null, Scenes.FindRunning<AdPanel>() is not null);
        // Counted only on the frame it appears, so a window that stays for 50 frames adds one.
        _findings.Tally("windows", _shown.Window && !before.Window);
        _findings.Tally("ads", _shown.Ad && !before.Ad);
        _findings.Expect(_game.Currency >= 0, "The purse is overdrawn.");
        _findings.Expect(
            float.IsFinite(Camera.Main!.WorldToScreen(Vector3.Zero).LengthSquared()), "The camera is nowhere.");
    }
}

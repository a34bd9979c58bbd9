using Mirtane.Game.UI.WIndows;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Quits and starts a game and sees what that costs the player.</summary>
internal sealed class Restarter(HeadlessGame game, Findings findings, int seed = 1)
{
    private readonly Random _dice = new(seed);
    private double? _dueAt;

    /// <summary>Picks its moments at random, so many seconds apart on average.</summary>
    /// <returns>Whether it restarted, which leaves every record and object that was held before stale.</returns>
    public bool RestartIfDue(double secondsApart)
    {
        _dueAt ??= game.Seconds + 2 * secondsApart * _dice.NextDouble();
        if (game.Seconds < _dueAt || !game.IsPlaying)
            return false;

        _dueAt = null;
        Restart();
        return true;
    }

    public void Restart()
    {
        findings.Tally("restarts");
        findings.Tally("restarts_in_flood",
            Scenes.Running<Stage>().ToArray().Any(stage => stage.CurrentStateId == StageStateId.Flood));
        findings.Tally("restarts_in_window", Scenes.FindRunning<WindowLevelUp>() is not null);
        findings.Tally("restarts_in_ad", Scenes.FindRunning<AdPanel>() is not null);

        var before = new Holdings(game);
        findings.Faults.AddRange(new Holdings(game.Restart()).LostSince(before)
            .Select(loss => $"A restart in world {game.Record.CurWorldIndex}: {loss}"));
    }
}

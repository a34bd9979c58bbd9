using Mirtane.Game.UI.WIndows;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Quits and starts a game at random moments, about so many seconds apart, and sees what that costs.</summary>
internal sealed class Restarter(HeadlessGame game, double secondsApart, Random dice, Findings findings)
{
    private double? _dueAt;

    /// <returns>Whether it restarted, which leaves every record and object that was held before stale.</returns>
    public bool RestartIfDue()
    {
        _dueAt ??= game.Seconds + 2 * secondsApart * dice.NextDouble();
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

using Riverlodge.Playtest;

namespace Riverlodge.Tests;

[SideBySide]
public sealed class PublishTests
{
    [PublishedFact]
    public void The_published_game_draws_plays_and_saves_with_no_dotnet_and_no_ICU()
    {
        // Asking for a version of ICU that there is not stops any program that loads it.
        string[] bareMachine = ["env", "DOTNET_ROOT=/nowhere", "DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU=1"];
        using var game = new WindowedGame(Saves.InWorld(1))
        {
            Program = [.. bareMachine, PublishedFactAttribute.Executable!],
        };

        game.Start().Until(() => game.Capture()[game.Size / 2] != Color.Black);
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.True(game.Saved.GameLevelXp0_1 > 0);
    }
}

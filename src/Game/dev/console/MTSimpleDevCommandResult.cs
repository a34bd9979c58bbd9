/*
 * Carries one outcome from a command, through its row, to the output line.
 */
namespace Mirtane.Game.SimpleDevConsole;

public sealed class MTSimpleDevCommandResult(CommandResultType resultType, string outputText)
{
    public CommandResultType ResultType { get; } = resultType;

    public string OutputText { get; } = outputText;
}

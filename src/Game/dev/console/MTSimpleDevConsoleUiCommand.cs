/*
 * Shows a command without input, runs it on a click and passes its result to the console.
 */
namespace Mirtane.Game.SimpleDevConsole;

public sealed class MTSimpleDevConsoleUiCommand : MTSimpleDevConsoleUiCommandBase
{
    public override event Action<MTSimpleDevCommandResult>? OnCalledCommand;

    public void Init(MTSimpleDevCommand command) => Present(command, () =>
    {
        var result = command.Command();
        OnCalledCommand?.Invoke(result);
    });
}

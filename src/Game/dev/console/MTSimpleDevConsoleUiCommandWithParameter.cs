/*
 * Shows a command with an input field, and runs it with the text in it.
 */
namespace Mirtane.Game.SimpleDevConsole;

public sealed class MTSimpleDevConsoleUiCommandWithParameter : MTSimpleDevConsoleUiCommandBase
{
    [Design] internal InputField _inputField = null!;

    public override event Action<MTSimpleDevCommandResult>? OnCalledCommand;

    public void Init(MTSimpleDevCommandWithParameter command) => Present(command, () =>
    {
        // Read at the click, so the latest text counts, even an empty one.
        var result = command.Command(_inputField.Text);
        OnCalledCommand?.Invoke(result);
    });
}

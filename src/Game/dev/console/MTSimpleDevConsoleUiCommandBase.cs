/*
 * Puts a command's texts into a row and ties its button to the action that the derived row
 * supplies.
 */
namespace Mirtane.Game.SimpleDevConsole;

/// <summary>A row of the console.</summary>
public abstract class MTSimpleDevConsoleUiCommandBase : Component
{
    [Design] internal Label _title = null!;
    [Design] internal Label _desc = null!;
    [Design] internal Button _applyBtn = null!;

    /// <summary>
    /// Abstract because C# lets only the declaring class raise an event.
    /// </summary>
    public abstract event Action<MTSimpleDevCommandResult>? OnCalledCommand;

    protected void Present(MTSimpleDevCommandBase command, Action apply)
    {
        Owner.Name = _title.Text = command.Title;
        _desc.Text = command.Desc;
        // Adds a handler on each call, so present a row once.
        _applyBtn.Clicked.Add(apply);
    }
}

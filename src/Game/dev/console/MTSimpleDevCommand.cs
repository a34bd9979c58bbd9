/*
 * Holds a command that takes no input, stored as a function that returns a result.
 */
namespace Mirtane.Game.SimpleDevConsole;

public sealed class MTSimpleDevCommand(string title, string desc, Func<MTSimpleDevCommandResult> command)
    : MTSimpleDevCommandBase(title, desc)
{
    /// <summary>A command that always succeeds.</summary>
    public MTSimpleDevCommand(string title, string desc, Action? command) : this(title, desc, () =>
    {
        // A null action does nothing and still reports success; an exception leaves before any
        // report.
        command?.Invoke();
        return Report(title, succeeded: true);
    })
    {
    }

    public Func<MTSimpleDevCommandResult> Command { get; } = command;
}

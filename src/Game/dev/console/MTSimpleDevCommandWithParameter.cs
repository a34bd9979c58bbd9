/*
 * Holds a command that is given one string, the text typed in its row. Shorter constructors wrap
 * simpler delegates into the one that returns a full result.
 */
namespace Mirtane.Game.SimpleDevConsole;

public sealed class MTSimpleDevCommandWithParameter(
    string title, string desc, Func<string, MTSimpleDevCommandResult> command) : MTSimpleDevCommandBase(title, desc)
{
    /// <summary>A command that answers whether it succeeded.</summary>
    public MTSimpleDevCommandWithParameter(string title, string desc, Func<string, bool>? command)
        : this(title, desc, parameter => Report($"{title} ({parameter})", command?.Invoke(parameter) ?? false))
    {
    }

    /// <summary>A command that always succeeds.</summary>
    public MTSimpleDevCommandWithParameter(string title, string desc, Action<string>? command)
        : this(title, desc, parameter =>
        {
            // A null action is skipped and still reports success, whereas a null bool function
            // above reports failure. The report here names the title without the parameter.
            command?.Invoke(parameter);
            return Report(title, succeeded: true);
        })
    {
    }

    public Func<string, MTSimpleDevCommandResult> Command { get; } = command;
}

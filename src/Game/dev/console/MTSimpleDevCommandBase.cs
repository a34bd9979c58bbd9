/*
 * Gives commands their shared texts, upper case for the title and lower case for the description,
 * and builds their result messages.
 */
using System.Globalization;

namespace Mirtane.Game.SimpleDevConsole;

public class MTSimpleDevCommandBase(string title, string desc)
{
    public string Title { get; } = title.ToUpper(CultureInfo.CurrentCulture);

    public string Desc { get; } = desc.ToLowerInvariant();

    /// <summary>
    /// Static, so the derived constructors can use it in their this(...) calls.
    /// </summary>
    protected static MTSimpleDevCommandResult Report(string call, bool succeeded) => succeeded
        ? new MTSimpleDevCommandResult(CommandResultType.Success, $"\"{call}\" applied successfully")
        : new MTSimpleDevCommandResult(CommandResultType.Failure, $"\"{call}\" failed");
}

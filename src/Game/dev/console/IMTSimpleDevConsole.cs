/*
 * Lets callers open, close, gate and fill the console without its component.
 */
namespace Mirtane.Game.SimpleDevConsole;

public interface IMTSimpleDevConsole
{
    void ShowConsole();

    void HideConsole();

    void SetAccessType(SimpleDevButtonAccessType accessType);

    void AddCommand(MTSimpleDevCommandBase? command);
}

/*
 * Tells the console which colour to give a command's result line.
 */
namespace Mirtane.Game.SimpleDevConsole;

public enum CommandResultType
{
    Success,
    Failure,
}

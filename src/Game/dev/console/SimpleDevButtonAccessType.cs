/*
 * Chooses which hidden control, if any, gives access to the console.
 */
namespace Mirtane.Game.SimpleDevConsole;

public enum SimpleDevButtonAccessType
{
    InvisibleButton,
    SecretKey,
    NoAccess,
}

/*
 * Keys the window templates, with numbers that don't depend on declaration order.
 */
namespace Mirtane.Game.UI;

public enum WindowId
{
    Unknown = 0,
    LevelUp = 100,
}

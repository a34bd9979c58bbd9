/*
 * Keys the models of a BuildItem, which shows the chosen one.
 */
namespace MT.Game;

public enum BuildItemVariant
{
    None = 0,
    Log = 10,
    Timber = 20,
    Board = 30,
    BoardBlend = 31,
}

/*
 * The steps a box repeats, from free to being emptied.
 */
namespace MT.Game;

public enum BeamBoxState
{
    Free = 0,
    Loading = 1,
    InQueue = 2,
    Unloading = 3,
}

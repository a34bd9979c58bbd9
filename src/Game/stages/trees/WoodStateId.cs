/*
 * Names the states of a Wood, with Unknown for none yet.
 */
namespace MT.Game;

public enum WoodStateId
{
    Unknown = 0,
    Locked = 1,
    Start = 2,
    Ready = 3,
    Grow = 4,
    Chop = 5,
    Stopped = 6,
}

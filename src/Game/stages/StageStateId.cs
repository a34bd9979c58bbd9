/*
 * Numbers a stage's phases, with None as the default value.
 */
namespace MT.Game;

public enum StageStateId
{
    None = 0,
    Start = 1,
    Locked = 2,
    DamBuilding = 3,
    Flood = 4,
    CampBuilding = 5,
    Completed = 6,
}

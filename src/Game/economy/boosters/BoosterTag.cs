/*
 * Identifies the kinds of bonus, so that callers can ask for one.
 */
namespace Mirtane.Game;

public enum BoosterTag
{
    Unknown = 0,
    SpeedUpBeavers = 10,
    EarningsX2 = 20,
}

/*
 * Identifies cards; convert with UpgradeOffer.ParameterOf, not a cast, since 3 is Woods here but
 * BeaverSpeed in BalanceParameter.
 */
namespace MT.Game;

public enum UpgradeItemId
{
    None = 0,
    Earnings = 1,
    Beavers = 2,
    Woods = 3,
    BeaverSpeed = 4,
}

using MT.Worlds;

namespace Riverlodge.Content;

internal static class Camps
{
    /// <summary>In the order that the player meets them, which is from the humblest to the grandest.</summary>
    public static CampCollection Collection { get; } = new()
    {
        _campList =
        [
            Cabin.Design(),
            Well.Design(),
            MarketStall.Design(),
            Watchtower.Design(),
            Barn.Design(),
            Bandstand.Design(),
            Longboat.Design(),
            Windmill.Design(),
            TankTower.Design(),
            BigWheel.Design(),
            Lighthouse.Design(),
            Chapel.Design(),
            Carousel.Design(),
            Pagoda.Design(),
            TallShip.Design(),
            Castle.Design(),
        ],
    };
}

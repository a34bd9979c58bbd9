using MT.Game;

namespace Riverlodge.Playtest;

/// <summary>An upgrade that a card of the bar sells while the bar serves its stage.</summary>
internal sealed record Offer(int Stage, UpgradeItemId Card, double Price)
{
    public static Offer? CheapestOf(IEnumerable<Offer> offers) => offers.MinBy(static offer => offer.Price);
}

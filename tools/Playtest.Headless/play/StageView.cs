using MT;
using MT.Game;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>One stage's progress and price list.</summary>
internal sealed class StageView(SD_Stage record, GB_StageBalance values, EB_StageBalance costs)
{
    /// <summary>In the order in which the bar shows them.</summary>
    private static readonly UpgradeItemId[] Cards =
        [UpgradeItemId.Beavers, UpgradeItemId.Woods, UpgradeItemId.BeaverSpeed, UpgradeItemId.Earnings];

    public SD_Stage Record => record;

    public bool IsOpen => record is { IsStageUnlocked: true, IsCampCompleted: false };

    public int UpgradesBought => Saves.Upgrades.Sum(parameter => record.GetLevel(parameter) - 1);

    public IEnumerable<Offer> Offers => IsOpen ? offers() : [];

    /// <summary>The share of the stage's upgrades that a purse could buy at once, cheapest first.</summary>
    public double ShareBoughtWith(double purse)
    {
        // A stage that opens at its camp never sells trees for a dam.
        var prices = Saves.Upgrades
            .Where(parameter => parameter != BalanceParameter.WoodsSt1 || !record.IsDamCompleted)
            .SelectMany(parameter => Enumerable.Range(2, values.GetMaxLevel(parameter) - 1)
                .Select(level => costs.GetUpgradeCost(parameter, level)))
            .Order()
            .ToList();
        return (double)prices.TakeWhile(price => (purse -= price) >= 0).Count() / prices.Count;
    }

    private IEnumerable<Offer> offers()
    {
        foreach (var card in Cards)
        {
            var parameter = UpgradeOffer.ParameterOf(card, record);
            if (UpgradeOffer.NextLevel(parameter, record, values) is { } next)
                yield return new Offer(record.StageIndex, card, costs.GetUpgradeCost(parameter, next));
        }
    }
}

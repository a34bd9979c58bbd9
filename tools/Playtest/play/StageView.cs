/*
 * Joins a stage's saved record with its balance tables, to tell what is bought, what is on offer
 * and how far a purse would reach. Nothing is cached: the members read the record anew, so a view
 * stays current as the game changes that record.
 */
using MT;
using MT.Game;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>One stage's progress and price list.</summary>
internal sealed class StageView(SD_Stage record, GB_StageBalance values, EB_StageBalance costs)
{
    public SD_Stage Record => record;

    public bool IsOpen => record is { IsStageUnlocked: true, IsCampCompleted: false };

    /// <summary>
    /// Levels count from 1, so a parameter at level 4 stands for three upgrades.
    /// </summary>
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
        // The predicate pays as it counts. With prices 10, 20 and 40, a purse of 35 falls to 25,
        // then 5, then below zero, which gives 2/3. Levels already bought are in the list too.
        return (double)prices.TakeWhile(price => (purse -= price) >= 0).Count() / prices.Count;
    }

    private IEnumerable<Offer> offers()
    {
        var woods = record.IsDamCompleted ? BalanceParameter.WoodsSt2 : BalanceParameter.WoodsSt1;
        Offer?[] cards =
        [
            offer(UpgradeItemId.Beavers, BalanceParameter.Beavers),
            offer(UpgradeItemId.Woods, woods),
            offer(UpgradeItemId.BeaverSpeed, BalanceParameter.BeaverSpeed),
            offer(UpgradeItemId.Earnings, BalanceParameter.Earnings),
        ];
        return cards.OfType<Offer>();
    }

    private Offer? offer(UpgradeItemId card, BalanceParameter parameter)
    {
        // A card at its top level gives null, which OfType drops from the offers. Beavers have a
        // separate cap until the dam is completed.
        var next = record.GetLevel(parameter) + 1;
        var top = parameter == BalanceParameter.Beavers && !record.IsDamCompleted
            ? values.StageBalanceSettings.MaxLevelBeaversOnSt1
            : values.GetMaxLevel(parameter);
        return next <= top ? new Offer(record.StageIndex, card, costs.GetUpgradeCost(parameter, next)) : null;
    }
}

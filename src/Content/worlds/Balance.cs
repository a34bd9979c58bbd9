using MT;
using MT.Game;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>
/// The game's pace. Earnings and prices both grow tenfold with each stage, so stages differ only in their camps: a
/// grander one takes longer, and makes up for some of that with a larger, quicker crew and more to buy.
/// </summary>
internal static class Balance
{
    private const float TopSpeed = 4;

    /// <summary>Low, since it counts a dam that nobody is paid for.</summary>
    private const float TutorialBudget = 0.33f;

    /// <summary>So that a world's last upgrades last to its end, and leave little to carry on.</summary>
    private const float LastStageMarkup = 1.15f;

    /// <summary>So that the purse carried into a world is a head start and no more.</summary>
    private const float FirstStageMarkup = 1.45f;

    /// <summary>Added to that when the grandest camp has filled the purse and the humblest comes next.</summary>
    private const float WindfallMarkup = 1.4f;

    private static readonly Ramp CampPieces = new(100, 500);
    private static readonly Ramp StartingCrew = new(2, 4);
    private static readonly Ramp DamCrew = new(8, 12);
    private static readonly Ramp CampCrew = new(12, 20);
    private static readonly Ramp StartingDamTrees = new(2, 4);
    private static readonly Ramp DamTrees = new(7, 11);
    private static readonly Ramp StartingCampTrees = new(3, 5);
    private static readonly Ramp CampTrees = new(9, 17);
    private static readonly Ramp Speed = new(3, TopSpeed);
    private static readonly Ramp SpeedLevels = new(10, 18);
    private static readonly Ramp EarningsLevels = new(12, 24);

    /// <summary>All of a stage's prices, as a share of what its pieces pay at middling earnings.</summary>
    private static readonly Ramp Budget = new(0.9f, 0.75f);

    public static BalanceSettings For(WorldDataCollection worlds, CampCollection camps)
    {
        var settings = new BalanceSettings
        {
            GameBalanceCommonSettings = common(),
            DefaultEconomyBalanceSettings = priceLadders(),
        };
        foreach (var (worldIndex, world) in worlds._worlds.Index())
        {
            var (limits, budgets) = (new GB_WorldBalanceSettings(), new EB_WorldBalanceSettings());
            for (var stage = 0; stage < world.StageAmount; stage++)
            {
                var camp = worlds.CountStagesBefore(worldIndex) + stage;
                var grandeur = grandeurOf(camp);
                var budget = worldIndex == 0 ? TutorialBudget : Budget.At(grandeur);
                if (worldIndex > 0 && stage == 0)
                    budget *= FirstStageMarkup + WindfallMarkup * MathF.Max(grandeurOf(camp - 1) - grandeur, 0);
                else if (stage > 0 && stage == world.StageAmount - 1)
                    budget *= LastStageMarkup;

                limits._worldBalanceSettingsList.Add(limitsAt(grandeur));
                budgets._worldBalanceSettingsList.Add(new() { StageTimeK = budget });
            }

            settings._gameBalanceWorldSettingsList.Add(limits);
            settings._economyBalanceWorldSettingsList.Add(budgets);
        }

        return settings;

        float grandeurOf(int camp) =>
            CampPieces.ShareOf(camps.GetCampContentTemplate(camp)!.Owner.GetInTree<ConstrBuildItem>().Count());
    }

    private static GB_CommonBalanceSettings common() => new()
    {
        StartEarn = 5,
        StageUpEarn = 10,
        StageMultPowEarn = 1,
        BeaverMinSpeed = 1.2f,
        BeaverMaxSpeed = TopSpeed,
        ChopTime = 3,
        SpeedUpChopTime = 1.2f,
        TimeWoodGrow = 2,
    };

    // The first rungs rise in the order in which the tutorial asks for them. The dam's trees top out low, because
    // they are of use only while the stage is still poor.
    private static EB_BalanceSettings priceLadders() => new()
    {
        WeightCostUpgradeStart = 1,
        WeightCostUpgradeEnd = 36,
        BalanceParamSettingsList =
        [
            ladder(BalanceParameter.Beavers, first: 1, last: 1),
            ladder(BalanceParameter.WoodsSt1, first: 1.2f, last: 0.25f),
            ladder(BalanceParameter.WoodsSt2, first: 1.2f, last: 0.8f),
            ladder(BalanceParameter.BeaverSpeed, first: 1.5f, last: 1),
            ladder(BalanceParameter.Earnings, first: 1.8f, last: 1),
        ],
    };

    private static EB_BalanceParamSettings ladder(BalanceParameter parameter, float first, float last) =>
        new() { BalanceParameter = parameter, MultWeightCostUpgradeStart = first, MultWeightCostUpgradeEnd = last };

    private static GB_StageBalanceSettings limitsAt(float grandeur) => new()
    {
        MinBeavers = StartingCrew.WholeAt(grandeur),
        MaxBeaversSt1 = DamCrew.WholeAt(grandeur),
        // Unlike its neighbours this is a level, not a count.
        MaxBeaversSt2 = CampCrew.WholeAt(grandeur) - StartingCrew.WholeAt(grandeur) + 1,
        MinWoodsSt1 = StartingDamTrees.WholeAt(grandeur),
        MaxWoodsSt1 = DamTrees.WholeAt(grandeur),
        MinWoodsSt2 = StartingCampTrees.WholeAt(grandeur),
        MaxWoodsSt2 = CampTrees.WholeAt(grandeur),
        MaxBeaverSpeedMult = Speed.At(grandeur) / TopSpeed,
        MaxLevelBeaverSpeed = SpeedLevels.WholeAt(grandeur),
        MaxLevelEarnings = EarningsLevels.WholeAt(grandeur),
    };

    /// <summary>Runs straight from the humblest camp's value, at a grandeur of 0, to the grandest's at 1.</summary>
    private readonly record struct Ramp(float Humblest, float Grandest)
    {
        public float At(float grandeur) => float.Lerp(Humblest, Grandest, grandeur);

        public int WholeAt(float grandeur) => (int)MathF.Round(At(grandeur));

        public float ShareOf(float value) => Math.Clamp((value - Humblest) / (Grandest - Humblest), 0, 1);
    }
}

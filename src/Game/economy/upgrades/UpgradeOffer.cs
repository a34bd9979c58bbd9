using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>What each upgrade card of a stage sells, and up to which level.</summary>
public static class UpgradeOffer
{
    /// <summary>The parameter that a card buys. The trees are the dam's until it stands, then the camp's.</summary>
    public static BalanceParameter ParameterOf(UpgradeItemId card, SD_Stage stage) => card switch
    {
        UpgradeItemId.Earnings => BalanceParameter.Earnings,
        UpgradeItemId.Beavers => BalanceParameter.Beavers,
        UpgradeItemId.Woods => stage.IsDamCompleted ? BalanceParameter.WoodsSt2 : BalanceParameter.WoodsSt1,
        UpgradeItemId.BeaverSpeed => BalanceParameter.BeaverSpeed,
        _ => BalanceParameter.None,
    };

    /// <summary>
    /// The level that buying would reach, or none past the top. Until the dam stands, the crew stays small.
    /// </summary>
    public static int? NextLevel(BalanceParameter parameter, SD_Stage stage, GB_StageBalance balance)
    {
        var level = stage.GetLevel(parameter);
        var top = parameter == BalanceParameter.Beavers && !stage.IsDamCompleted
            ? balance.StageBalanceSettings.MaxLevelBeaversOnSt1
            : balance.GetMaxLevel(parameter);
        return level < top ? level + 1 : null;
    }

    /// <summary>
    /// The level that the crew is played at. A save from a game with a longer upgrade may hold a level above today's
    /// top, which gives no more beavers than the top does, since the crew is made as large as the top's and no larger.
    /// </summary>
    public static int PlayedLevel(BalanceParameter parameter, SD_Stage stage, GB_StageBalance balance) =>
        int.Min(stage.GetLevel(parameter), balance.GetMaxLevel(parameter));
}

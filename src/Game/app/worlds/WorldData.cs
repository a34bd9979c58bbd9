using BrevloGames.Utils.Extensions;
using MT.Game;

namespace MT.Worlds;

/// <summary>What a world is made of. The last stage template serves all later stages.</summary>
public sealed class WorldData
{
    internal int _stagesAmount = 1;
    internal IReadOnlyList<Stage> _stageTemplates = [];
    internal Lazy<StageEnd> _stageEndTemplate1 = null!;
    internal Lazy<StageEnd> _stageEndTemplate2 = null!;

    /// <summary>Replaces the default economy balance when it has any rows.</summary>
    public EB_BalanceSettings BalanceSettings = new();

    public int StageAmount => _stagesAmount;

    /// <summary>Closes a world with an odd number of stages.</summary>
    public StageEnd StageEndTemplate1 => _stageEndTemplate1.Value;

    /// <summary>Closes a world with an even number of stages.</summary>
    public StageEnd StageEndTemplate2 => _stageEndTemplate2.Value;

    public Stage GetStageTemplate(int stageIndex) => _stageTemplates.GetByIndexOrLast(stageIndex);

    public int dev_calcBuildItemsAmountForDam(int stageIndex) =>
        GetStageTemplate(stageIndex).dev_calcBuildItemsAmountInDam();
}

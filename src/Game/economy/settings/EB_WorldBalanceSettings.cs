using BrevloGames.Utils.Extensions;

namespace MT;

/// <summary>The pace of a world's stages; the last entry serves all later stages.</summary>
public sealed class EB_WorldBalanceSettings
{
    internal List<EB_StageBalanceSettings> _worldBalanceSettingsList = [];

    public EB_StageBalanceSettings GetStageBalanceSettings(int stageIndex) =>
        _worldBalanceSettingsList.GetByIndexOrLast(stageIndex);
}

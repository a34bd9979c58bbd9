using BrevloGames.Utils.Extensions;

namespace MT;

/// <summary>The limits of a world's stages; the last entry serves all later stages.</summary>
public sealed class GB_WorldBalanceSettings
{
    internal List<GB_StageBalanceSettings> _worldBalanceSettingsList = [];

    public GB_StageBalanceSettings GetStageBalanceSettings(int stageIndex) =>
        _worldBalanceSettingsList.GetByIndexOrLast(stageIndex);
}

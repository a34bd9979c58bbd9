using BrevloGames.Utils.Extensions;

namespace MT;

/// <summary>
/// The designer's numbers: the game balance (GB) gives values, the economy balance (EB) costs. The last world of
/// each list serves all later ones.
/// </summary>
public sealed class BalanceSettings
{
    public GB_CommonBalanceSettings GameBalanceCommonSettings = new();
    public EB_BalanceSettings DefaultEconomyBalanceSettings = new();

    internal List<EB_WorldBalanceSettings> _economyBalanceWorldSettingsList = [];
    internal List<GB_WorldBalanceSettings> _gameBalanceWorldSettingsList = [];

    public GB_WorldBalanceSettings GetGameBalanceWorldSettings(int worldIndex) =>
        _gameBalanceWorldSettingsList.GetByIndexOrLast(worldIndex);

    public EB_WorldBalanceSettings GetEconomyBalanceWorldSettings(int worldIndex) =>
        _economyBalanceWorldSettingsList.GetByIndexOrLast(worldIndex);
}

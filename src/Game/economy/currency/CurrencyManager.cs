/*
 * Turns each beaver signal into coins. The handler looks up the stage's earnings at its saved
 * upgrade level, takes half, doubles that while the earnings booster runs, adds it to the balance
 * and shows it in a popup.
 */
using Mirtane.Game;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>Pays for the beavers' work.</summary>
public sealed class CurrencyManager : IInitializable
{
    /// <summary>A trip signals twice, and so earns the stage's full value.</summary>
    private const double ShareOfTrip = 0.5;

    [Inject] private readonly SD_General _sdGeneral = null!;
    [Inject] private readonly GB_Balance _gameBalance = null!;
    [Inject] private readonly SignalBus _bus = null!;
    [Inject] private readonly SD_StageCollection _sdStageCollection = null!;
    [Inject] private readonly CurrencyPopupManager _currencyPopupManager = null!;
    [Inject] private readonly BoosterManager _boosterManager = null!;

    public void Initialize()
    {
        _bus.Declare<SignalBeaverBuild>();
        _bus.Subscribe<SignalBeaverBuild>(onBeaverBuild);
    }

    private void onBeaverBuild(SignalBeaverBuild signal)
    {
        // Read at each signal, so an upgrade made in mid-trip already counts for the second half.
        var level = _sdStageCollection.GetStageData(signal.StageIndex).GetLevel(BalanceParameter.Earnings);
        var balance = _gameBalance.GetStageBalance(signal.StageIndex);
        // A stage value of 10 pays 5 per signal, or 10 with the booster. The signal's BeamsAmount
        // plays no part.
        var value = balance.GetValueDouble(BalanceParameter.Earnings, level) * ShareOfTrip;
        if (_boosterManager.IsBoosterActive(BoosterTag.EarningsX2))
            value *= 2;

        incValue(value);
        // Shows the amount after doubling, one unit above the spot.
        _currencyPopupManager.ShowEarnedCoins(value, signal.Pos + Vector3.UnitY);
    }

    private void incValue(double value) => _sdGeneral.Earn(value);
}

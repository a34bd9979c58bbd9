/*
 * Adds up frame time while running, shows it as a filling bar, and at the end of each period
 * credits the general balance and shows a popup with the sum. Init must come first and leaves the
 * object inactive; Run then activates it and lets the clock advance.
 */
using BrevloGames.Utils;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>Pays a finished camp's income each time its bar fills. Boosters do not touch it.</summary>
public sealed class CampEarnControl : Component
{
    /// <summary>Seconds between two payments.</summary>
    private const float timeUpdate = 10;
    private const int PaymentDigits = 3;
    private const float PopupScale = 1.5f;

    [Design] internal Image _fillProgress = null!;
    [Design] internal CurrencyPopup _currencyPopupPref = null!;
    [Design] internal SceneObject _currencyPopupStartPos = null!;

    private GB_StageBalance _stageBalance = null!;
    private SD_Cont _sdCont = null!;
    private CurrencyPopup _currencyPopup = null!;
    private bool _run;
    private float _dt;

    public void Init(GB_StageBalance stageBalance, SD_Cont sdCont)
    {
        (_stageBalance, _sdCont) = (stageBalance, sdCont);
        _currencyPopup = _currencyPopupPref.Instantiate(Owner);
        _currencyPopup.Hide();
        Owner.SetActive(false);
    }

    public void Run()
    {
        _run = true;
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!_run)
            return;

        _dt += Time.Delta;
        _fillProgress.FillAmount = MathF.Min(_dt / timeUpdate, 1);
        if (_dt <= timeUpdate)
            return;

        // The clock restarts from zero, so a frame that ends at 10.02 seconds pays once and the
        // extra 0.02 is not carried over.
        _dt = 0;
        // The rate is scaled to the whole period, so 2 per second gives 20 before rounding.
        var amount = NumberRounder.Round(
            _stageBalance.GetCampEarnPerSec() * timeUpdate, PaymentDigits, NumberRounder.RoundType.Round);
        _sdCont.General.Earn(amount);
        _currencyPopup.Show(amount, _currencyPopupStartPos.Position, PopupScale);
    }
}

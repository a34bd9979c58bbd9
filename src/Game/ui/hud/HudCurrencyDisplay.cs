/*
 * Keeps the value on show apart from the one it is heading for. The change event sets the target,
 * and the update closes the gap and rewrites the text until the two meet.
 */
using BrevloGames.Utils;
using MT.Game.SD_v2;

namespace MT.Hud;

/// <summary>The coin counter. It counts up to a gain, and drops at once after a purchase.</summary>
public sealed class HudCurrencyDisplay : Component
{
    private const float updateTime = 0.2f;
    private const double CloseEnough = 0.0001;

    [Inject] private readonly SD_General _sdGeneral = null!;

    [Design] internal Label _currencyTxt = null!;

    private double _curValue;
    private double _targetValue;
    private float _dtUpdate;

    protected override void OnStart()
    {
        _curValue = _targetValue = _sdGeneral.ValueCur01;
        updateText();
        _sdGeneral.OnValueCurChanged += onChangedValue;
    }

    protected override void OnUpdate()
    {
        _dtUpdate += Time.Delta;
        // The clock runs on while nothing changes, which is why a gain has to reset it.
        if (Math.Abs(_curValue - _targetValue) <= CloseEnough)
            return;

        // The share grows and applies to what is left: from 0 to 100 in frames of 0.05 s the
        // counter shows about 25, 62.5, 90.6 and 100.
        var share = _dtUpdate / updateTime;
        _curValue = share < 1 ? double.Lerp(_curValue, _targetValue, share) : _targetValue;
        updateText();
    }

    protected override void OnDestroy() => _sdGeneral.OnValueCurChanged -= onChangedValue;

    private void onChangedValue()
    {
        var value = _sdGeneral.ValueCur01;
        // Compared with the target, not with what is shown: at 50 on the way to 100, a purchase
        // for 20 shows 80 at once.
        if (value < _targetValue)
        {
            _curValue = value;
            updateText();
        }
        else
        {
            _dtUpdate = 0;
        }

        _targetValue = value;
    }

    private void updateText() =>
        _currencyTxt.Text = StringUtils.MakeShortFormatFromDouble(_curValue, small: false, doublePrecision: false);
}

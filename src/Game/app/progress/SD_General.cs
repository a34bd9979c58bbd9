namespace MT.Game.SD_v2;

/// <summary>The player's purse.</summary>
public sealed class SD_General
{
    [Saved] private double _valueCurrency01;

    /// <summary>Raised by every write, even of the same value.</summary>
    public event Action? OnValueCurChanged;

    public double ValueCur01
    {
        get => _valueCurrency01;
        set
        {
            _valueCurrency01 = value;
            OnValueCurChanged?.Invoke();
        }
    }

    /// <summary>Every gain comes through here, because an infinite amount could not be saved.</summary>
    public void Earn(double amount) => ValueCur01 = Math.Clamp(ValueCur01 + amount, double.MinValue, double.MaxValue);
}

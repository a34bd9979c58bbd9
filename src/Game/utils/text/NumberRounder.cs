namespace BrevloGames.Utils;

/// <summary>Makes prices and earnings easy to read by keeping only their leading digits.</summary>
public static class NumberRounder
{
    public enum RoundType
    {
        /// <summary>To the nearest whole number, halves to the even one.</summary>
        Round = 0,
        Ceil = 1,
        Floor = 2,
    }

    /// <summary>A whole number of which at most <paramref name="numberOfSavingRanks"/> digits are kept.</summary>
    public static double Round(double number, int numberOfSavingRanks, RoundType roundType)
    {
        var whole = Round(number, roundType);
        if (!double.IsFinite(whole))
            return whole;

        var surplusDigits = GetDigitsNumber(whole, roundType) - numberOfSavingRanks;
        if (surplusDigits <= 0)
            return whole;

        var unit = double.Pow(10, surplusDigits);
        return unit * Round(number / unit, roundType);
    }

    public static double Round(double number, RoundType roundType) => roundType switch
    {
        RoundType.Round => double.Round(number, MidpointRounding.ToEven),
        RoundType.Ceil => double.Ceiling(number),
        _ => double.Floor(number),
    };

    public static int GetDigitsNumber(double n, RoundType roundType)
    {
        var whole = Round(n, roundType);
        return whole == 0 ? 1 : (int)double.Log10(double.Abs(whole)) + 1;
    }
}

using System.Globalization;

namespace SixthSlice.Game.Screens.Wallet;

/// <summary>Writes amounts of coins so that they fit a counter.</summary>
public static class CurrencyHelper
{
    private const string Letters = "KMBTQP";
    private const int LongestInFull = 4;

    /// <summary>Up to 9999 in full, then 12K, 1.2M, 12M, 1.2B and so on. Nothing is rounded up.</summary>
    public static string ConvertNumberToString(long gold)
    {
        var digits = Written(gold);
        if (digits.Length <= LongestInFull)
            return digits;

        var (steps, beyondStep) = Math.DivRem(digits.Length - 1, 3);
        var unit = 1L;
        for (var step = 0; step < steps; step++)
            unit *= 1000;

        var (whole, rest) = Math.DivRem(gold, unit);
        var tenths = rest / (unit / 10);
        var decimals = beyondStep == 0 && tenths > 0 ? "." + Written(tenths) : "";
        return Written(whole) + decimals + Letters[steps - 1];
    }

    private static string Written(long number) => number.ToString(CultureInfo.InvariantCulture);
}

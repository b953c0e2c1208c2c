using System.Globalization;

namespace SixthSlice.Game.Board.Plates;

/// <summary>The coins that a combo sends to the piggy bank.</summary>
/// <param name="Values">What each flying coin is worth.</param>
/// <param name="Spacing">The seconds between two coins.</param>
/// <param name="FlightSeconds">How long each coin flies.</param>
public sealed record PiggyShare(int[] Values, float Spacing, float FlightSeconds)
{
    private const int CoinValue = 4;
    private const int MostCoins = 8;
    private const float UsualCoefficient = 8;

    /// <summary>The share of a combo, by a coefficient as the remote configuration spells it.</summary>
    public static PiggyShare For(int combo, string? coefficient)
    {
        if (!float.TryParse(coefficient, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) || !float.IsFinite(factor))
            factor = UsualCoefficient;
        var coins = MathF.Round(combo * 0.5f * factor, MidpointRounding.AwayFromZero) / CoinValue;
        return new PiggyShare(ValuesOf(coins), Math.Clamp(0.3f / coins, 0.11f, 0.15f), Math.Clamp(1.5f / coins, 0.375f, 0.5f));
    }

    // A long combo sends no more coins, only heavier ones.
    private static int[] ValuesOf(float coins)
    {
        if (coins <= MostCoins)
            return [.. Enumerable.Repeat(CoinValue, Math.Max(0, (int)MathF.Ceiling(coins)))];
        var (extra, odd) = Math.DivRem((int)coins - MostCoins, 2);
        return [.. Enumerable.Repeat(CoinValue + extra, MostCoins - 1), CoinValue + extra + CoinValue * odd];
    }
}

namespace SixthSlice.Game.Screens.Wallet;

/// <summary>What can fly into a counter.</summary>
public enum CurrencyType
{
    Coin,
    Star,
}

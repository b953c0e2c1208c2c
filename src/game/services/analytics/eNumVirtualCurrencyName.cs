namespace SixthSlice.Game.Services.Analytics;

/// <summary>The currency that an earning or a spending is reported in.</summary>
public enum eNumVirtualCurrencyName
{
    COIN,
    GOLD,
    DIAMOND,
    RUBY,
    DOLLAR,
}

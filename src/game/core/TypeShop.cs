namespace SixthSlice.Game.Core;

/// <summary>The sections that the shop can open at.</summary>
public enum TypeShop
{
    coin,
    skipticket,
    superhammer,
    main,
}

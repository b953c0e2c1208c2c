namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One level of the Valentine pass.</summary>
public sealed class SeasonPassConfig
{
    /// <summary>The level, from 1.</summary>
    public int Level;

    /// <summary>The hearts that complete it.</summary>
    public int Heart;

    /// <summary>The prize of the free track.</summary>
    public ItemConfig[] NormalPrize = [];

    /// <summary>The prize of the VIP track.</summary>
    public ItemConfig[] PremiumPrize = [];
}

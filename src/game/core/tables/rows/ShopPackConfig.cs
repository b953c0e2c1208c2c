namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>A pack of the shop.</summary>
public sealed class ShopPackConfig
{
    /// <summary>The store product.</summary>
    public string Name = "";

    /// <summary>What it holds.</summary>
    public List<ItemConfig> ListItem = [];

    /// <summary>The price shown; 0 marks a streak step that costs an ad.</summary>
    public float Price;
}

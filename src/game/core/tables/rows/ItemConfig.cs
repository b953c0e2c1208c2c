namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>An amount of one item.</summary>
public sealed class ItemConfig(int itemID, int qty)
{
    /// <summary>The store product of a pack, or the item's label.</summary>
    public string? Name;

    /// <summary>The <see cref="TypeItem"/>.</summary>
    public int ItemID = itemID;

    /// <summary>How many; for a chest or a cake, which kind.</summary>
    public int Qty = qty;
}

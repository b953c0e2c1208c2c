namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One gift of the wheel, a chest, the calendar or the reward streak.</summary>
public sealed class GiftConfig
{
    /// <summary>The row's number; in the calendar, the day.</summary>
    public int ID;

    /// <summary>The item's label.</summary>
    public string? Item;

    /// <summary>The <see cref="TypeItem"/>.</summary>
    public int ItemID;

    /// <summary>How many; for a chest, which kind.</summary>
    public int Qty;

    /// <summary>The row's weight in a random pick.</summary>
    public int Factor;
}

namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One offer of the daily deals.</summary>
public sealed class DailyDealConfig
{
    /// <summary>The deal's number.</summary>
    public int ID;

    /// <summary>What it gives.</summary>
    public ItemConfig Item = new(0, 0);

    /// <summary>The store product.</summary>
    public string? ProductName;

    /// <summary>The label on the offer.</summary>
    public string? Note;
}

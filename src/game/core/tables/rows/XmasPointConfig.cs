namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One step of the Christmas point track.</summary>
public sealed class XmasPointConfig
{
    /// <summary>The points that complete it.</summary>
    public int point;

    /// <summary>The candies it gives.</summary>
    public int candy;

    /// <summary>The bags it gives.</summary>
    public int bag;
}

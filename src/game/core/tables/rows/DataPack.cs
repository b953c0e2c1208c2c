namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>A set of mini-game props.</summary>
public sealed class DataPack
{
    /// <summary>The pack's number.</summary>
    public int Id;

    /// <summary>The level that opens it.</summary>
    public int LevelUnlock;

    /// <summary>Its props.</summary>
    public List<int> ListId = [];
}

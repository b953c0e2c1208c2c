namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One step of the cake-unlock list, whose position is the kind it unlocks.</summary>
public sealed class CakeUpScoreConfig
{
    /// <summary>The row's number.</summary>
    public int ID;

    /// <summary>The further score that unlocks the kind.</summary>
    public int scoreUnlock;

    /// <summary>The coins that come with it.</summary>
    public int coinReward;
}

namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One daily quest, or one of the two star milestones.</summary>
public sealed class QuestConfig
{
    /// <summary>The quest's number.</summary>
    public int ID;

    /// <summary>The key of its description.</summary>
    public string? TypeDes;

    /// <summary>The quest type; 0 marks a milestone.</summary>
    public int TypeID;

    /// <summary>The amount to reach; for a milestone, the stars needed.</summary>
    public int Target;

    /// <summary>The <see cref="TypeItem"/> of the reward.</summary>
    public int ItemID;

    /// <summary>How many; for a milestone, the kind of chest.</summary>
    public int Qty;

    /// <summary>The stars given on claiming.</summary>
    public int Star;
}

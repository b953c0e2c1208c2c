namespace SixthSlice.Game.Core.Save.Record;

/// <summary>Today's progress of one type of quest.</summary>
public sealed class QuestData
{
    /// <summary>The quest type.</summary>
    public int type;

    /// <summary>The progress.</summary>
    public int value;
}

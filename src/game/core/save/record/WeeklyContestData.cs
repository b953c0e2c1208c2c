namespace SixthSlice.Game.Core.Save.Record;

/// <summary>One day of the weekly contest.</summary>
public sealed class WeeklyContestData
{
    /// <summary>The points gathered that day.</summary>
    public int goalValue;

    /// <summary>Whether the day's target was reached.</summary>
    public bool isCompleted;
}

/*
 * Reports a level's end and, as a side effect of being constructed, updates the player's stored
 * progress, so build it just once for each ending.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>How a level ended.</summary>
public sealed class DwhLevelLog : DwhMessage
{
    /// <summary>Makes the record, and marks the level as passed or clears that mark.</summary>
    public DwhLevelLog(int level, int duration, int wave, string? difficulty, LevelStatus status) : base(DwhConstants.LevelPath)
    {
        Level = level;
        Duration = duration;
        Wave = wave;
        Difficulty = Cut(difficulty, 20);
        Status = status.ToString();

        // Level and uncut difficulty together form the key: level 3 on "hard" gives
        // HasPassedLevel_3_Difficulty_hard. A later Fail on the same pair deletes it.
        var passedKey = FormattableString.Invariant($"HasPassedLevel_{level}_Difficulty_{difficulty}");
        if (status == LevelStatus.Pass)
        {
            QData.Instance.Save(passedKey, QTime.CurrentTimeSec());
            PlayerParams.MaxPassedLevel = level;
        }
        else
        {
            QData.Instance.Delete(passedKey);
        }
    }

    public int Duration { get; }
    public int Wave { get; }
    public string Difficulty { get; }
    public string Status { get; }
}

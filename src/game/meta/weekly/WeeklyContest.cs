namespace SixthSlice.Game.Meta.Weekly;

/// <summary>The rules of the contest week that its screens share.</summary>
public static class WeeklyContest
{
    /// <summary>Complete days that open the copper, silver and gold chest.</summary>
    public static readonly int[] Targets = [2, 4, 7];

    /// <summary>The days of a week.</summary>
    public const int Days = 7;

    private const long WeekSeconds = 7 * 24 * 3600;

    /// <summary>Whole days since the week began; beyond 6 once it is over.</summary>
    public static int DaysSinceStart => (Clock.UtcNow - SaveTime.Read(DataGameSave.StartTimeContest)).Days;

    /// <summary>The seconds left in the week, never below zero.</summary>
    public static long SecondsLeft =>
        Math.Max(0, WeekSeconds - (long)(Clock.UtcNow - SaveTime.Read(DataGameSave.StartTimeContest)).TotalSeconds);

    /// <summary>How many days of this week are complete.</summary>
    public static int CompleteDays => DataGameSave.data.weeklyContest?.Count(day => day is { isCompleted: true }) ?? 0;

    /// <summary>The chest that can be claimed now, 0 to 2, or -1 while the next one waits for more days.</summary>
    public static int ClaimableChest()
    {
        var complete = CompleteDays;
        for (var i = 0; i < Targets.Length; i++)
        {
            if (complete < Targets[i])
                return -1;
            if (i >= DataGameSave.data.WeeklyReward)
                return i;
        }

        return -1;
    }

    /// <summary>Whether a day before today (of the first six) passed without its goal.</summary>
    public static bool HasMissedDay()
    {
        var days = DataGameSave.data.weeklyContest;
        var last = Math.Min(DaysSinceStart, Days - 1);
        for (var day = 0; day < last && day < Days - 1; day++)
        {
            if (days?[day] is { isCompleted: false })
                return true;
        }

        return false;
    }

    /// <summary>Today's points as a share of today's goal, or null while the contest is locked or its week is over.</summary>
    public static float? TodayShare()
    {
        if (!DataGameSave.data.CanWeekly || DataGameSave.StartTimeContest is null || DataGameSave.IsOutOfDay())
            return null;
        var today = DataGameSave.CurrentIndexWeeklyContest;
        var goal = GameSettingScriptable.Instance.weeklyContestValue[today];
        return goal <= 0 ? 1 : (float)DataGameSave.GetValueWeekly(today) / goal;
    }

    /// <summary>
    /// Looks at today's goal after points were earned in a level: the first time it is met the phone buzzes and a toast
    /// says so; while it is not met the toast is owed again.
    /// </summary>
    /// <returns>Whether the toast was shown now.</returns>
    public static bool CheckTodayComplete()
    {
        if (TodayShare() is not { } share)
            return false;
        var save = DataGameSave.data;
        if (share < 1)
        {
            save.IsCompleteContest = false;
            return false;
        }
        if (save.IsCompleteContest)
            return false;

        save.IsCompleteContest = true;
        VibrationManager.OnVibrate();
        Toast.Show(string.Format(LocalizeManager.Text("toast_complete_contest"), "\n"));
        return true;
    }
}

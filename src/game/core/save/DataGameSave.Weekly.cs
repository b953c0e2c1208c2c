namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    private const int LastContestDay = DataGameInit.DaysPerContest - 1;

    /// <summary>The stamp of the moment when this contest week began.</summary>
    public static string StartTimeContest => data.weeklyStartTimeN;

    /// <summary>Today's place in the contest week, from 0; outside the week, its last day.</summary>
    public static int CurrentIndexWeeklyContest
    {
        get
        {
            var day = DaysSinceContestStart;
            if (day is < 0 or > LastContestDay)
                return LastContestDay;

            ContestDay(day);
            return day;
        }
    }

    private static int DaysSinceContestStart => (Clock.UtcNow - SaveTime.Read(StartTimeContest)).Days;

    /// <summary>Whether the contest week is over.</summary>
    public static bool IsOutOfDay() => DaysSinceContestStart > LastContestDay;

    /// <summary>The points of a day of the contest week, or -1 for one that is still to come.</summary>
    public static int GetValueWeekly(int day) => day > CurrentIndexWeeklyContest ? -1 : ContestDay(day).goalValue;

    /// <summary>Adds points to today, unless its target is already reached.</summary>
    public static void AddWeeklyContestChallenge(int value)
    {
        if (!data.CanWeekly || StartTimeContest is null || IsOutOfDay())
            return;

        var index = CurrentIndexWeeklyContest;
        var today = ContestDay(index);
        var target = GameSettingScriptable.Instance.weeklyContestValue[index];
        if (today.goalValue >= target)
            return;

        today.goalValue = Gains.Add(today.goalValue, value);
        today.isCompleted |= today.goalValue >= target;
    }

    /// <summary>Starts a new contest week now.</summary>
    public static void ResetWeekly()
    {
        data.weeklyContest = new WeeklyContestData?[DataGameInit.DaysPerContest];
        data.weeklyContest[0] = new WeeklyContestData();
        data.WeeklyReward = 0;
        data.weeklyStartTimeN = SaveTime.Now;
    }

    private static WeeklyContestData ContestDay(int day) => data.weeklyContest[day] ??= new WeeklyContestData();
}

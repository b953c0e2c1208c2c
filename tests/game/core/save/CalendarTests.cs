/*
 * Checks what the calendar drives: the daily reset, the days of the weekly contest, the weekly
 * reward and the end of a sale. The tests move the game's clock by hand, then start the game
 * again, step it or give it back the focus, which are the moments when dates are compared. The
 * next reset is saved as a date, so a reset that is already done is not repeated by a later start.
 */
using System.Globalization;

namespace SixthSlice.Tests.Core;

public sealed class CalendarTests : CoreTest
{
    /// <summary>
    /// A count of 1 is filled up to 3 and 3 stays, 5 gains three more, and the largest stops at
    /// int.MaxValue instead of wrapping round.
    /// </summary>
    [GameTheory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(5, 8)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void Days_away_bring_one_reset_which_is_saved_with_the_next_one_set(int eventTickets, int toppedUp)
    {
        Start($$"""
            {"DailyResetTime":"01/12/2030 00:00:00",
             "AmountTicket":0,"AmountTicketEvent":{{eventTickets}},"SeasonPassTicketFree":0,
             "DailyQuest":[{"type":1,"value":9}],"DailyQuestClaim":[1],"ListQuestComplete":[1],"ListQuestClaimOnemore":[1]}
            """);

        // Starting again without a quit is what follows a kill.
        Start();

        // Several days away and two starts still make one reset, because the first start saved the
        // next date along with it.
        Assert.Equal(1, QorConstants.Get_Day_Retention);
        Assert.Equal((3, toppedUp, 1), (Save.AmountTicket, Save.AmountTicketEvent, Save.SeasonPassTicketFree));
        Assert.Equal(0, DataGameSave.GetQuestValue(1));
        Assert.False(DataGameSave.IsClaimedQuest(1) || DataGameSave.IsClaimedOnemore(1));
        Assert.Empty(Save.ListQuestComplete);
    }

    [GameFact]
    public void A_reset_in_the_last_moment_before_midnight_is_the_only_one_of_that_night()
    {
        Start();
        // One second before midnight, so the frames below run across the change of date with a
        // check in each.
        Game.SetClock(January(16, 0).AddSeconds(-1));
        for (var frame = 0; frame < 120; frame++)
        {
            DataGameSave.CheckResetTime();
            Game.Step();
        }

        // The reset at midnight set the next one for the 17th, so the frames after it find nothing
        // due.
        Assert.Equal((1, "01/17/2030 00:00:00"), (QorConstants.Get_Day_Retention, Save.DailyResetTime));
    }

    /// <summary>
    /// DateTime ends with this day, so there is no later midnight to save. The last second of the
    /// calendar is saved instead, and the focus below must not reset again on account of it.
    /// </summary>
    [GameTheory]
    [InlineData("9999-12-31T12:00:00Z", 0)]
    [InlineData("9999-12-30T23:59:59.9Z", 1)]
    [InlineData("9999-12-31T23:59:59.9Z", 1)]
    public void The_last_day_of_the_calendar_resets_at_most_once_and_waits_for_no_later_midnight(string instant, int resets)
    {
        Game.SetClock(DateTimeOffset.Parse(instant, CultureInfo.InvariantCulture));
        Start();
        Game.Focus(false).Focus(true);

        Assert.Equal((resets, "12/31/9999 23:59:59"), (QorConstants.Get_Day_Retention, Save.DailyResetTime));
        Assert.True(Deadline.SecondsToMidnight() >= 0);
    }

    /// <summary>
    /// The start is at noon, so 11 hours later is the same date and 13 hours later the next. After
    /// 31 days it is the 15th again, which shows that the whole date counts and not the day of the
    /// month.
    /// </summary>
    [GameTheory]
    [InlineData(11, 0)]
    [InlineData(13, 1)]
    [InlineData(31 * 24, 1)]
    public void Coming_back_resets_only_on_another_date(int hoursAway, int resets)
    {
        Start();
        Game.Focus(false).SetClock(January(15).AddHours(hoursAway)).Focus(true);
        Assert.Equal(resets, QorConstants.Get_Day_Retention);
    }

    [GameFact]
    public void Contest_points_go_to_the_current_day_up_to_its_target()
    {
        Start();
        DataGameSave.AddWeeklyContestChallenge(100);
        // Points are not counted before the contest is open.
        Assert.Equal(0, DataGameSave.GetValueWeekly(0));

        Save.CanWeekly = true;
        Game.SetClock(January(19, 13));
        // 700 and 60 make 760 and complete the day, so the 500 that follow are left out.
        foreach (var points in (int[])[700, 60, 500])
            DataGameSave.AddWeeklyContestChallenge(points);

        Assert.Equal((4, 760), (DataGameSave.CurrentIndexWeeklyContest, DataGameSave.GetValueWeekly(4)));
        Assert.True(Save.weeklyContest[4]!.isCompleted);
        // Day 5 has not come yet, which reads as -1 and not as 0.
        Assert.Equal(-1, DataGameSave.GetValueWeekly(5));

        // Seven days after the start lies past the last index, 6, so the points go nowhere.
        Game.SetClock(January(22, 13));
        DataGameSave.AddWeeklyContestChallenge(100);
        Assert.Equal((true, 0), (DataGameSave.IsOutOfDay(), DataGameSave.GetValueWeekly(6)));

        Game.SetClock(January(12));
        Assert.Equal((false, 6), (DataGameSave.IsOutOfDay(), DataGameSave.CurrentIndexWeeklyContest));
    }

    /// <summary>
    /// A minute before the first start the clock has gone back, which clears the reward. At 61
    /// minutes it is past 13:00, the end of the sale, and the reward stays.
    /// </summary>
    [GameTheory]
    [InlineData(-1, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(61, 2, false)]
    public void A_start_restarts_the_week_after_a_step_back_and_ends_a_spent_sale(int minutes, int rewards, bool isSale)
    {
        Start("""{"WeeklyReward":2,"IsSale":true,"TimeShowSaleN":"2030-01-15T13:00:00Z"}""");
        Game.Focus(false).SetClock(January(15).AddMinutes(minutes));

        Start();

        Assert.Equal((rewards, isSale), (Save.WeeklyReward, Save.IsSale));
    }
}

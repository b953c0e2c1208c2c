namespace SixthSlice.Tests.Game.Meta;

public class ContestWidgetTests
{
    private static DataGameInit Save => DataGameSave.data;

    private static int Goal(int day) => GameSettingScriptable.Instance.weeklyContestValue[day];

    // The test clock stands three days and two hours after this start, so today is the fourth day.
    private static Install FourthDay => Saves.MidGame.With(save =>
    {
        save.expUnlock = 2000;
        save.CanWeekly = true;
        save.weeklyStartTimeN = "2030-01-12T10:00:00Z";
        save.WeeklyReward = 0;
        save.weeklyContest = new WeeklyContestData?[7];
        save.weeklyContest[0] = new WeeklyContestData { goalValue = 450, isCompleted = true };
        save.weeklyContest[1] = new WeeklyContestData { goalValue = 100 };
        save.weeklyContest[2] = new WeeklyContestData { goalValue = 650, isCompleted = true };
        save.weeklyContest[3] = new WeeklyContestData { goalValue = 280 };
    });

    [GameFact]
    public void The_home_strip_locks_the_days_ahead_ticks_the_complete_ones_and_dots_what_waits()
    {
        using var game = TestGame.LaunchToHome(FourthDay);
        var strip = WeeklyContestMiniShow.Instance;

        Assert.Equal("D4", strip.DayText);
        Assert.Equal([false, false, false, false, true, true, true], Enumerable.Range(0, 7).Select(strip.IsLocked));
        Assert.Equal([true, false, true, false, false, false, false], Enumerable.Range(0, 7).Select(strip.IsTicked));
        Assert.True(strip.HasDot);

        // The copper chest is taken and the missed day made up: nothing waits until the fourth complete day.
        Save.WeeklyReward = 1;
        Save.weeklyContest[1]!.isCompleted = true;
        strip.Init();
        Assert.True(strip.IsTicked(1));
        Assert.False(strip.HasDot);

        // A missed day alone brings the dot back.
        Save.weeklyContest[1]!.isCompleted = false;
        strip.Init();
        Assert.True(strip.HasDot);

        // Once the week is over no day is locked and the strip stays on the last day.
        Save.weeklyStartTimeN = "2030-01-05T10:00:00Z";
        strip.Init();
        Assert.Equal("D7", strip.DayText);
        Assert.All(Enumerable.Range(0, 7), day => Assert.False(strip.IsLocked(day)));
    }

    [GameFact]
    public void The_ring_on_the_board_fills_with_today_and_marks_the_goal_once_it_is_met()
    {
        using var game = TestGame.Launch(FourthDay);
        var ring = MainUI.Instance.ContestProgress!;

        Assert.True(ring.IsShown);
        Assert.Equal("D4", ring.DayText);
        Assert.Equal(280f / Goal(3), ring.Fill, 3);
        Assert.False(ring.IsDone);

        Save.IsCompleteContest = false;
        Save.weeklyContest[3]!.goalValue = Goal(3);
        MainUI.Instance.UpdateWeeklyContestProgress();
        Assert.True(ring.IsDone);
        Assert.Equal(1, ring.Fill);
        Assert.True(Save.IsCompleteContest);
    }

    // The test clock stands at noon: the fourth day has a whole day left, or its last half hour.
    [GameTheory]
    [InlineData("2030-01-12T11:59:59Z", "23:59")]
    [InlineData("2030-01-11T12:30:00Z", "29:")]
    public void The_ring_has_room_for_a_full_share_and_for_the_time_left_in_the_day(string start, string timeLeft)
    {
        using var game = TestGame.Launch(FourthDay.With(save => save.weeklyStartTimeN = start));
        var ring = MainUI.Instance.ContestProgress!;
        Save.weeklyContest[3]!.goalValue = Goal(3);
        MainUI.Instance.UpdateWeeklyContestProgress();

        // The ring takes turns between the two: each must fit when its turn comes.
        var shown = new List<string>();
        for (var turn = 0; turn < 2; turn++)
        {
            game.Wait(3.1f);
            var texts = ring.Node.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
            Assert.Equal([], game.State.Clipped.Intersect(texts));
            shown.AddRange(texts);
        }
        Assert.Contains("100%", shown);
        Assert.Contains(shown, text => text.StartsWith(timeLeft, StringComparison.Ordinal));
    }

    [GameFact]
    public void A_locked_player_sees_a_grey_question_mark_that_shakes_and_names_the_experience_when_pressed()
    {
        using var game = TestGame.Launch(Saves.At(level: 3, cakes: 6, experience: 135));
        var ring = MainUI.Instance.ContestProgress!;

        Assert.False(Save.CanWeekly);
        Assert.True(ring.IsShown);
        Assert.True(ring.IsLocked);
        Assert.Equal("?", ring.DayText);
        Assert.Equal(0, ring.Fill);
        Assert.False(ring.IsDone);
        Assert.False(ring.IsTimeShown);
        Assert.False(ring.IsTipShown);

        // A press only explains: the contest stays shut and the hint names what opens it, then goes away.
        game.Tap("WeeklyContest").Wait(0.5f);
        Assert.Empty(game.State.Popups);
        Assert.True(ring.IsTipShown);
        Assert.Contains("800", ring.TipText);
        game.Wait(2);
        Assert.False(ring.IsTipShown);

        // Once the contest opens the same entry turns into today's ring.
        Save.CanWeekly = true;
        DataGameSave.ResetWeekly();
        game.Wait(0.2f);
        Assert.False(ring.IsLocked);
        Assert.Equal("D1", ring.DayText);
        Assert.False(ring.IsTipShown);
    }
}

/*
 * Plays daily quests and the weekly contest in a launched game, from prepared counters to the
 * rows, chests and popups they lead to. Quest tests set `DailyQuest` before launch, reach the tab
 * past the home popups and claim there. Contest tests mostly write the week's start and its seven
 * day entries straight into the save, since the current day is worked out from the time passed
 * since that start. The remaining tests measure the layout of the quest tab.
 */
namespace SixthSlice.Tests.Game.Meta;

public class QuestAndContestTests
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// The second entry gives the spin quest its progress, so that row 7 can be claimed whatever
    /// the number of stars.
    /// </summary>
    private static Install WithStars(int stars) => Saves.MidGame.With(save =>
        save.DailyQuest = [new QuestData { type = (int)TypeQuest.CollectStar, value = stars }, new QuestData { type = (int)TypeQuest.SpinLW, value = 2 }]);

    // The names under which the save keeps a language.
    public static TheoryData<string> LanguageNames => [.. Enum.GetNames<LanguageSupport>().Where(name => name != nameof(LanguageSupport.None))];

    /// <summary>
    /// `Single` throws when no row or more than one has the id, so a wrong id fails here and not in
    /// a later check.
    /// </summary>
    private static QuestItem Row(int id) => QuestManager.Instance.Rows.Single(row => row.Config.ID == id);

    [GameFact]
    public void Stars_that_pass_a_milestone_open_its_chest_once_until_the_day_starts_over()
    {
        using var game = TestGame.LaunchToHome(WithStars(35));
        // Dismisses twice with a pause between, as another popup can open at home after the first
        // has closed.
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("tab_quests").Wait(1).Settle();

        // Claiming this quest adds the stars that carry the total from 35 past the milestone.
        game.Tap("Quest7/Claim").Wait(3).Settle();
        Assert.Contains("PopupGift", game.State.Popups);
        Assert.Contains(9, Save.DailyQuestClaim!);
        game.Tap("Decline").Wait(2).Settle();
        // Closes whatever else is still open, so that the empty popup list below can only be
        // broken by the chest opening again.
        while (game.State.Popups.Any())
            game.Dismiss().Wait(1);

        // Runs the milestone check again with the same stars. The claim recorded under 9 must keep
        // the chest shut.
        QuestManager.Instance.UpdateStar();
        game.Wait(1).Settle();
        Assert.Empty(game.State.Popups);

        // A new day forgets the claimed chest, lists the paid quest again and sets its progress
        // back to zero.
        DataGameSave.ResetDaily();
        Assert.DoesNotContain(9, Save.DailyQuestClaim!);
        game.Wait(1);
        Assert.True(Row(7).IsListed);
        Assert.Equal(0, DataGameSave.GetQuestValue((int)TypeQuest.SpinLW));
    }

    [GameFact]
    public void A_quest_paid_below_the_one_more_threshold_leaves_and_one_at_it_stays_for_one_more()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.DailyQuest =
        [
            new QuestData { type = (int)TypeQuest.SpinLW, value = 2 },
            new QuestData { type = (int)TypeQuest.CollectCake, value = 100 },
        ]));
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("tab_quests").Wait(1).Settle();

        game.Tap("Quest7/Claim").Wait(3).Settle();
        Assert.False(Row(7).IsListed);

        // Read after the first claim, so that only the payments of quest 2 are counted.
        var coins = Save.coin;
        game.Tap("Quest2/Claim").Wait(3).Settle();
        Assert.Equal(coins + 150, Save.coin);
        Assert.True(Row(2).IsListed);

        // The ticket buys a second payment of the same 150, which makes 300 in all, and only then
        // does the row leave.
        game.Tap("Quest2/OneMore/Ticket").Wait(4).Settle();
        Assert.Equal(coins + 300, Save.coin);
        Assert.False(Row(2).IsListed);
    }

    [GameFact]
    public void The_contest_offers_its_chests_in_order_as_its_days_complete()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // Seven and a half days back puts all seven days of the contest in the past.
        Save.weeklyStartTimeN = SaveTime.ToStamp(Clock.UtcNow.AddDays(-7.5));
        Save.weeklyContest = [.. Enumerable.Range(0, 7).Select(_ => new WeeklyContestData { isCompleted = true })];
        Save.WeeklyReward = 0;

        foreach (var chest in new[] { 0, 1, 2 })
        {
            Assert.Equal(chest, WeeklyContest.ClaimableChest());
            // Stands in for taking the chest: `WeeklyReward` counts the chests taken and so names
            // the next one.
            Save.WeeklyReward++;
        }

        // With three chests taken none is left, which is reported as -1.
        Assert.Equal(-1, WeeklyContest.ClaimableChest());
        // Leaves three completed days. One chest is taken, and three days are not enough for the
        // second, so the answer is -1 again.
        foreach (var day in Save.weeklyContest.Skip(3))
            day!.isCompleted = false;
        Save.WeeklyReward = 1;
        Assert.Equal(-1, WeeklyContest.ClaimableChest());
        Assert.True(WeeklyContest.HasMissedDay());
    }

    [GameFact]
    public void Today_opens_in_the_contest_even_when_nothing_has_counted_toward_it_yet()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        // 2.2 days after the start is the third day, index 2.
        Save.weeklyStartTimeN = SaveTime.ToStamp(Clock.UtcNow.AddDays(-2.2));
        Save.weeklyContest = new WeeklyContestData?[7];

        PopupWeeklyContest.Show();
        game.Wait(1).Settle();
        // Opening the popup creates the entry for today but none for the day after. The first day,
        // past and without an entry, is offered for an ad.
        Assert.NotNull(Save.weeklyContest[2]);
        Assert.Null(Save.weeklyContest[3]);
        Assert.Equal(WeeklyStatus.Current, PopupWeeklyContest.Instance!.Items[2].Status);
        Assert.Equal(WeeklyStatus.Ads, PopupWeeklyContest.Instance.Items[0].Status);
    }

    // However long the bonus button's label runs, the button keeps inside the header's card and clear of the last chest.
    [GameTheory]
    [MemberData(nameof(LanguageNames))]
    public void The_bonus_button_keeps_inside_the_quest_header_in_every_language(string language)
    {
        using var game = TestGame.LaunchToHome(WithStars(5).With(save => save.language = language));
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("tab_quests").Wait(1).Settle();

        var header = Nodes.Named(QuestManager.Instance.Node, "Header")!;
        var (card, chest) = (header.WorldRect, Nodes.Named(header, "Chest2")!.WorldRect);
        // Takes the one button that is active. `Single` fails the test if none or several are
        // showing.
        var bonus = Nodes.Named(header, "Bonus")!.GetAllInChildren<FaceButton>().Single(button => button.Node.IsActiveInHierarchy).Node.WorldRect;
        // The rim is one percent of the card's width and is used for the vertical margins too.
        var rim = card.Size.X * 0.01f;
        Assert.True(bonus.Max.X <= card.Max.X - rim && bonus.Max.Y <= card.Max.Y - rim && bonus.Min.Y >= card.Min.Y + rim,
            $"The bonus button at {bonus} reaches the rim of its card at {card}.");
        Assert.True(bonus.Min.X >= chest.Max.X, $"The bonus button at {bonus} runs into the last chest at {chest}.");
    }

    [GameFact]
    public void A_quest_shows_its_rewards_small_but_their_counts_as_large_as_counts_anywhere()
    {
        using var game = TestGame.LaunchToHome(WithStars(5));
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("tab_quests").Wait(1).Settle();

        var amounts = Row(7).Node.GetAllInChildren<ItemCotroller>().Select(view => view.Amount).ToList();
        Assert.NotEmpty(amounts);
        Assert.All(amounts, amount =>
        {
            Assert.True(amount.Node.WorldScale.Y < 1, "The rewards of a quest stand smaller than their views.");
            // What the player sees is the font size times the world scale, so a smaller view needs
            // a larger font. Half a unit is allowed for rounding.
            Assert.InRange(amount.FontSize * amount.Node.WorldScale.Y, ItemCotroller.LeastAmountSize - 0.5f, 100);
            Assert.False(amount.IsClipped);
        });
    }
}

public class ContestToastTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void Meeting_todays_contest_goal_in_a_level_says_so_once_and_again_only_on_a_later_day()
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.expUnlock = 2000));
        Assert.True(Save.CanWeekly);
        // The goal of the first day, as the week is set to have begun an hour ago.
        var goal = GameSettingScriptable.Instance.weeklyContestValue[0];
        Save.weeklyStartTimeN = SaveTime.ToStamp(Clock.UtcNow.AddHours(-1));
        Save.weeklyContest = new WeeklyContestData?[7];
        // One short of the goal, so the next counted progress completes the day.
        Save.weeklyContest[0] = new WeeklyContestData { goalValue = goal - 1 };
        Save.IsCompleteContest = false;

        // Ends with the move that meets the goal. The limit of 30 turns a goal that is never met
        // into a failed assertion instead of an endless loop.
        for (var moves = 0; moves < 30 && !Save.IsCompleteContest; moves++)
            game.Play(1);
        Assert.True(Save.IsCompleteContest);
        Assert.True(Save.weeklyContest[0]!.isCompleted);
        Assert.Contains(game.State.Texts, text => text.StartsWith("Today's contest goal reached!", StringComparison.Ordinal));

        // Further points that day show nothing; on a new day below its goal the toast is owed again.
        Assert.False(WeeklyContest.CheckTodayComplete());
        // 25 hours puts today on the second day, which has no entry yet. The check still returns
        // false, but it clears the flag that held back the toast.
        Save.weeklyStartTimeN = SaveTime.ToStamp(Clock.UtcNow.AddHours(-25));
        Assert.False(WeeklyContest.CheckTodayComplete());
        Assert.False(Save.IsCompleteContest);
    }
}

public class ContestUnlockTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void Reaching_800_experience_in_play_opens_the_introduction_and_then_a_fresh_week()
    {
        // Levels 1 and 2 take 660 experience, so 135 more in level 3 stand 5 short of the contest.
        using var game = TestGame.Launch(Saves.At(level: 3, cakes: 6, experience: 135));
        Assert.False(Save.CanWeekly);

        // Moves of their own, for a move of the driver's player would close the introduction.
        for (var moves = 0; moves < 30 && !Save.CanWeekly; moves++)
            Playfield.Current!.MakeMove(game.Settle());
        Assert.True(Save.CanWeekly);
        game.Until(nameof(PopupTutorialWeekly)).Settle();
        // The introduction opens over the level, without leaving the gameplay scene.
        Assert.Equal(SceneName.Gameplay.ToString(), game.State.Scene);

        game.Tap("continue").Until(nameof(PopupWeeklyContest)).Settle();
        // A fresh week has no chest taken, its first day is current and the next is still blocked.
        Assert.Equal(0, Save.WeeklyReward);
        Assert.Equal(WeeklyStatus.Current, PopupWeeklyContest.Instance!.Items[0].Status);
        Assert.Equal(WeeklyStatus.Block, PopupWeeklyContest.Instance.Items[1].Status);
    }
}

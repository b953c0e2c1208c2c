/*
 * Exercises the main screen's counters: score goals and cake unlocks, the bonus level, experience
 * with its turbo and weekly contest, the special cake and the piggy bank. A test launches a save
 * placed just short of a threshold, adds a gain through the HUD's own methods and then reads both
 * the shared save and the popups or texts on the screen. Save and Hud look up the current
 * instances at each use, so they are valid only after a launch.
 */
namespace SixthSlice.Tests.Game.Screens.Hud;

public class HudTests
{
    private static DataGameInit Save => DataGameSave.data;

    private static MainUI Hud => MainUI.Instance!;

    [GameFact]
    public void A_score_that_meets_the_goal_exactly_unlocks_into_the_first_empty_slot()
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 3));
        var kind = Save.lastestCake;
        var goal = Save.nextScore;
        // Built before the gain, as the unlock changes these lists. Three unlocked cakes are
        // followed by the new kind and two slots of -1, the mark of an empty one.
        int[] inPlay = [.. Save.Unlockedcake, kind, -1, -1];

        // The gain lands exactly on the goal, so the comparison has to include equality.
        Hud.IncreaseScore(goal - Save.score);
        game.Until(nameof(PopupNewCake));

        Assert.Equal(inPlay, Save.Cakeusing);
        Assert.Contains(kind, Save.Unlockedcake);
        Assert.Equal(goal, Save.saveScore);
        // The next step is looked up with lastestCake as it stands after the unlock, not with the
        // kind just unlocked.
        Assert.Equal(goal + ConfigManager.Instance.GetCakeScoreUp(Save.lastestCake), Save.nextScore);
        Assert.Equal(Save.score, Save.leaderBoardScore);
        Assert.Contains($"{Save.score}/{Save.nextScore}", game.State.Texts);
    }

    [GameFact]
    public void In_endless_mode_each_goal_lies_9000_further_and_brings_no_popup()
    {
        using var game = TestGame.Launch(Saves.EndGame);
        var goal = Save.nextScore;

        Hud.IncreaseScore(goal - Save.score);
        // Gives a popup a second to appear, without which its absence would prove little.
        game.Wait(1);

        Assert.Equal((goal, goal + GameConstant.SCORE_INFINITE), (Save.saveScore, Save.nextScore));
        Assert.DoesNotContain(nameof(PopupNewCake), game.State.Popups);
    }

    [GameFact]
    public void The_bonus_level_is_offered_only_with_six_kinds_and_counts_nothing_while_it_is_open()
    {
        // The far goal keeps a cake unlock from opening a popup of its own during the test.
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 5).With(save => save.nextScore = 100_000));
        var threshold = (int)GameRemoteConfigValues.score_show_bonus_level;

        Hud.IncreaseScore(threshold + 50);
        game.Wait(1);
        Assert.Equal(threshold + 50, Hud.ScoreCountLevelBonus);
        Assert.Empty(Popups.Stacks);

        // The counter already stands 50 past the threshold, held back only by the fifth kind. With
        // a sixth, a gain of 10 is enough to open the offer, reset the counter and start the
        // countdown.
        Save.Unlockedcake.Add(GameConstant.FREE_CAKES[5]);
        Hud.IncreaseScore(10);
        game.Until("PopupLevelBonus");
        Assert.Equal((0, GameRemoteConfigValues.countdown_enable_bonus_level), (Hud.ScoreCountLevelBonus, (long)Save.TimeShowBonusLevel));

        Hud.IncreaseScore(threshold);
        Assert.Equal(0, Hud.ScoreCountLevelBonus);
    }

    /// <summary>The total experience is counted from the level at start: this player has 490.</summary>
    private static Install TenShortOfTurbo { get; } = Saves.At(level: 2, cakes: 6, experience: 330).WithPreference("changename", true);

    /// <summary>
    /// No time left means closed and locked; 90 left means open.
    /// </summary>
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(90, false)]
    public void The_closed_bonus_level_wears_the_locked_look_and_the_open_one_its_own_colours(float secondsLeft, bool isLocked)
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6)
            .With(save => save.TimeShowBonusLevel = secondsLeft)
            .WithPreference(IconBonusLevel.OfferedKey, true));
        game.Wait(1);

        var icon = IconBonusLevel.Instance!.Node;
        var padlock = icon.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Node.Name == "Padlock");
        var face = icon.GetAllInChildren<HudIcon>().Single().Face;
        Assert.Equal(isLocked, padlock.Node.IsActiveInHierarchy);
        Assert.Equal(isLocked ? Locked.Shade : Color.White, face.Shade);
        // Grey stays 0 in both cases: the locked look comes from the shade alone.
        Assert.Equal(0, face.Grey);
    }

    [GameFact]
    public void Turbo_opens_once_at_500_experience()
    {
        using var game = TestGame.Launch(TenShortOfTurbo);
        Assert.False(Save.CanTurbo);

        // 490 and 20 make 510, past the 500 that opens turbo. The second gain of 20 must then open
        // nothing.
        TopUI.GetExp(20);
        Assert.True(Save.CanTurbo);
        game.Until(nameof(PopupTurbo)).Dismiss();

        TopUI.GetExp(20);
        game.Wait(1);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void The_first_gain_past_800_opens_the_weekly_contest_and_leaves_turbo_for_the_next()
    {
        using var game = TestGame.Launch(TenShortOfTurbo);

        // 490 and 320 make 810, past both 500 and 800 in one gain. The weekly contest takes this
        // one, and turbo waits for the next gain, however small.
        TopUI.GetExp(320);
        game.Until("PopupTutorialWeekly");
        Assert.True(Save.CanWeekly);
        Assert.False(Save.CanTurbo);
        Assert.DoesNotContain(nameof(PopupTurbo), game.State.Popups);

        TopUI.GetExp(10);
        Assert.True(Save.CanTurbo);
        game.Until(nameof(PopupTurbo));
    }

    [GameFact]
    public void A_gain_of_several_levels_raises_the_level_by_one_and_carries_the_rest()
    {
        using var game = TestGame.Launch(Saves.At(level: 1, cakes: 3));
        var firstXp = ConfigManager.Instance.GetLevelConfig(1).XP;

        TopUI.GetExp(firstXp + 540);

        Assert.Equal((2, 540), (Save.level, Save.expUser));
        // Guards the premise: the 540 left over must exceed what level 2 asks for, otherwise
        // staying at level 2 would show nothing.
        Assert.True(Save.expUser > ConfigManager.Instance.GetLevelConfig(2).XP);
    }

    [GameFact]
    public void Locked_turbo_shakes_and_explains_and_running_turbo_ignores_the_press()
    {
        using var game = TestGame.Launch(Saves.At(level: 2, cakes: 3).With(save => save.expUnlock = 100));
        var unlockAt = GameConstant.CAKE_EXP_OPEN_TURBO.ToString();
        // The number must be absent before the press, so that finding it afterwards can be
        // credited to the press.
        Assert.DoesNotContain(game.State.Texts, text => text.Contains(unlockAt));

        game.Tap("Turbo").Wait(0.3f);
        Assert.Contains(game.State.Texts, text => text.Contains(unlockAt));
        Assert.Empty(Popups.Stacks);

        Save.CanTurbo = true;
        Save.turboTime = 30;
        game.Wait(2.5f).Tap("Turbo").Wait(0.5f);
        Assert.Empty(Popups.Stacks);
    }

    /// <summary>
    /// The first row meets both conditions; each of the others breaks one, with five kinds in play
    /// or with an id that leaves nothing to earn.
    /// </summary>
    [GameTheory]
    [InlineData(101, true, true)]
    [InlineData(101, false, false)]
    [InlineData(108, true, false)]
    public void The_special_cake_shows_only_with_six_kinds_in_play_and_one_left_to_earn(int id, bool isFull, bool isShown)
    {
        using var game = TestGame.Launch(Saves.At(level: 8, cakes: isFull ? 6 : 5).With(save => save.IdClaimSpecialCake = id));

        Assert.Equal(isShown, game.State.Buttons.Contains("SpecialCake"));
    }

    [GameFact]
    public void A_piggy_three_short_of_full_takes_four_and_reports_the_full_bank_once()
    {
        var full = (int)GameRemoteConfigValues.piggy_bank_max;
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6).With(save => save.coinPiggy = full - 3));
        var piggy = IconPiggyBank.Instance!;

        // From three short of full, the first 4 stops at the maximum instead of one above it and
        // the second adds nothing. All four calls together may leave only one analytics record.
        piggy.GetValueCoin(4);
        piggy.GetValueCoin(4);
        piggy.GetCoinPiggy();
        piggy.GetCoinPiggy();

        Assert.Equal(full, Save.coinPiggy);
        Assert.Single(game.Records("analytics"), line => line.Name == QorAnalyticsManager.PIGGY_MAKER2);
    }
}

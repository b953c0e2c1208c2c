/*
 * Covers the parts shared by the game's screens: the popup stack, scene switches, buttons, toasts,
 * the busy overlay, tickets, loading and tweens. Most tests launch a saved game, trigger something
 * through a static entry point and step time to just before and just after the moment it should
 * change. The two waits bracket a duration, so they cannot be altered freely. Popups, scenes and
 * the click lock GameStatics.IsAnimating are static state which the tests read directly.
 */
namespace SixthSlice.Tests.Game.Screens;

public class ShellTests
{
    [GameFact]
    public void Closing_the_top_popup_reopens_the_one_below_without_stacking_it_twice()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        PopupExample.Show();
        // The repeated call must not add a second entry, as the stack below shows.
        PopupExample.Show();
        game.Until(nameof(PopupExample));
        PopupSettings.Show();
        game.Until(nameof(PopupSettings));
        Assert.Equal([nameof(PopupExample), nameof(PopupSettings)], game.State.Popups);

        game.Tap("PopupSettings/Close").Wait(0.25f);
        Assert.IsType<PopupExample>(Assert.Single(Popups.Stacks));
        // The lower popup is back on the stack after a quarter second, but the lock holds until it
        // has finished opening.
        Assert.True(GameStatics.IsAnimating);

        game.Tap("PopupExample/Close").Settle();
        Assert.Empty(Popups.Stacks);
        // Closing empties the stack yet keeps the popup on the stage, and reopening it made no
        // second one.
        Assert.Single(Stage.FindAll<PopupExample>());
    }

    [GameFact]
    public void A_card_under_another_stays_out_of_sight_until_the_one_over_it_has_gone()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        PopupExample.Show();
        game.Until(nameof(PopupExample)).Settle();
        var example = Assert.Single(Stage.FindAll<PopupExample>());
        PopupSettings.Show();
        game.Until(nameof(PopupSettings)).Settle();
        var settings = Assert.Single(Stage.FindAll<PopupSettings>());
        // The order is lower card, then upper card: 0 means hidden and 1 fully visible.
        Assert.Equal((0f, 1f), (Shown(example), Shown(settings)));

        // The rewards-received list is no popup of the stack, and hides the card under it all the same.
        PopupPurchaseSuccess.Show(null);
        game.Wait(0.5f);
        Assert.Equal((0f, 0f), (Shown(example), Shown(settings)));
        PopupPurchaseSuccess.Instance!.OnClose();
        game.Settle();
        Assert.Equal((0f, 1f), (Shown(example), Shown(settings)));

        game.Tap("PopupSettings/Close").Settle();
        Assert.Equal(1f, Shown(example));
        Assert.IsType<PopupExample>(Assert.Single(Popups.Stacks));
    }

    [GameFact]
    public void A_reward_shown_over_its_own_popups_card_hides_the_card_until_it_has_gone()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame);
        // Popups that greet the player at home have to be cleared before the gift button can be
        // tapped.
        game.Dismiss().Wait(1).Dismiss().Wait(1).Tap("DailyGift").Until(nameof(PopupDailyGift)).Settle();
        var card = Assert.Single(Stage.FindAll<PopupDailyGift>()).Panel.Node.GetInChildren<Dialog>()!.Node;
        Assert.Equal(1f, Look.Of(card).Alpha);

        game.Tap("Day1/claim").Wait(2).Settle();
        Assert.Equal(0f, Look.Of(card).Alpha);
        // Hidden text must also drop out of the reported texts, not merely become transparent.
        Assert.DoesNotContain(LocalizeManager.Text("daily_gift"), game.State.Texts);

        game.Tap("Reward/Decline").Settle();
        Assert.Equal(1f, Look.Of(card).Alpha);
        Assert.Contains(LocalizeManager.Text("daily_gift"), game.State.Texts);
    }

    [GameFact]
    public void A_popup_that_opens_during_a_switch_does_not_haunt_the_next_scene()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        Scenes.ChangeScene(SceneName.Gameplay);
        // The scenes change places about one second into a switch, so at 0.8 seconds the popup
        // still opens in the scene being left.
        game.Wait(0.8f);
        PopupPause.Show();
        Scenes.ChangeScene(SceneName.MiniGame);

        game.Wait(3);
        // The request for MiniGame came while a switch was running and was dropped.
        Assert.Equal(nameof(SceneName.Gameplay), Stage.SceneName);
        Assert.Empty(Popups.Stacks);
        Assert.False(GameStatics.IsAnimating);
    }

    [GameFact]
    public void A_switch_turns_the_music_down_away_from_home_at_once_and_remembers_the_main_scene_left()
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial);
        Assert.Equal(1, AudioManager.MusicVolume);

        Scenes.ChangeScene(SceneName.Gameplay);
        // Both values change with the call itself, long before the new scene is there.
        Assert.Equal((0.75f, SceneName.Home), (AudioManager.MusicVolume, Scenes.OldScene));
        Scenes.ChangeScene(SceneName.MiniGame);
        // Brackets the exchange: at 0.95 seconds Home is still loaded, and 0.1 seconds later
        // Gameplay is.
        game.Wait(0.95f);
        Assert.Equal((nameof(SceneName.Home), true), (Stage.SceneName, GameStatics.IsAnimating));
        game.Wait(0.1f);
        Assert.Equal(nameof(SceneName.Gameplay), Stage.SceneName);
        game.Wait(1.1f);
        Assert.False(FxSceneSwitch.IsShowing);

        Scenes.ChangeScene(SceneName.BonusLevel);
        game.Until(nameof(SceneName.BonusLevel));
        Scenes.ChangeScene(SceneName.Gameplay);
        // BonusLevel is the scene being left, yet OldScene keeps Gameplay, since only main scenes
        // are remembered.
        Assert.Equal((0.75f, SceneName.Gameplay), (AudioManager.MusicVolume, Scenes.OldScene));
        game.Until(nameof(SceneName.Gameplay));
        Scenes.ChangeScene(SceneName.Home);
        Assert.Equal((1f, SceneName.Gameplay), (AudioManager.MusicVolume, Scenes.OldScene));
    }

    [GameFact]
    public void A_button_ignores_a_press_that_slid_off_and_one_under_the_click_lock()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        var clicks = 0;
        Stage.Add(new Canvas(CanvasOrder.SystemDialog).With(Kit.Button("ok", () => clicks++)));

        Pointer.Press(Vector2.Zero);
        game.Step();
        // Moving 500 units away cancels the press for good, so releasing back over the button does
        // not count as a click.
        Pointer.Move(new Vector2(0, 500));
        game.Step();
        Pointer.Release(Vector2.Zero);
        game.Step();
        // The second case: a clean tap in place that the lock alone must stop. Clicks stays 0 for
        // both.
        GameStatics.IsAnimating = true;
        game.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);

        GameStatics.IsAnimating = false;
        game.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void A_second_toast_is_dropped_until_the_first_has_faded()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        Toast.Show("first");
        game.Wait(3.7f);
        // At 3.7 seconds the first toast still shows, so this one is discarded, not queued. By 4.1
        // seconds the way is free for the third.
        Toast.Show("second");
        game.Wait(0.4f);
        Assert.DoesNotContain("second", game.State.Texts);

        Toast.Show("third");
        game.Wait(0.5f);
        Assert.Contains("third", game.State.Texts);
    }

    [GameFact]
    public void The_busy_overlay_stays_half_a_second_at_least_and_outlasts_the_scene()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        Indicator.Show("busy");
        game.Wait(0.2f);
        // Hidden after 0.2 seconds, the overlay is still there at 0.4 and gone at 0.6, which
        // places the minimum of half a second between the checks.
        Indicator.Hide();
        game.Wait(0.2f);
        Assert.True(Indicator.IsShowing);
        game.Wait(0.2f);
        Assert.False(Indicator.IsShowing);

        var runs = 0;
        // The action runs when the two seconds are up, although the scene that started it has been
        // replaced by then.
        Indicator.ShowAction("busy", timeout: 2, () => runs++);
        Scenes.ChangeScene(SceneName.Gameplay);
        game.Wait(2.1f);
        Assert.Equal((1, false), (runs, Indicator.IsShowing));
    }

    [GameFact]
    public void A_ticket_is_spent_at_the_tear_and_pays_once_the_overlay_has_closed()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        var payments = 0;
        var offer = Kit.AdOrTicket(onAd: () => { }, onTicket: () => SkipTicketManager.UseTicket(() => payments++, "turbo"));
        Popups.CanvasPopup3!.AddChild(offer);

        game.Tap(Vector2.Zero).Wait(0.5f).Tap(Vector2.Zero).Wait(0.3f);
        // The ticket is already gone from the save here while the payment is still due, so the
        // callback must not be taken as the moment of spending.
        Assert.Equal((0, 0, true), (DataGameSave.data.AmountSkipTicket, payments, offer.Ad.Node.IsActive));
        game.Wait(3);
        Assert.Equal((0, 1), (DataGameSave.data.AmountSkipTicket, payments));
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void The_developer_keys_are_dead_in_a_packaged_game()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        game.Press(Key.C).Press(Key.A).Wait(0.1f);
        // One ticket and no coins are what this save starts with, so neither key had any effect.
        Assert.Equal((1, 0), (DataGameSave.data.AmountSkipTicket, DataGameSave.data.Coin));
    }

    /// <summary>
    /// The aspect is width over height: 9/16 gives 0.5625 and 9/20 gives 0.45. A known model goes
    /// before the shape, as the last case shows with the same 0.45.
    /// </summary>
    [GameTheory]
    [InlineData(0.36f, "", ScreenClass.IS_245_9)]
    [InlineData(0.4f, "", ScreenClass.IS_231_9)]
    [InlineData(0.45f, "", ScreenClass.IS_20_9)]
    [InlineData(0.5625f, "", ScreenClass.Standard)]
    [InlineData(0.9f, "", ScreenClass.IS_IPAD)]
    [InlineData(0.45f, "iPhone5,1", ScreenClass.IS_IPHONE_5S_BELOW)]
    public void Screens_are_classified_by_shape(float aspect, string model, ScreenClass expected) =>
        Assert.Equal(expected, FitResoLoading.Classify(aspect, model));

    [GameFact]
    public void The_plain_loading_screen_hands_a_first_run_to_the_board_after_six_seconds()
    {
        using var game = TestGame.Boot(Saves.Fresh.WithSettings("QorSDKSettings", new { PlainLoadingScreen = true }));
        // The checks at 5.9 and about 6.2 seconds enclose the six seconds; a fresh save then goes
        // to the board and not to Home.
        game.Wait(5.9f);
        Assert.Equal(SceneName.QorLoading, Scenes.Current);
        game.Wait(0.3f);
        Assert.Equal(SceneName.Gameplay, Scenes.Current);
    }

    [GameFact]
    public void A_spanner_takes_a_new_grip_after_every_other_stroke_back()
    {
        using var game = TestGame.StartEngine();
        var spanner = Stage.Add(new SpannerAnimation());
        game.Wait(6.25f);
        // The two ranges meet at 180 degrees, so the readings 0.2 seconds apart must lie on either
        // side of the new grip.
        Assert.InRange(spanner.Node.Angle, 90, 180);
        game.Wait(0.2f);
        Assert.InRange(spanner.Node.Angle, 180, 200);
    }

    [GameFact]
    public void A_tween_action_steps_no_further_than_its_clamp_and_ends_once_on_its_end_value()
    {
        using var game = TestGame.StartEngine();
        var (values, finished, gone) = (new List<float>(), 0, 0);
        var action = QorTweenAction.AddTweenAction(Stage.Add(new Node("Target")), values.Add, from: 0, to: 125, duration: 1);
        action.ClampDeltaTime = 0.05f;
        action.OnFinish = () => finished++;
        action.OnGone = () => gone++;

        Runtime.Step(0.5f);
        // A step of 0.5 seconds counts as 0.05, and 125 × 0.05 is 6.25; the leading 0 is the start
        // value.
        Assert.Equal([0, 6.25f], values);
        // Twenty clamped steps fill the one second. With 26 in all the action runs past its end,
        // so a repeated end value or callback would be noticed.
        for (var frame = 0; frame < 25; frame++)
            Runtime.Step(0.5f);
        Assert.Equal((125, 1, 1, 1), (values[^1], values.Count(value => value == 125), finished, gone));
    }

    // How much of a popup's card shows, all that lies above it taken together.
    private static float Shown(Popups popup) => popup.Panel.Node.IsActiveInHierarchy ? Look.Of(popup.Panel.Node).Alpha : 0;
}

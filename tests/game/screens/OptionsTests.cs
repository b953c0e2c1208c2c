/*
 * Drives the pause and settings popups through their buttons and checks what each option changes
 * in the save, the frame rate or the texts shown. The tests open the popups directly, then tap
 * controls by name, with waits where a change takes time to finish.
 */
namespace SixthSlice.Tests.Game.Screens;

public class OptionsTests
{
    [GameFact]
    public void Cancelling_the_reset_keeps_the_game_paused_and_confirming_it_starts_afresh()
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.score = 40));
        PopupPause.Show();
        game.Tap("Reset").Until(nameof(PopupConfirm)).Tap("PopupConfirm/Close").Settle();
        // Only the confirmation has closed; the pause popup beneath it is still on the stack.
        Assert.IsType<PopupPause>(Assert.Single(Popups.Stacks));

        game.Tap("Reset").Until(nameof(PopupConfirm)).Tap("Confirm").Wait(3);
        Assert.Empty(Popups.Stacks);
        Assert.Equal(0, DataGameSave.data.score);
    }

    [GameFact]
    public void Dark_mode_can_be_tried_once_and_is_then_unlocked_with_a_ticket()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        var save = DataGameSave.data;
        PopupPause.Show();
        game.Tap("DarkMode");
        Assert.True(save.isDarkMode);

        // The first tap ends the trial and the second is refused, so the mode stays off.
        game.Tap("DarkMode").Tap("DarkMode");
        Assert.False(save.isDarkMode);

        game.Tap("PopupPause/Ticket").Wait(2);
        // The ticket unlocks and switches on the mode in one go, and the trial counter ends at -1.
        Assert.Equal((true, true, -1), (save.isDarkMode, save.isDarkModeUnlock, save.DarkModeTimeTry));
    }

    [GameFact]
    public void The_battery_saver_applies_from_the_start_and_an_unknown_language_shows_as_english()
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => (save.isBatterySaver, save.language) = (true, "None")));
        // The saver holds the game at 30 frames and quality level 0; switching it off gives 60.
        Assert.Equal((30, 0), (Time.TargetFrameRate, Screen.QualityLevel));

        PopupSettings.Show();
        game.Until(nameof(PopupSettings)).Tap("BatterySaver");
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Contains("English", game.State.Texts);

        game.Tap("Language").Wait(0.5f).Tap("Germen");
        Assert.Equal("Germen", DataGameSave.data.language);
        Assert.Contains("Sprache", game.State.Texts);
    }

    [GameFact]
    public void The_push_token_shows_only_after_ten_presses_and_the_exact_code()
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        GameStatics.PushToken = "token-123";
        PopupSettings.Show();
        game.Until(nameof(PopupSettings));
        // The check runs before each press, so it also proves that nine presses are not enough.
        for (var press = 0; press < 10; press++)
        {
            Assert.DoesNotContain("Submit", game.State.Buttons);
            game.Tap("HiddenSpot");
        }

        game.Tap("Code").Type("P7k@4").Tap("Submit");
        Assert.DoesNotContain(game.State.Texts, text => text is "token-123" or "P7k@4");
        // The rejected text is still in the field: End moves the caret behind it, and the added 2
        // completes the code.
        game.Tap("Code").Press(Key.End).Type("2").Tap("Submit").Tap("Copy");
        Assert.Equal("token-123", Device.Clipboard);
    }
}

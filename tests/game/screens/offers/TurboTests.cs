/*
 * Plays the turbo offer through the game's own screens: a save is built, the game is launched on
 * it, and taps open, accept or decline PopupTurbo. Results are read back from the live save, the
 * stored IsTry preference and the popup stack. Settle and Until come before the checks because
 * popups take game time to open and close.
 */
namespace SixthSlice.Tests.Game.Screens.Offers;

public class TurboTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void The_first_turbo_is_a_free_minute_and_later_ones_take_a_ticket_for_two()
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6).With(save => save.amountSkipTicket = 1));

        game.Tap("Turbo").Until(nameof(PopupTurbo)).Settle();
        Assert.Contains("try_free", game.State.Buttons);
        Assert.DoesNotContain("Decline", game.State.Buttons);
        Assert.Contains(game.State.Texts, text => text.Contains("60"));

        game.Tap("try_free").Settle();
        Assert.True(DataHelper.GetBool("IsTry"));
        // The minute is already running down while the popup closes, so up to five of its 60
        // seconds may be gone.
        Assert.InRange(Save.turboTime, 55, 60);
        Assert.Empty(Popups.Stacks);

        // Zeroing the time ends the running turbo, so the second offer is met with none active.
        Save.turboTime = 0;
        game.Wait(1).Tap("Turbo").Until(nameof(PopupTurbo)).Settle();
        Assert.DoesNotContain("try_free", game.State.Buttons);
        Assert.Contains(game.State.Texts, text => text.Contains("120"));

        game.Tap("PopupTurbo/Ticket").Wait(3);
        Assert.InRange(Save.turboTime, 115, 120);
        Assert.Equal(0, Save.AmountSkipTicket);
        Assert.Empty(Popups.Stacks);
    }

    [GameFact]
    public void At_a_board_start_the_special_cake_waits_for_the_first_turbo_offer_to_close()
    {
        var player = Saves.At(level: 5, cakes: 6).With(save => save.CanTurbo = true).WithPreference("ShowTurbo", false);
        using var game = TestGame.LaunchToHome(player);
        game.Settle().Dismiss().Settle().Tap("play").Until(nameof(PopupTurbo));

        // Twenty waits of 0.1 s cover two seconds in which the cake popup could slip in over the
        // open offer.
        for (var moment = 0; moment < 20; moment++)
        {
            Assert.DoesNotContain(nameof(PopupSpecialCake), game.State.Popups);
            game.Wait(0.1f);
        }
        game.Tap("try_free").Until(nameof(PopupSpecialCake)).Settle();
        Assert.Equal([nameof(PopupSpecialCake)], game.State.Popups);
    }

    [GameFact]
    public void Declining_turbo_over_another_popup_leaves_none_open()
    {
        // With IsTry set the free minute counts as used, and that form of the offer has the
        // Decline button.
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6).WithPreference("IsTry", true));

        game.Tap("Settings").Until(nameof(PopupPause)).Settle();
        PopupTurbo.Show();
        game.Until(nameof(PopupTurbo)).Settle().Tap("PopupTurbo/Decline").Settle();

        Assert.Empty(Popups.Stacks);
    }
}

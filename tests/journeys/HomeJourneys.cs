/*
 * Moves about Home by its buttons, from saves prepared in advance. One journey plays a board and
 * comes back through the pause popup; the other walks the tabs with a player of level 2. Both
 * dismiss what opens over Home first, and then tell where they are by the buttons and texts on
 * screen.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class HomeJourneys
{
    [Fact]
    public void A_later_launch_opens_home_and_its_play_button_leads_to_a_board_that_plays()
    {
        using var game = LaunchToHome(Saves.PastTutorial);
        Assert.Contains("0/150", game.State.Texts);

        game.Dismiss().Tap("play").Until("Gameplay").Settle();
        game.Play(3);
        Assert.Contains(game.State.Board, plate => plate is not null);

        game.Tap("Settings").Until("PopupPause").Tap("Home").Until("Home");
        Assert.Contains("play", game.State.Buttons);
    }

    [Fact]
    public void The_quest_tab_stays_shut_below_its_level_and_the_last_tab_is_reopened_after_a_game()
    {
        using var game = LaunchToHome(Saves.At(level: 2, cakes: 3));
        game.Dismiss().Tap("tab_quests").Wait(0.5f);
        Assert.Contains("Quests open at level 4.", game.State.Texts);

        game.Tap("tab_shop").Wait(0.5f);
        Assert.DoesNotContain("play", game.State.Buttons);
        // Home is the last tab visited before the game, so its play button has to be back
        // afterwards.
        game.Tap("tab_home").Wait(0.5f).Tap("tab_rank").Wait(0.5f).Tap("tab_home").Wait(0.5f);
        game.Tap("play").Until("Gameplay").Settle().Tap("Settings").Until("PopupPause").Tap("Home").Until("Home").Wait(1);
        Assert.Contains("play", game.State.Buttons);
    }
}

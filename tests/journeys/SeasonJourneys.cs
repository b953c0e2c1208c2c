/*
 * Plays the two seasons from the home screen by pointer: one journey is refused at both doors, and
 * the other two go in, play two moves and leave again. Each launches a prepared save to the home
 * screen, clears what greets the player and opens the side bar through "TimeMachine" before it
 * taps a season. Later steps wait for a named scene or popup, so their order is part of what is
 * tested.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>The home screen's side bar, by pointer, into the two seasons and their levels and back.</summary>
public class SeasonJourneys
{
    [Fact]
    public void Below_their_levels_both_seasons_stay_grey_and_only_say_why()
    {
        using var game = LaunchToHome(Saves.At(level: 2, cakes: 3));
        game.Dismiss().Wait(1).Dismiss().Tap("TimeMachine").Wait(1).Settle();

        // Level 2 is below both limits, 3 and 4. The state is read a full second after this first
        // tap, so its message must still stand beside the second one.
        game.Tap("Halloween").Wait(0.5f);
        game.Tap("Valentine").Wait(0.5f);
        var state = game.State;
        Assert.Empty(state.Popups);
        Assert.Equal("Home", state.Scene);
        Assert.Contains("Halloween opens at level 4.", state.Texts);
        Assert.Contains("Valentine opens at level 3.", state.Texts);
    }

    [Fact]
    public void The_halloween_map_opens_from_the_side_bar_plays_its_level_and_comes_back_home()
    {
        using var game = LaunchToHome(Saves.MidGame);
        game.Dismiss().Wait(1).Dismiss().Tap("TimeMachine").Wait(1).Settle()
            .Tap("Halloween").Until("PopupEvent").Settle();
        Assert.Contains("(3/3)", game.State.Texts);

        game.Tap("Play").Until("Season1").Settle().Play(2);
        Assert.Equal("Season1", game.State.Scene);
        game.Tap("Settings").Until("PopupPause").Tap("Back").Until("PopupConfirm").Tap("Confirm").Until("Home").Wait(1);
        Assert.Equal("Home", game.State.Scene);
    }

    [Fact]
    public void The_valentine_pass_opens_from_the_side_bar_and_leaving_its_game_reopens_it_at_home()
    {
        using var game = LaunchToHome(Saves.MidGame);
        game.Dismiss().Wait(1).Dismiss().Tap("TimeMachine").Wait(1).Settle()
            .Tap("Valentine").Until("PopupSeasonPass").Settle();

        game.Tap("Play").Until("Valentine").Wait(1).Dismiss().Settle().Play(2);
        Assert.Equal("Valentine", game.State.Scene);
        // Waiting for the pass, not for the home scene, is what shows that it reopens unasked.
        game.Tap("Settings").Until("PopupPause").Tap("Back").Until("PopupConfirm").Tap("Confirm").Until("PopupSeasonPass").Settle();
        Assert.Equal("Home", game.State.Scene);
    }
}

/*
 * Buys decor and swaps a cake through the menus, then checks the choices, the coins and the board.
 * One test shops during play and restarts, the other shops from home and then enters play.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class DecorJourneys
{
    [Fact]
    public void Decor_chosen_during_play_is_kept_through_a_restart()
    {
        using var game = Launch(Saves.MidGame.With(save => save.coin = 5000));

        game.Tap("Decor").Wait(3).Settle()
            .Tap("decor_table_4/Buy").Settle()
            .Tap("decor_plate").Tap("decor_plate_5/Buy").Settle()
            .Tap("decor_effect").Tap("decor_effect_2/Buy").Settle()
            .Tap("Close").Wait(1).Settle();
        game.Place(slot: 0, cell: 5).Settle().Relaunch();

        var save = game.Save;
        Assert.Equal((4, 5, 2), (save.TableUse, save.PlateUse, save.EffectUse));
        // The table costs 1200, the plate 1500 and the effect 600, which leaves 1700.
        Assert.Equal(5000 - 1200 - 1500 - 600, save.coin);
        Assert.Contains("Decor", game.State.Buttons);
    }

    [Fact]
    public void The_bakery_saves_a_new_cake_in_play_and_its_decor_tab_dresses_the_board()
    {
        using var game = LaunchToHome(Saves.MidGame.With(save => save.coin = 1000).WithPlate(5, "556666"));

        game.Dismiss().Tap("tab_bakery").Wait(1).Settle().Dismiss().Settle()
            .Tap("Cake_2/Cake").Tap("Slot_0/Swap").Tap("Save").Settle()
            .Tap("tab_decor").Wait(1).Tap("decor_plate").Tap("decor_plate_1/Buy").Settle();
        Assert.Equal((1, 600), (game.Save.PlateUse, game.Save.coin));

        game.Tap("tab_home").Wait(1).Settle().Tap("play").Until("Gameplay").Settle();
        // Cake 2 has taken the place of 5 in the first slot, so the saved plate "556666" must now
        // show as "226666".
        Assert.Equal([2, 6, 7, 8, 9, 10], game.Save.Cakeusing);
        Assert.Equal("226666", game.Plate(5));
    }
}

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
        Assert.Equal(5000 - 1200 - 1500 - 600, save.coin);
        Assert.Contains("Decor", game.State.Buttons);
    }
}

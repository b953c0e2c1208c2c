/*
 * Plays for score and checks what a new cake changes in the save. The first journey leaves 120
 * moves to Play; the second lays the table so that a single plate opens the new-cake popup, which
 * it dismisses.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class LevelFlowJourneys
{
    [Fact]
    public void A_new_player_plays_through_the_tutorial_to_the_third_cake_and_a_level_up()
    {
        using var game = Launch(Saves.Fresh);

        game.Play(moves: 120);

        var save = game.Save;
        Assert.True(save.score >= 150, $"The score stopped at {save.score}.");
        Assert.Contains(3, save.Unlockedcake);
        Assert.Contains(3, save.NewCake);
        Assert.True(save.level >= 2, $"The player stayed at level {save.level}.");
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void A_player_who_declines_everything_takes_the_plain_reward_and_retires_the_oldest_cake()
    {
        // Cell 5 lies beside cell 6, so the placed 111 meets the 111 there and lifts the score
        // from 595, while cell 12 touches neither.
        using var game = Launch(Saves.At(level: 8, cakes: 6)
            .With(save => save.score = 595).WithPlate(6, "111").WithPlate(12, "111").WithWaiting("111"));
        var coins = game.Save.coin;

        game.Place(slot: 0, cell: 5).Until("PopupNewCake").Dismiss();

        var save = game.Save;
        Assert.Equal(coins + 1 + 60, save.coin);
        Assert.Equal([2, 3, 4, 5, 6, 7], save.Cakeusing);
        // Kind 1 has left Cakeusing, and the plate that held nothing else leaves the table with
        // it.
        Assert.Null(game.Plate(12));
        Assert.Empty(game.State.Popups);
        Assert.NotNull(game.Place(slot: 0, cell: 0).Settle().Plate(0));
    }
}

/*
 * Plays the classic board through its tutorial, an ordinary move and a lost game. Each test
 * launches a prepared save, places waiting plates on numbered cells, lets the board settle, and
 * then reads the screen or the save.
 */
using SixthSlice.Tests.Board;
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class BoardJourneys
{
    [Fact]
    public void The_tutorial_deals_its_three_plates_and_ends_with_the_second_drop()
    {
        using var game = Launch(Saves.Fresh);
        // Zeros are dropped and the kinds sorted, so only the mix on a plate counts: "1112" is
        // three of kind 1 and one of kind 2, in any arrangement.
        var dealt = game.State.Waiting.Select(plate => string.Concat(plate!.Center.Where(kind => kind > 0).Order()));
        Assert.Equal(["1112", "1222", "1222"], dealt);

        Assert.True(game.Place(slot: 0, cell: 5).Settle().Save.IsShowTutorial);
        Assert.False(game.Place(slot: 1, cell: 6).Settle().Save.IsShowTutorial);
    }

    [Fact]
    public void A_tutorial_that_finds_a_game_under_way_is_over()
    {
        using var game = Launch(Table.With("0:1 2:2 9:3").With(save => save.IsShowTutorial = true));

        Assert.False(game.Save.IsShowTutorial);
    }

    [Fact]
    public void A_move_survives_a_kill()
    {
        // The "11" dropped on cell 5 draws the "111" from cell 6, giving five of kind 1 and one
        // empty place.
        using var game = Launch(Table.With("6:111").WithWaiting("11").WithWaiting("2", up: "34"));

        game.Place(slot: 0, cell: 5).Settle().Kill().Relaunch();

        Assert.Equal("11111-", game.Plate(5));
        Assert.Equal([null, "34----", null], game.State.Waiting.Select(plate => Plates.Format(plate?.Up)));
    }

    [Fact]
    public void Filling_the_table_loses_the_game()
    {
        // Only cell 7 is free, so a single drop fills the table.
        using var game = Launch(Table.FullBut(7).WithWaiting("1").With(save => (save.score, save.leaderBoardScore) = (420, 1337)));

        game.Place(slot: 0, cell: 7).Until("PopupOutOfMove").Settle();
        Assert.Contains("Out of moves!", game.State.Texts);

        game.Tap("Close").Until("PopupUseTools").Settle();
        Assert.Equal(["PopupUseTools"], game.State.Popups);
        var texts = game.State.Texts;
        Assert.All(["Hammer", "Tongs", "Shuffle", "Super Hammer"], tool => Assert.Contains(tool, texts));

        game.Tap("Close").Until("PopupGameOver").Settle();
        texts = game.State.Texts;
        Assert.Contains("420", texts);
        Assert.Contains(texts, text => text.EndsWith(" 1337"));

        game.Tap("Continue").Until("Home");
        // The round's score and saved board are cleared, while the leaderboard score stays.
        Assert.Equal((0, 1337, null), (game.Save.score, game.Save.leaderBoardScore, game.Save.CurrentSaveUnless));

        // Home greets the player with its offer, and then takes input.
        game.Dismiss();
        Assert.Empty(game.State.Popups);
    }
}

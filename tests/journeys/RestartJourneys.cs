using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class RestartJourneys
{
    [Fact]
    public void The_same_seed_clock_and_input_give_the_same_game()
    {
        Assert.Equal(GameOf(seed: 7), GameOf(seed: 7));
        Assert.NotEqual(GameOf(seed: 7), GameOf(seed: 8));

        static string GameOf(int seed)
        {
            using var game = Launch(Saves.MidGame, new DriveOptions { Seed = seed });
            var state = game.Play(10).State;
            return Json.Write(new { state.Board, state.Waiting, state.Time, state.Save!.score, state.Save.coin });
        }
    }

    [Fact]
    public void A_player_with_every_cake_comes_back_to_endless_mode()
    {
        using var game = Launch(Saves.EndGame);

        game.Play(3).Relaunch();

        Assert.Equal(-1, game.Save.lastestCake);
        Assert.Contains(game.State.Board, plate => plate is not null);
    }
}

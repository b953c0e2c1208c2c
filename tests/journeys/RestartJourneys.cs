/*
 * Checks that a game can be repeated and resumed. The first two tests play the same input under
 * equal and different seeds and compare the outcomes as JSON text, which compares nested boards by
 * value. The last relaunches a finished player and looks for endless mode.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class RestartJourneys
{
    [Fact]
    public void The_same_seed_clock_and_input_give_the_same_game()
    {
        Assert.Equal(GameOf(seed: 7), GameOf(seed: 7));
        // Another seed must give another game; otherwise an outcome that ignores the seed would
        // pass the line above.
        Assert.NotEqual(GameOf(seed: 7), GameOf(seed: 8));

        static string GameOf(int seed)
        {
            using var game = Launch(Saves.MidGame, new DriveOptions { Seed = seed });
            var state = game.Play(10).State;
            return Json.Write(new { state.Board, state.Waiting, state.Time, state.Save!.score, state.Save.coin });
        }
    }

    [Fact]
    public void The_same_seed_clock_and_input_give_the_same_pile_in_the_mini_game()
    {
        var first = PileOf(seed: 7);
        Assert.Equal(first, PileOf(seed: 7));
        Assert.NotEqual(first, PileOf(seed: 8));

        // Entered through the home screen, so that the loading scene, the home screen and the start popup all run.
        static string PileOf(int seed)
        {
            using var game = LaunchToHome(Saves.MidGame, new DriveOptions { Seed = seed });
            game.Dismiss().Tap("MiniGameOpen").Until(nameof(PopupStartMiniGame)).Tap("Play").Until(nameof(SceneName.MiniGame));
            // Kept before the first pick, so that the comparison covers both how the pile fell and
            // how the play went.
            var gathered = game.Settle().State;
            var played = game.Play(12).State;
            return Json.Write(new { gathered.Board, played = played.Board, played.Time, played.Save!.LevelMiniGame, played.Save.coin });
        }
    }

    [Fact]
    public void A_player_with_every_cake_comes_back_to_endless_mode()
    {
        using var game = Launch(Saves.EndGame);

        game.Play(3).Relaunch();

        // A lastestCake of -1 marks endless mode, and the relaunch has to bring it back along with
        // a board in play.
        Assert.Equal(-1, game.Save.lastestCake);
        Assert.Contains(game.State.Board, plate => plate is not null);
    }
}

/*
 * Wins the packaged mini-game levels by play, and checks that a pile depends on its seed and not
 * on the frame rate, and that a tap picks the prop it points at. The first test loads the mini
 * game directly, while the others enter it from Home. PileAt gathers one pile for a given rate,
 * and Differences words how two piles differ for the failure message.
 */
namespace SixthSlice.Tests.Journeys;

public class MiniGameJourneys
{
    private const int LevelsPerRun = 10;
    private const int MostMoves = 500;

    /// <summary>
    /// Counted from the table at type load, so the theory's runs follow its length.
    /// </summary>
    private static readonly int LevelCount = PackagedTables.Rows<DataLevel>("minigame_level_config").Length;

    // The packaged levels in runs of ten, each run starting at its first level; a level added to the table joins a run.
    public static TheoryData<int> Runs => [.. Enumerable.Range(0, (LevelCount + LevelsPerRun - 1) / LevelsPerRun).Select(run => 1 + run * LevelsPerRun)];

    [GameTheory]
    [MemberData(nameof(Runs))]
    public void Every_packaged_level_is_won_in_its_time_by_real_picks(int first)
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = first));
        // The upper bound is exclusive: were there 25 levels, the run from 21 would stop before
        // Min(31, 26) and end with level 25.
        for (var level = first; level < Math.Min(first + LevelsPerRun, LevelCount + 1); level++)
        {
            // Loads the level that the save names; a win moves LevelMiniGame on by one, so the
            // next turn gets the next level without being told.
            GameStatics.LoadMiniGame();
            game.Until(nameof(SceneName.MiniGame)).Settle();
            var moves = game.Play(MostMoves);

            Assert.True(Stage.FindAll<PopupResultMiniGame>().Any(popup => popup.IsOpen),
                $"Level {level} was not won after {moves} moves: tray [{string.Join(' ', PropPile.Tray)}], " +
                $"{PropPile.Pile.Count} in the pile, {LevelManager.Instance.TimeGameplay:0} s left, popups {string.Join(' ', game.State.Popups)}.");
            Assert.Equal(level + 1, DataGameSave.data.LevelMiniGame);
        }
    }

    // Levels 2, 8, 3 and 4 spawn their piles in the modes 0 to 3: normal, about a centre, in a sphere, and dropped.
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(4)]
    public void One_seed_gives_one_pile_to_the_thousandth_at_any_frame_rate(int level)
    {
        int[] rates = [30, 45, 60, 144];
        // AsOrdered keeps each pile at the index of its rate, which both the lookup of the
        // reference and the Zip below rely on.
        var piles = rates.AsParallel().AsOrdered().Select(rate => PileAt(level, rate)).ToList();
        // Driver.FrameRate has to be one of the rates, or IndexOf gives -1 and the lookup throws.
        var reference = piles[Array.IndexOf(rates, Driver.FrameRate)];
        // Empty piles would all equal one another and pass the comparison.
        Assert.NotEmpty(reference);

        // Flattens each pile to one run of numbers, so a missing prop, another order or a single
        // thousandth counts as a difference.
        var differences = rates.Zip(piles)
            .Where(run => !run.Second.SelectMany(prop => prop).SequenceEqual(reference.SelectMany(prop => prop)))
            .Select(run => $"at {run.First} fps {Differences(reference, run.Second)}");
        Assert.True(!differences.Any(), $"Level {level}: {string.Join("; ", differences)}.");
    }

    // Level 10 gathers sixty props into one heap, whose middle no tap can reach.
    [Fact]
    public void A_tap_at_the_point_that_the_state_gives_for_a_prop_picks_that_prop_and_no_other()
    {
        using var game = Journey.LaunchToHome(Saves.MidGame.With(save => save.LevelMiniGame = 10));
        game.Dismiss().Wait(1).Dismiss().Tap("MiniGameOpen").Until(nameof(PopupStartMiniGame)).Tap("Play");
        game.Until(nameof(SceneName.MiniGame)).Settle().Wait(1);

        foreach (var turn in (bool[])[true, false])
        {
            // Read again each turn, because the first pick takes a prop out and shifts the indexes
            // behind it.
            var before = game.State;
            Assert.Equal(before.Board.Length, before.Points.Length);
            Assert.Contains(before.Points, point => point is null);
            // A prop without a point is out of reach of a tap, so only those with one can be
            // chosen.
            var seen = Enumerable.Range(0, before.Board.Length).Where(index => before.Points[index] is not null).ToList();

            // The last prop in sight, then the first, so that the choice is not only the easiest one.
            var chosen = turn ? seen[^1] : seen[0];
            var point = before.Points[chosen]!;
            var after = game.Tap(point[0], point[1]).Settle().State;

            // What is left must match in order and position, so a second prop picked or moved by
            // the tap would fail here.
            var left = before.Board.Where((_, index) => index != chosen).Select(prop => string.Join(' ', prop!));
            Assert.Equal(left, after.Board.Select(prop => string.Join(' ', prop!)));
        }
    }

    private static string Differences(List<int[]> reference, List<int[]> pile)
    {
        // The largest gap on any axis for each pair of props. Zip stops at the shorter pile, which
        // is why the message also gives the count.
        var gaps = reference.Zip(pile, (one, other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max()).ToList();
        var moved = gaps.Count(gap => gap > 0);
        return $"{pile.Count} props, {moved} of them elsewhere, by up to {gaps.DefaultIfEmpty().Max()} thousandths";
    }

    private static List<int[]> PileAt(int level, int rate)
    {
        var options = new DriveOptions { Seed = 7, FramesPerSecond = rate };
        using var game = Journey.LaunchToHome(Saves.MidGame.With(save => save.LevelMiniGame = level), options);
        game.Dismiss().Wait(1).Dismiss().Tap("MiniGameOpen").Until(nameof(PopupStartMiniGame)).Tap("Play");
        // Waits a fixed stretch of game time instead of settling, so that each rate is read at the
        // same moment.
        game.Until(nameof(SceneName.MiniGame)).Wait(3);
        return [.. game.State.Board.Select(prop => prop!)];
    }
}

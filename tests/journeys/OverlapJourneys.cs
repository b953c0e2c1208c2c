/*
 * Reads the overlaps that the game's state reports, on a board and its popups and at each picture
 * of the drive tours. AssertClear fails at the first screen with an overlap, while the tour test
 * collects them from all runs and fails once with the whole list. PlayTour feeds a tour's lines to
 * a game, and RepositoryRoot finds the folder that the tours lie in.
 */
using System.Collections.Concurrent;
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>Nothing on the board, or in the popups of the tours, covers anything else by accident, in every window shape.</summary>
public class OverlapJourneys
{
    // Each tour after the first starts where the one before it ended, as the tours start where the first game ended.
    private static readonly string[][] TourRuns =
    [
        ["classic", "home", "board"],
        ["classic", "bonus"],
        ["classic", "minigame"],
        ["classic", "languages"],
        ["classic", "seasons"],
        ["classic", "valentine"],
    ];

    /// <summary>
    /// Width and height: 9:16, a taller 9:20, and a wider 3:4.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 540, 1200 }, { 720, 960 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_board_its_pause_its_wheel_and_its_shop_overlap_nothing(int width, int height)
    {
        using var game = Launch(Saves.MidGame, new DriveOptions { Size = (width, height) });
        game.Dismiss().Settle().Play(3).Settle();
        AssertClear(game, "the board");

        game.Tap("Settings").Until("PopupPause").Settle();
        AssertClear(game, "the pause popup");

        // The open popup has to go before the board's next button can be tapped.
        game.Dismiss().Settle().Tap("Spin").Until("PopupLuckyWheel").Settle();
        AssertClear(game, "the lucky wheel");

        game.Dismiss().Settle().Tap("AddCoins").Until("PopupShop").Settle();
        AssertClear(game, "the shop");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void What_the_tours_photograph_overlaps_nothing(int width, int height)
    {
        // The runs add to this from several threads at once, which a plain list does not allow.
        var found = new ConcurrentBag<string>();
        // Each run has a game of its own, while the tours within a run share one and keep their
        // order, as a later tour needs the state the earlier one left.
        Parallel.ForEach(TourRuns, tours =>
        {
            using var game = Boot(Saves.Fresh, new DriveOptions { Size = (width, height) });
            foreach (var tour in tours)
                PlayTour(game, tour, (picture, overlaps) => found.Add($"{tour}/{picture}: {string.Join("; ", overlaps)}"));
        });

        // Sorted, because the order in which parallel runs add their finds changes from time to
        // time.
        Assert.True(found.IsEmpty, string.Join("\n", found.Order()));
    }

    // Plays a tour's lines as they are, and in place of each picture reads what it would show.
    private static void PlayTour(Journey game, string tour, Action<string, string[]> onOverlaps)
    {
        foreach (var line in File.ReadLines(Path.Combine(RepositoryRoot(), "tools", "drive", "tours", $"{tour}.tour")).Select(line => line.Trim()))
        {
            // Blank lines and # comments are no commands and must not be sent.
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (!line.StartsWith("shot ", StringComparison.Ordinal))
            {
                game.Send(line);
                continue;
            }

            // The rest of a shot line names the picture, which serves here only to say where an
            // overlap was found.
            var picture = line["shot ".Length..].Trim();
            var overlaps = game.State.Overlaps;
            if (overlaps.Length > 0)
                onOverlaps(picture, overlaps);
        }
    }

    private static void AssertClear(Journey game, string screen) =>
        Assert.True(game.State.Overlaps.Length == 0, $"On {screen}: {string.Join("; ", game.State.Overlaps)}");

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder until the solution file is found, so the tests must
        // run from somewhere below it.
        while (!File.Exists(Path.Combine(folder.FullName, "SixthSlice.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}

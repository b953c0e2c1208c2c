/*
 * Measures the Valentine scene and the season pass popup at several screen sizes, without playing.
 * Each test launches at a size, opens the screen, lets it settle and compares world rectangles of
 * named nodes or rows. The table is three-dimensional, so TableOnScreen first projects it to the
 * screen to make it comparable with the flat interface.
 */
namespace SixthSlice.Tests.Modes;

public class ValentineLayoutTests
{
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void The_clock_the_marks_and_the_coin_pack_keep_off_the_table(int width, int height)
    {
        using var game = TestGame.Launch(Saves.MidGame.WithPreference("IS_FIRST_PLAY_VALENTINE", true), new DriveOptions { Size = (width, height) });
        // The scene is entered directly, without the season pass popup.
        Scenes.ChangeScene(SceneName.Valentine, hasEffect: false);
        game.Until(nameof(SceneName.Valentine)).Settle();

        var table = TableOnScreen(MainUI.Instance.TableValentine!);
        foreach (var name in (string[])["Hearts", "Clock", "Marks"])
        {
            var row = Nodes.Named(Stage.Root, name)!.WorldRect;
            // Y grows upwards, so the lowest point of a row must be above the table's highest. X
            // is not looked at: standing beside the table is not enough for these rows.
            Assert.True(row.Min.Y > table.Max.Y, $"The {name} row reaches down to {row.Min.Y:0}, over the table's far edge at {table.Max.Y:0}.");
        }
        var coins = Nodes.Named(Stage.Root, "CoinPack")!.WorldRect;
        // The coin pack may stand beside the table or below it: no overlap along one axis is
        // enough, and touching is allowed.
        Assert.True(coins.Intersect(table).Size is { X: <= 0 } or { Y: <= 0 }, $"The coin pack at {coins} lies over the table at {table}.");
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void The_season_page_spreads_its_prizes_and_cakes_with_even_gaps_on_every_screen(int width, int height)
    {
        using var game = TestGame.Launch(Saves.MidGame, new DriveOptions { Size = (width, height) });
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle();

        // The names run from the top of the page to the bottom. The gaps below depend on that
        // order, as each block is paired with the next and four blocks give three gaps.
        var blocks = ((string[])["Level", "Prizes", "Cakes", "PlayGroup"]).Select(name => Nodes.Named(Stage.Root, name)!.WorldRect).ToList();
        var gaps = blocks.Zip(blocks.Skip(1), (above, below) => above.Min.Y - below.Max.Y).ToList();
        // The widest and narrowest gap may differ by less than 2, and a narrowest gap above 0
        // rules out blocks that overlap evenly.
        Assert.True(gaps.Max() - gaps.Min() < 2 && gaps.Min() > 0, $"The gaps down the page are {string.Join(", ", gaps.Select(gap => gap.ToString("0")))}.");
    }

    // Every row's heart, tracks and claim keep inside its card, with the same margin at both ends, wide enough that a
    // row popping in with an overshoot keeps its claim button on its card.
    private const float LeastMargin = 0.025f;

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void The_rows_of_the_pass_keep_even_margins_inside_their_cards(int width, int height)
    {
        using var game = TestGame.Launch(Saves.MidGame, new DriveOptions { Size = (width, height) });
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle().Tap("PassTab").Wait(1).Settle();

        var rows = Stage.FindAll<SeasonPassCell>().Where(row => row.Node.IsActiveInHierarchy).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            // The row's first child is taken as the body that holds the card and its parts side by
            // side, so a wrapper put between them would break what follows.
            var body = row.Node.Children[0];
            // The card is the child with the largest area.
            var card = body.Children.Select(child => child.WorldRect).MaxBy(rect => rect.Size.X * rect.Size.Y);
            // Parts are narrower than half the card and lower than it, which leaves out the card
            // itself and any wide backing.
            var parts = body.Children.Where(child => child.IsActiveInHierarchy && child.WorldRect.Size.X < card.Size.X / 2 && child.WorldRect.Size.Y < card.Size.Y)
                .Select(child => child.WorldRect).ToList();
            // As shares of the card's width, which the list may scale.
            var (left, right) = ((parts.Min(part => part.Min.X) - card.Min.X) / card.Size.X, (card.Max.X - parts.Max(part => part.Max.X)) / card.Size.X);
            // Margins of 3% and 3.5% pass; 3% and 4.5% fail as uneven, and 2% fails as too narrow.
            Assert.True(left >= LeastMargin && right >= LeastMargin && Math.Abs(left - right) <= 0.01f,
                $"A row's parts stand {left:P1} of its width from its card's left edge and {right:P1} from its right edge.");
        }
    }

    // The cells as the camera sees them, each as far as half the distance to its neighbours.
    private static Rect TableOnScreen(ShapedTable table)
    {
        var camera = Camera.Main!;
        var half = ShapedTable.Pitch / 2;
        // All four corners of each cell are projected, since which of them lies furthest out on
        // screen depends on the camera's angle.
        var points = table.Cells.SelectMany(cell => new[] { new Vector3(-half, 0, -half), new Vector3(half, 0, half), new Vector3(-half, 0, half), new Vector3(half, 0, -half) }
            .Select(corner => camera.WorldToScreen(cell.Position + corner))).ToList();
        // The smallest and largest coordinates give the box round the projected points. Aggregate
        // has no starting value here, so a table without cells would throw.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}

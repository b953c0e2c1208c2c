/*
 * Checks what a place along the multiplier bar pays and how the bar is drawn. The first test calls
 * MultiplierAt alone; the second puts a real bar on a canvas and measures its chips.
 */
namespace SixthSlice.Tests.MiniGame;

public class MultiplierBarTests
{
    /// <summary>
    /// The pairs 103 and 104, 207 and 208 sit on both sides of a zone's edge; past the 5 the
    /// multipliers fall again to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(103, 2)]
    [InlineData(104, 3)]
    [InlineData(207, 3)]
    [InlineData(208, 4)]
    [InlineData(400, 5)]
    [InlineData(457, 4)]
    [InlineData(558, 3)]
    [InlineData(660, 2)]
    [InlineData(740, 2)]
    public void The_middle_of_the_bar_pays_most(float place, int multiplier) =>
        Assert.Equal(multiplier, MultiplierBar.MultiplierAt(place));

    // The last zone is the narrowest: its chip must still hold its label at full size, clear of the track's end.
    [GameFact]
    public void Every_chip_shows_its_label_at_full_size_with_the_track_around_it()
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial);
        var bar = new MultiplierBar();
        Stage.FindAll<Canvas>().First().Node.AddChild(bar.Node);
        // One frame lets the layout run before rectangles and font sizes are read.
        game.Step(1);

        var images = bar.Node.GetAllInChildren<Image>().ToList();
        var track = images[0].Node.WorldRect;
        var chips = images.Where(image => image.Node.Parent?.Name == "Zones").ToList();
        Assert.Equal(7, chips.Count);
        var labels = chips.Select(chip => chip.Node.GetAllInChildren<Label>().Single()).ToList();
        Assert.All(labels, label => Assert.Equal(labels[0].Style.Size, label.FontSize));

        // The gap above a chip sets the least gap at either end, less 1 unit of slack.
        var above = track.Max.Y - chips[0].Node.WorldRect.Max.Y;
        Assert.True(chips[0].Node.WorldRect.Min.X - track.Min.X >= above - 1, $"The first chip is {chips[0].Node.WorldRect.Min.X - track.Min.X:0} from the track's end.");
        Assert.True(track.Max.X - chips[^1].Node.WorldRect.Max.X >= above - 1, $"The last chip is {track.Max.X - chips[^1].Node.WorldRect.Max.X:0} from the track's end.");
    }
}

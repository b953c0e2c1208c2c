/*
 * Checks rules of the shaped board that need no running game: the combo score, the multiplier
 * zones and the links between a table's cells.
 */
namespace SixthSlice.Tests.Modes;

public sealed class ShapedRulesTests
{
    /// <summary>
    /// The figures fit a bonus of a tenth of the score times the combo, with none at combo 1, and
    /// halves rounded to the even number. So 15 at combo 3 gains 4.5, taken as 4, while 5 gains 2
    /// both at combo 3 (1.5) and at combo 5 (2.5).
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(15, 3, 19)]
    [InlineData(5, 5, 7)]
    [InlineData(5, 3, 7)]
    [InlineData(20, 2, 24)]
    public void A_cake_scores_a_tenth_more_for_each_step_of_its_combo(int score, int combo, int expected) =>
        Assert.Equal(expected, GameplayShapeManager.ScoreOf(score, combo));

    /// <summary>
    /// The values sit at the edges of the zones: 309 still gives 4, 310 to 456 give 5, and 457
    /// gives 4 again.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(103, 2)]
    [InlineData(104, 3)]
    [InlineData(207, 3)]
    [InlineData(208, 4)]
    [InlineData(309, 4)]
    [InlineData(310, 5)]
    [InlineData(400, 5)]
    [InlineData(456, 5)]
    [InlineData(457, 4)]
    [InlineData(558, 3)]
    [InlineData(659, 3)]
    [InlineData(660, 2)]
    [InlineData(740, 2)]
    public void The_arrow_chooses_the_multiplier_of_its_zone(float value, int multiplier) =>
        Assert.Equal(multiplier, MultiplierBar.MultiplierAt(value));

    [Fact]
    public void Every_table_is_one_piece_whose_links_go_both_ways()
    {
        Assert.True(TableShapes.All.Count >= 10);
        foreach (var shape in TableShapes.All)
        {
            var links = shape.Links;
            Assert.All(links.Index(), cell => Assert.All(cell.Item, other => Assert.Contains(cell.Index, links[other])));

            // Walks the links outwards from cell 0. Add is false for a cell already reached, so
            // each cell is queued once and the loop ends even though links run both ways.
            HashSet<int> reached = [0];
            var frontier = new Queue<int>([0]);
            while (frontier.TryDequeue(out var cell))
            {
                foreach (var other in links[cell].Where(reached.Add))
                    frontier.Enqueue(other);
            }
            // Fewer cells reached than the table has would mean an island that no link leads to.
            Assert.Equal(shape.Places.Count, reached.Count);
        }
    }
}

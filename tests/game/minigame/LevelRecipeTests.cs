/*
 * Checks how a level row becomes a pile of ids. `RowOf` picks the row, `Targets` reads the flat
 * target list as pairs of id and count, and `Ids` draws the other kinds and puts the targets at
 * the end of its list. Seeded generators keep the draws repeatable.
 */
namespace SixthSlice.Tests.MiniGame;

public class LevelRecipeTests
{
    private static readonly List<int> Root = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Beyond the last row the result is the remainder plus one: 51 gives 1 + 1 = 2, and 100 gives
    /// 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 50)]
    [InlineData(51, 2)]
    [InlineData(99, 50)]
    [InlineData(100, 1)]
    public void Past_the_last_row_the_level_wraps_round(int level, int row) => Assert.Equal(row, LevelRecipe.RowOf(level, rows: 50));

    [Fact]
    public void The_targets_come_first_in_the_pile_and_every_drawn_id_at_least_once()
    {
        var row = Row(target: [7, 2, 8, 1], itemType: 3, amount: 12);
        var ids = LevelRecipe.Ids(row, Root, new Random(4).Next);

        Assert.Equal(12, ids.Count);
        // The end of the list is the top of the pile, so the targets stand in reverse: two 7s come
        // off before the 8.
        Assert.Equal([8, 7, 7], ids.TakeLast(3));
        var drawn = ids.Where(id => id is not 7 and not 8).Distinct().ToList();
        Assert.Equal(3, drawn.Count);
        Assert.Equal(ids.SkipLast(3).Distinct().Order(), drawn.Order());
    }

    [Fact]
    public void A_row_that_asks_for_more_than_it_has_still_builds()
    {
        // More kinds than there are outside the targets: only those can be drawn.
        var greedy = LevelRecipe.Ids(Row(target: [1, 1, 2, 1], itemType: 20, amount: 0), [1, 2, 3], new Random(1).Next);
        // Only 3 lies outside the targets. The amount of 0 is a minimum, not a limit, so all three
        // ids stay.
        Assert.Equal([3, 2, 1], greedy);

        // Nothing drawn, yet a minimum to reach: the targets fill it.
        var filled = LevelRecipe.Ids(Row(target: [5, 1], itemType: 0, amount: 4), [5], new Random(1).Next);
        Assert.Equal([5, 5, 5, 5], filled);

        // With neither targets nor kinds to draw from, the minimum is given up and the pile stays
        // empty.
        Assert.Empty(LevelRecipe.Ids(Row(target: [], itemType: 3, amount: 5), [], new Random(1).Next));
    }

    /// <summary>
    /// In 4, 2, 9 the first two values form a pair and the 9 is left over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, 0)]
    [InlineData(new[] { 4, 2, 9 }, 1)]
    [InlineData(new[] { 4, 2, 9, 1 }, 2)]
    public void A_target_without_a_count_is_ignored(int[] target, int pairs) =>
        Assert.Equal(pairs, LevelRecipe.Targets(Row(target: target, itemType: 1, amount: 1)).Count);

    private static DataLevel Row(int[] target, int itemType, int amount) =>
        new() { Level = 1, ListPack = [1], Target = [.. target], ItemType = itemType, Amount = amount, Time = 60, Reward = 10 };
}

using Newtonsoft.Json;

namespace SixthSlice.Tests.MiniGame;

public class LevelTableTests
{
    private const int MostProps = 150;

    private static readonly List<DataLevel> Levels = Table<DataLevel>("minigame_level_config");
    private static readonly Dictionary<int, DataPack> Packs = Table<DataPack>("minigame_pack_cake_config").ToDictionary(pack => pack.Id);

    [Fact]
    public void The_packs_name_enough_props_and_each_has_a_model()
    {
        var ids = Packs.Values.SelectMany(pack => pack.ListId).ToList();
        Assert.Distinct(ids);
        Assert.True(ids.Count >= 24, $"Only {ids.Count} props.");
        Assert.All(ids, id => Assert.Contains(id, PropModels.Ids));
    }

    [Fact]
    public void Every_level_can_be_built_and_fits_the_view()
    {
        Assert.Equal(Enumerable.Range(1, Levels.Count), Levels.Select(level => level.Level));
        Assert.All(Levels, level =>
        {
            var root = LevelRecipe.PropSet(level, id => Packs[id]);
            var targets = LevelRecipe.Targets(level);
            Assert.True(level.Target.Count % 2 == 0, $"Level {level.Level} has a target without a count.");
            Assert.Distinct(targets.Select(target => target.Id));
            Assert.All(targets, target => Assert.True(target.Count >= 1 && PropModels.Ids.Contains(target.Id)));
            Assert.InRange(level.ItemType, 1, root.Count(id => targets.All(target => target.Id != id)));
            Assert.True(level.Time > 0 && level.Reward > 0);
            Assert.InRange(level.Mode, 0, 3);
            Assert.InRange(level.direction, 0, 3);

            var props = 3 * Math.Max(level.Amount, targets.Sum(target => target.Count) + level.ItemType);
            Assert.InRange(props, 1, MostProps);
            Assert.True(targets.Count + level.ItemType >= 4, $"The tray of level {level.Level} can never fill up.");
        });
    }

    [Fact]
    public void The_first_levels_suit_their_lessons_and_every_mode_is_played()
    {
        var (first, second) = (Levels[0], Levels[1]);
        Assert.Empty(LevelRecipe.Targets(first));
        Assert.True(first.ItemType >= 2);
        Assert.NotEmpty(LevelRecipe.Targets(second));
        Assert.NotEqual(3, second.Mode);
        Assert.NotEqual(3, second.direction);
        Assert.Equal([0, 1, 2, 3], Levels.Select(level => level.Mode).Distinct().Order());

        // A paid shuffle only shakes a frozen heap, so the levels that have it mostly toss their props.
        var tossed = Levels.Skip(2).Count(level => level.Mode is 2 or 3);
        Assert.True(tossed * 2 > Levels.Count - 2, $"Only {tossed} levels toss their props.");
    }

    private static List<T> Table<T>(string name) =>
        JsonConvert.DeserializeObject<List<T>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", $"{name}.json")))!;
}

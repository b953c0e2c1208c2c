/*
 * Checks the level and pack tables as data, without launching the game. Both are read from JSON
 * once, in static fields that the tests share. The level test passes each row to CheckBuildable,
 * which derives the prop set and targets through LevelRecipe and holds the row's numbers against
 * them. The lesson test reads the first two rows by index and so relies on the order that the
 * level test asserts. Checks on a single row go through a TableRow, which carries the table and
 * row names.
 */
using Newtonsoft.Json;

namespace SixthSlice.Tests.MiniGame;

public class LevelTableTests
{
    private const int MostProps = 150;
    private const string LevelTable = "minigame_level_config";
    private const string PackTable = "minigame_pack_cake_config";

    private static readonly List<DataLevel> Levels = Table<DataLevel>(LevelTable);
    /// <summary>
    /// Two packs with one Id make ToDictionary throw here, in the static initializer, so the whole
    /// class fails and not just one test.
    /// </summary>
    private static readonly Dictionary<int, DataPack> Packs = Table<DataPack>(PackTable).ToDictionary(pack => pack.Id);

    [Fact]
    public void The_packs_name_enough_props_and_each_has_a_model()
    {
        var ids = Packs.Values.SelectMany(pack => pack.ListId).ToList();
        Assert.True(ids.Count >= 24, $"{PackTable}: the packs name only {ids.Count} props, and the levels need 24.");
        foreach (var pack in Packs.Values)
        {
            var row = new TableRow(PackTable, $"pack {pack.Id}");
            foreach (var id in pack.ListId)
            {
                row.Check(PropModels.Ids.Contains(id), "ListId", $"names prop {id}, which has no model");
                // The list keeps repeats from all packs, so an id listed twice within one pack
                // fails here as well.
                row.Check(ids.Count(other => other == id) == 1, "ListId", $"names prop {id}, which another pack names too");
            }
        }
    }

    [Fact]
    public void Every_level_can_be_built_and_fits_the_view()
    {
        // Rows must be numbered 1, 2, 3 and on, in file order and without gaps; the lesson checks
        // take Levels[0] and Levels[1] for levels 1 and 2.
        Assert.Equal(Enumerable.Range(1, Levels.Count), Levels.Select(level => level.Level));
        foreach (var level in Levels)
            CheckBuildable(level, new TableRow(LevelTable, $"level {level.Level}"));
    }

    [Fact]
    public void The_first_levels_suit_their_lessons_and_every_mode_is_played()
    {
        var (first, second) = (new TableRow(LevelTable, "level 1"), new TableRow(LevelTable, "level 2"));
        first.Check(LevelRecipe.Targets(Levels[0]).Count == 0, "Target", "must be empty, as the first lesson has no targets");
        first.Check(Levels[0].ItemType >= 2, "ItemType", $"is {Levels[0].ItemType}, and the first lesson needs 2 or more");
        second.Check(LevelRecipe.Targets(Levels[1]).Count > 0, "Target", "is empty, and the second lesson points at the targets");
        second.Check(Levels[1].Mode != 3, "Mode", "is 3, which the second lesson cannot show");
        second.Check(Levels[1].direction != 3, "direction", "is 3, which the second lesson cannot show");
        // Fails on an unused mode as well as on a value outside 0 to 3.
        Assert.Equal([0, 1, 2, 3], Levels.Select(level => level.Mode).Distinct().Order());

        // A paid shuffle only shakes a frozen heap, so the levels that have it mostly toss their props.
        var tossed = Levels.Skip(2).Count(level => level.Mode is 2 or 3);
        // Doubling avoids a rounded half: of 48 levels after the lessons, 24 give 48 > 48 and
        // fail, while 25 pass.
        Assert.True(tossed * 2 > Levels.Count - 2, $"{LevelTable}: only {tossed} levels after the lessons toss their props (Mode 2 or 3).");
    }

    private static void CheckBuildable(DataLevel level, TableRow row)
    {
        foreach (var pack in level.ListPack)
            row.Check(Packs.ContainsKey(pack), "ListPack", $"names pack {pack}, which {PackTable} does not have");
        // PropSet looks packs up through an indexer that throws on an unknown id, so a level with
        // a missing pack goes no further.
        if (!level.ListPack.TrueForAll(Packs.ContainsKey))
            return;

        var root = LevelRecipe.PropSet(level, id => Packs[id]);
        var targets = LevelRecipe.Targets(level);
        row.Check(level.Target.Count % 2 == 0, "Target", "has an id without a count");
        foreach (var (id, count) in targets)
        {
            row.Check(PropModels.Ids.Contains(id), "Target", $"names prop {id}, which has no model");
            row.Check(count >= 1, "Target", $"asks for {count} of prop {id}, and must ask for 1 or more");
            row.Check(targets.Count(target => target.Id == id) == 1, "Target", $"names prop {id} twice");
        }

        // ItemType counts the kinds besides the targets, so it is bounded by what they leave over:
        // a set of 10 props with 2 targets allows 1 to 8.
        var others = root.Count(id => targets.All(target => target.Id != id));
        row.Check(level.ItemType >= 1 && level.ItemType <= others, "ItemType", $"is {level.ItemType}, and its packs have 1 to {others} props besides the targets");
        row.Check(level.Time > 0, "Time", $"is {level.Time}, and must be above 0");
        row.Check(level.Reward > 0, "Reward", $"is {level.Reward}, and must be above 0");
        row.Check(level.Mode is >= 0 and <= 3, "Mode", $"is {level.Mode}, and must be 0 to 3");
        row.Check(level.direction is >= 0 and <= 3, "direction", $"is {level.direction}, and must be 0 to 3");

        // Props come in threes, with at least one triple for each other kind plus those the
        // targets ask for. With Amount 10, targets of 4 and 3 and ItemType 5, that is 3 * max(10,
        // 12) = 36.
        var props = 3 * Math.Max(level.Amount, targets.Sum(target => target.Count) + level.ItemType);
        row.Check(props is >= 1 and <= MostProps, "Amount", $"makes {props} props, and the view holds 1 to {MostProps}");
        // Three kinds can lie in the tray at most twice each without making a triple, which is 6
        // props; a fourth kind brings the seventh.
        row.Check(targets.Count + level.ItemType >= 4, "ItemType", "and Target make fewer than 4 kinds, so the tray can never fill up");
    }

    private static List<T> Table<T>(string name) =>
        JsonConvert.DeserializeObject<List<T>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", $"{name}.json")))!;
}

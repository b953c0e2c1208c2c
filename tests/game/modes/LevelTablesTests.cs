/*
 * Checks the packaged bonus and event levels as data, without playing them. Both tables go through
 * CheckPlayable, which matches each level to its table's shape and hands over to CheckPlates for
 * the starting plates and CheckTarget for the goal. The event table is also checked for its
 * rewards. Failures are reported through a TableRow, which carries the table and the level at
 * fault.
 */
using SixthSlice.Tests.Core;

namespace SixthSlice.Tests.Modes;

/// <summary>What the shaped-table board takes for granted about the packaged levels.</summary>
public sealed class LevelTablesTests : CoreTest
{
    /// <summary>
    /// The two names serve the messages; the levels themselves are read through Tables.
    /// </summary>
    private const string BonusTable = "bonus_level_config";
    private const string EventTable = "halloween_level_config";
    /// <summary>
    /// Indexes 9, 19, 29 and so on are the last of their page.
    /// </summary>
    private const int LevelsAPage = 10;

    /// <summary>
    /// A reward with an item outside this list fails the test, so a newly grantable item has to be
    /// added here.
    /// </summary>
    private static readonly int[] GrantedItems = [0, 1, 2, 3, 4, 7, 12];

    [GameFact]
    public void Every_level_fits_its_table_and_can_meet_its_target()
    {
        Start();

        Assert.True(Tables.MaxMap() >= 20, $"{BonusTable} has {Tables.MaxMap()} levels, and the bonus needs 20 or more.");
        // Whole pages are required: 40 levels pass and 45 do not.
        Assert.True(Tables.MaxMapEvent() >= 30 && Tables.MaxMapEvent() % LevelsAPage == 0,
            $"{EventTable} has {Tables.MaxMapEvent()} levels, and the map needs whole pages of {LevelsAPage}, 3 or more.");
        foreach (var (index, level) in Tables._mapConfig.Index())
            CheckPlayable(level, RowOf(BonusTable, index));
        foreach (var (index, level) in Tables._mapHalloweenConfig.Index())
            CheckPlayable(level, RowOf(EventTable, index));
    }

    [GameFact]
    public void Every_event_level_pays_what_can_be_granted_and_every_page_ends_with_a_chest()
    {
        Start();

        foreach (var (index, level) in Tables._mapHalloweenConfig.Index())
        {
            var row = RowOf(EventTable, index);
            // A level without rewards passes this loop. Only the last level of a page must have
            // one.
            foreach (var item in level.ListItem)
                row.Check(GrantedItems.Contains(item.ItemID) && item.Qty > 0, "ListItem", $"pays {item.Qty} of item {item.ItemID}, which cannot be granted");
            if (index % LevelsAPage == LevelsAPage - 1)
                row.Check(level.ListItem.Count > 0, "ListItem", "is empty, and the last level of a page carries its chest");
        }
    }

    /// <summary>
    /// Tables are indexed from 0, while messages count levels from 1.
    /// </summary>
    private static TableRow RowOf(string table, int index) => new(table, $"level {index + 1}");

    private static void CheckPlayable(MapConfig level, TableRow row)
    {
        var shape = TableShapes.Of(level.table);
        row.Check(shape is not null, "table", $"is {level.table}, which names no plan of TableShapes");
        var cells = shape!.Places.Count;
        // Both arrays hold one entry for each cell, null for no plate and a negative number for no
        // obstacle. Their lengths are checked before the steps below index them by cell.
        row.Check(level.cakes.Length == cells, "cakes", $"has {level.cakes.Length} entries for the {cells} cells of table {level.table}");
        row.Check(level.obstacles.Length == cells, "obstacles", $"has {level.obstacles.Length} entries for the {cells} cells of table {level.table}");
        row.Check(level.coin > 0, "coin", $"is {level.coin}, and must be above 0");
        row.Check(level.cakePiece is >= 0 and <= 100, "cakePiece", $"is {level.cakePiece}, and must be a percentage");
        foreach (var kind in level.collection)
            row.Check(ConfigManager.Instance.GetCake(kind) is not null, "collection", $"names cake {kind}, which the catalogue does not have");

        CheckPlates(level, row);
        CheckTarget(level, row);

        // A box or holder opens only when a cake finishes beside it, which needs two linked cells free of obstacles.
        var links = shape.Links;
        foreach (var cell in Enumerable.Range(0, cells).Where(cell => level.obstacles[cell] is ObstacleTemplates.Box or ObstacleTemplates.Holder))
        {
            // A cell with a plate and no obstacle counts as free. The second free cell cannot be
            // the box or holder itself, since its own entry is not negative.
            row.Check(links[cell].Any(other => level.obstacles[other] < 0 && links[other].Any(next => level.obstacles[next] < 0)),
                "obstacles", $"at cell {cell} can never open: it needs a free cell beside it with another free cell beside that");
        }
    }

    private static void CheckPlates(MapConfig level, TableRow row)
    {
        // A piece has to be below both limits: a cakerange of 3 with a collection of 6 allows
        // pieces 0 to 2, with -1 for an empty slot.
        var kinds = Math.Min(level.cakerange, level.collection.Count);
        foreach (var (cell, plate) in level.cakes.Index())
        {
            var obstacle = level.obstacles[cell];
            if (plate is null)
            {
                // A box may stand on a cell without a plate, but a holder may not.
                row.Check(obstacle != ObstacleTemplates.Holder, "obstacles", $"puts a holder on cell {cell}, which has no plate to hide");
                continue;
            }
            row.Check(obstacle is -1 or ObstacleTemplates.Holder, "obstacles", $"puts obstacle {obstacle} on cell {cell}, which has a plate");
            row.Check(plate.Length == 6, "cakes", $"gives cell {cell} a plate of {plate.Length} slots, not 6");
            row.Check(plate.All(piece => piece >= -1 && piece < kinds), "cakes", $"gives cell {cell} a slot outside -1 to {kinds - 1} (cakerange and collection)");
            // Of the six slots at least one is filled and at least one is free, so no level starts
            // with an empty or a full plate.
            row.Check(plate.Count(piece => piece >= 0) is >= 1 and <= 5, "cakes", $"gives cell {cell} a plate without 1 to 5 pieces");
        }
    }

    private static void CheckTarget(MapConfig level, TableRow row)
    {
        var boxes = level.obstacles.Count(id => id == ObstacleTemplates.Box);
        var holders = level.obstacles.Count(id => id == ObstacleTemplates.Holder);
        var covers = level.obstacles.Count(id => id == ObstacleTemplates.Dishcover);
        // Free cells are counted over the whole table, wherever the covers stand.
        row.Check(level.obstacles.Count(id => id < 0) >= covers, "obstacles", $"has {covers} covers and fewer cells without an obstacle for them to hop to");
        // Each case gives the verdict together with the words for the message, and an unknown type
        // fails through the last one.
        var (canBeMet, need) = level.targetType switch
        {
            GameConstant.ENUM_PLAY_TARGET_TYPE_SCORE => (level.targetScore > 0, "a targetScore above 0"),
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX => (boxes > 0, "a box among the obstacles"),
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST => (holders > 0, "a holder among the obstacles"),
            _ => (false, "a known target: 1, 2 or 3"),
        };
        row.Check(canBeMet, "targetType", $"is {level.targetType}, which needs {need}");
    }
}

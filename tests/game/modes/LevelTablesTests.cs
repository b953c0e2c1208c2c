using SixthSlice.Tests.Core;

namespace SixthSlice.Tests.Modes;

/// <summary>What the shaped-table board takes for granted about the packaged levels.</summary>
public sealed class LevelTablesTests : CoreTest
{
    private static readonly int[] GrantedItems = [0, 1, 2, 3, 4, 7, 12];

    [GameFact]
    public void Every_level_fits_its_table_and_can_meet_its_target()
    {
        Start();

        Assert.True(Tables.MaxMap() >= 20);
        Assert.True(Tables.MaxMapEvent() >= 30 && Tables.MaxMapEvent() % 10 == 0);
        var levels = Tables._mapConfig.Concat(Tables._mapHalloweenConfig).ToList();
        Assert.All(levels, IsPlayable);
    }

    [GameFact]
    public void Every_event_level_pays_what_can_be_granted_and_every_page_ends_with_a_chest()
    {
        Start();

        Assert.All(Tables._mapHalloweenConfig, level => Assert.All(level.ListItem, item =>
            Assert.True(GrantedItems.Contains(item.ItemID) && item.Qty > 0)));
        Assert.All(Tables._mapHalloweenConfig.Where((_, index) => index % 10 == 9), level => Assert.NotEmpty(level.ListItem));
    }

    private static void IsPlayable(MapConfig level)
    {
        var shape = TableShapes.Of(level.table);
        Assert.NotNull(shape);
        var cells = shape.Places.Count;
        Assert.Equal(cells, level.cakes.Length);
        Assert.Equal(cells, level.obstacles.Length);
        Assert.True(level.coin > 0 && level.cakePiece is >= 0 and <= 100);
        Assert.All(level.collection, kind => Assert.NotNull(ConfigManager.Instance.GetCake(kind)));

        var kinds = Math.Min(level.cakerange, level.collection.Count);
        foreach (var (cell, plate) in level.cakes.Index())
        {
            var obstacle = level.obstacles[cell];
            if (plate is null)
            {
                Assert.NotEqual(ObstacleTemplates.Holder, obstacle);
                continue;
            }
            Assert.True(obstacle is -1 or ObstacleTemplates.Holder);
            Assert.Equal(6, plate.Length);
            Assert.All(plate, piece => Assert.InRange(piece, -1, kinds - 1));
            Assert.InRange(plate.Count(piece => piece >= 0), 1, 5);
        }

        var boxes = level.obstacles.Count(id => id == ObstacleTemplates.Box);
        var holders = level.obstacles.Count(id => id == ObstacleTemplates.Holder);
        var covers = level.obstacles.Count(id => id == ObstacleTemplates.Dishcover);
        Assert.True(level.obstacles.Count(id => id < 0) >= covers);
        switch (level.targetType)
        {
            case GameConstant.ENUM_PLAY_TARGET_TYPE_SCORE:
                Assert.True(level.targetScore > 0);
                break;
            case GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX:
                Assert.True(boxes > 0);
                break;
            case GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST:
                Assert.True(holders > 0);
                break;
            default:
                Assert.Fail($"A level has target {level.targetType}.");
                break;
        }

        // A box or holder opens only when a cake finishes beside it, which needs two linked cells free of obstacles.
        var links = shape.Links;
        foreach (var cell in Enumerable.Range(0, cells).Where(cell => level.obstacles[cell] is ObstacleTemplates.Box or ObstacleTemplates.Holder))
            Assert.Contains(links[cell], other => level.obstacles[other] < 0 && links[other].Any(next => level.obstacles[next] < 0));
    }
}

/*
 * Plays event and bonus levels that hold covers, ghosts or boxes and compares the live board with
 * what the level's table asks for. The event tests enter through PopupEvent and the bonus tests
 * through the BonusLevel button, with the level chosen by the save. One test puts its own level
 * into the loaded table to reach a layout that the packaged levels are not allowed to have. The
 * last test follows how a free bonus play is recorded.
 */
namespace SixthSlice.Tests.Modes;

/// <summary>Obstacles as a level with them plays.</summary>
public sealed class ObstacleTests
{
    /// <summary>
    /// The cast holds only once a scene with a shaped board stands, so this is read after the game
    /// has reached that scene.
    /// </summary>
    private static GameplayShapeManager Board => (GameplayShapeManager)GameplayManager.Instance;

    [GameFact]
    public void Dish_covers_hop_at_every_deal_to_free_cells_and_never_share_one()
    {
        // Level 25 has two covers.
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (24, 24)));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        Assert.Equal(2, Board.Dishcovers.Count);

        // A cover's parent is the cell it stands on. ToList fixes the cells now; left lazy, the
        // query would read the new parents later and the comparison would find no change.
        var before = Board.Dishcovers.Select(cover => cover.Node.Parent).ToList();
        game.Play(3);
        game.Wait(1.5f).Settle();
        // A popup here would mean that the level had ended, and the cells below would say little
        // about hopping.
        Assert.Empty(game.State.Popups);
        var after = Board.Dishcovers.Select(cover => cover.Node.Parent).ToList();

        Assert.Equal(2, after.Distinct().Count());
        // The lists are compared in order, so one cover that has moved is enough.
        Assert.NotEqual(before, after);
        // Any other obstacle in the cell would fail this too, not just a second cover.
        Assert.All(after, cell => Assert.Single(cell!.GetAllInChildren<BaseObstacle>()));
    }

    // Row 10 is the first level of ghosts; row 9 asks for a score.
    [GameTheory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_level_of_ghosts_darkens_the_table_and_the_yard_behind_it(int level, bool isDark)
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (level, level)));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Wait(3).Settle();

        var yard = Stage.FindAll<Moonlit>().Single().Node.Get<Image>()!;
        Assert.Equal(isDark, Board.Light!.Intensity < 0.5f);
        // The yard's tint follows the table's light to three decimals, so the two cannot darken
        // apart.
        Assert.Equal(Board.Light.Intensity, yard.Color.R, precision: 3);
    }

    [GameFact]
    public void A_level_of_boxes_counts_its_boxes_and_each_break_lowers_the_count_once()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithPreference(IconBonusLevel.OfferedKey, true)
            .With(save => (save.TimeShowBonusLevel, save.levelBonus) = (500, 2)));
        game.Tap("BonusLevel").Until(nameof(PopupLevelBonus)).Tap("Play").Until(nameof(SceneName.BonusLevel)).Settle();
        // Index 2 matches levelBonus in the save. The number is counted from the table, so it
        // equals the board's only when no box is dropped at set-up.
        var boxes = ConfigManager.Instance.GetMapConfig(2)!.obstacles.Count(id => id == ObstacleTemplates.Box);
        Assert.Equal((boxes, boxes), (Board.BoxesLeft, Board.targetBoxObstacle));

        game.Play(150);
        game.Settle();
        // A break counted twice would take the count below 0 or bring it there too early, so it is
        // checked along with the boxes that still stand.
        Assert.Equal(0, Board.BoxesLeft);
        Assert.Empty(Board.Cells.SelectMany(cell => cell.GetAllInChildren<BoxObstacle>()));
    }

    [GameFact]
    public void Obstacles_dropped_at_set_up_are_not_counted_and_breaking_every_box_that_stands_wins()
    {
        // Table 1 is the classic slab of twenty cells. The box on the plate at 12 and the holder on the empty cell 17
        // are dropped, so two boxes stand and no ghost rides.
        var obstacles = Enumerable.Repeat(-1, 20).ToArray();
        foreach (var cell in (int[])[1, 4, 12])
            obstacles[cell] = ObstacleTemplates.Box;
        obstacles[17] = ObstacleTemplates.Holder;
        // Cells without a plate stay null. The plate at 9 is an ordinary one, and the plate at 12
        // clashes with the box set there above.
        var cakes = new int[]?[20];
        (cakes[9], cakes[12]) = ([0, 0, 1, -1, -1, -1], [1, 1, 2, -1, -1, -1]);
        var level = new MapConfig
        {
            table = 1,
            targetType = GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX,
            cakerange = 3,
            cakePiece = 40,
            coin = 50,
            collection = [1, 2, 3, 4, 5, 6],
            cakes = cakes,
            obstacles = obstacles,
        };
        using var game = TestGame.Launch(Saves.MidGame.WithPreference(IconBonusLevel.OfferedKey, true)
            .With(save => (save.TimeShowBonusLevel, save.levelBonus) = (500, 2)));
        // The row is swapped after launch, when the tables are loaded, and before the level is
        // opened. Index 2 has to match levelBonus.
        ConfigManager.Instance._mapConfig[2] = level;

        game.Tap("BonusLevel").Until(nameof(PopupLevelBonus)).Tap("Play").Until(nameof(SceneName.BonusLevel)).Settle();
        // The targets are compared as well as the count: three boxes are listed, but a target of 3
        // could not be met with two standing.
        Assert.Equal((2, 2, 0), (Board.BoxesLeft, Board.targetBoxObstacle, Board.targetGhostObstacle));
        Assert.Equal(2, Board.Cells.Sum(cell => cell.GetAllInChildren<BaseObstacle>().Count));

        game.Play(150);
        game.Settle();
        Assert.Equal(0, Board.BoxesLeft);
        Assert.Contains(nameof(PopupResult), game.State.Popups);
    }

    [GameFact]
    public void A_free_play_at_two_wins_is_the_last_free_one()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithPreference(IconBonusLevel.OfferedKey, true)
            .With(save => (save.TimeShowBonusLevel, save.levelBonus) = (500, 2)));
        game.Tap("BonusLevel").Until(nameof(PopupLevelBonus)).Settle();
        // Opening the popup must not use up the free play; the key is set only by the tap on Play
        // below.
        Assert.False(DataHelper.GetBool(PopupLevelBonus.PaidKey, false));

        game.Tap("Play").Until(nameof(SceneName.BonusLevel));
        Assert.True(DataHelper.GetBool(PopupLevelBonus.PaidKey, false));
        Assert.Equal(SceneName.Gameplay, GameStatics.OLD_SCENE);
        Assert.False(GameStatics.IsRewardToPlay);
    }
}

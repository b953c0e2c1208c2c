namespace SixthSlice.Game.Modes.Levels;

/// <summary>The scenes of the level modes that play on shaped tables: the bonus level, the Halloween levels and the Valentine game.</summary>
public static class ShapedLevelScenes
{
    /// <summary>The light of a Halloween level, which dims for a level of ghosts.</summary>
    private static readonly Color Moonlight = new(0.92f, 0.88f, 1);

    /// <summary>Makes the scenes loadable.</summary>
    public static void Register()
    {
        Stage.RegisterScene(nameof(SceneName.BonusLevel), BuildBonusLevel);
        Stage.RegisterScene(nameof(SceneName.Season1), BuildSeason1);
        Stage.RegisterScene(nameof(SceneName.Valentine), BuildValentine);
    }

    private static Node BuildValentine()
    {
        var skin = TableSkins.Valentine;
        var counter = new ServingCounter(skin);
        var table = Xoxo.Table();
        var hud = MainUI.ForValentine(table);
        return BoardScene.Build(
            counter,
            Patisserie.Backdrop(Livery.Valentine),
            table,
            new GameplayShapeManager(counter, skin) { ValentineTable = table },
            hud);
    }

    private static Node BuildBonusLevel() => Build(TableSkins.Decor[1], Patisserie.Backdrop(Livery.Royal), light: null);

    private static Node BuildSeason1()
    {
        var light = new Light { Color = Moonlight };
        return Build(TableSkins.Halloween, HalloweenNight.YardBackdrop(light), light);
    }

    private static Node Build(TableSkin skin, Canvas backdrop, Light? light)
    {
        var counter = new ServingCounter(skin);
        var hud = MainUI.ForShapedTable();
        return BoardScene.Build(
            counter,
            backdrop,
            light is null ? null : new Node("Moonlight").And(light),
            new GameplayShapeManager(counter, skin) { Light = light },
            hud);
    }
}

/*
 * Registers the classic board under the scene name Gameplay, with a builder that makes its parts
 * and hands them to BoardScene, which adds the canvases, camera, input and pool.
 */
namespace SixthSlice.Game.Board.Scene;

/// <summary>The scene of the classic game.</summary>
public static class GameplayScene
{
    /// <summary>Makes the scene loadable.</summary>
    public static void Register() => Stage.RegisterScene(nameof(SceneName.Gameplay), Build);

    private static Node Build()
    {
        // Held in locals because the managers below must act on the same instances that join the
        // scene.
        var counter = new ServingCounter(TableSkins.Decor[3]);
        var table = new ClassicTable();
        var tutorial = new GameplayTutorial().Hidden();
        var hud = MainUI.ForClassicTable();
        return BoardScene.Build(
            counter,
            Patisserie.Backdrop(Livery.Classic),
            table,
            tutorial,
            new GameplayManager(counter, table) { Tutorial = tutorial, IsCanCheckCombo = true, Gauges = hud.Gauges },
            hud,
            new DecorManager(table, counter, hud));
    }
}

/*
 * Registers the home scene under the name of its SceneName member and builds it on demand, with a
 * play button that asks for the Gameplay scene.
 */
namespace SixthSlice.Game.Waiting;

public static class HomeScene
{
    public static void Register() => Stage.RegisterScene(nameof(SceneName.Home), Build);

    private static Node Build() => new Node("Home").With(
        SceneCanvases.Build(),
        Kit.Backdrop(Livery.Classic),
        new Canvas(CanvasOrder.Hud).With(
            Kit.Hero(Icons.House),
            Kit.Button("play", () => Scenes.ChangeScene(SceneName.Gameplay)).At(0, 400)),
        new Uncover());

    /// <summary>
    /// Sits in the scene only to fade the cover out once the scene starts.
    /// </summary>
    private sealed class Uncover : Component
    {
        protected override void Start() => FxSceneSwitch.ShowFadeOut();
    }
}

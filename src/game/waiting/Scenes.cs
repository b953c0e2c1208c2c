/*
 * Reports QorLoading as the current scene, even after ChangeScene.
 */
namespace SixthSlice.Game.Waiting;

public static class Scenes
{
    public static SceneName Current => SceneName.QorLoading;

    public static void ChangeScene(SceneName name, bool hasEffect = true) { }
}

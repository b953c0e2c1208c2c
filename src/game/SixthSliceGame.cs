namespace SixthSlice.Game;

/// <summary>The game, as its host sees it.</summary>
public static class SixthSliceGame
{
    /// <summary>Has every area register its scenes and content, and opens the loading scene on the next frame.</summary>
    public static void Launch()
    {
        Pictures.Register();
        TableEffects.Register();
        ModelResources.Register();
        QorLoadingScene.Register();
        GameplayScene.Register();
        HomeScene.Register();
        ShapedLevelScenes.Register();
        MiniGameScene.Register();

        Toast.ListenToDisk();
        QuillMain.Launch();
        Stage.Load(nameof(SceneName.QorLoading));
    }
}

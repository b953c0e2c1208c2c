namespace SixthSlice.Game.Meta.Home;

/// <summary>The hub between games: five pages under the top bar, and the tab bar that slides between them.</summary>
public static class HomeScene
{
    /// <summary>Makes the scene loadable.</summary>
    public static void Register() => Stage.RegisterScene(nameof(SceneName.Home), Build);

    private static Node Build() => new Node("Home scene").With(
        SceneCanvases.Build(),
        new CakePoolManager(),
        HomeBackdrop.Build(),
        new HomeUIManger(),
        new TimelinePanelController());
}

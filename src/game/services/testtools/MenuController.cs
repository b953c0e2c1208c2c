namespace SixthSlice.Game.Services.TestTools;

/// <summary>The menu of the ad test scene.</summary>
public static class MenuController
{
    /// <summary>Ends the application.</summary>
    public static void QuitButton() => Runtime.RequestQuit();
}

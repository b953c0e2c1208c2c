namespace SixthSlice.Game.Screens.Shell;

/// <summary>The keyboard as the test hooks see it: dead unless the test tools are on, and while a text is being typed.</summary>
public static class DeveloperKeys
{
    /// <summary>Whether a hook's key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Keyboard.WasPressed(key) && QorSDKSettings.Load().TestTool && TextField.Focused is null;
}

namespace SixthSlice.Drive;

/// <summary>All that the driver reads of the game's own state, apart from the playfields. It writes none.</summary>
internal static class GameView
{
    /// <summary>The live save record.</summary>
    public static DataGameInit? Save => DataGameSave.data;

    /// <summary>The class names of the open popups, the top one last.</summary>
    public static IEnumerable<string> OpenPopups => Popups.Stacks.Select(popup => popup.GetType().Name);

    /// <summary>Whether a popup or the scene's cover is moving, so that buttons are locked.</summary>
    public static bool IsAnimating => GameStatics.IsAnimating || Scenes.IsSwitching || FxSceneSwitch.IsShowing;

    /// <summary>The topmost open popup, or null.</summary>
    public static Node? TopPopup => Popups.Stacks.Count > 0 ? Popups.Stacks[^1].Node : null;

    /// <summary>Whether a popup or an ad stands between the player and the scene.</summary>
    public static bool IsCovered => Time.IsHeld || Popups.Stacks.Count > 0;

    /// <summary>Whether a popup, or a dialog outside the popup stack, of a class is open.</summary>
    public static bool IsShowing(string className) =>
        Stage.FindAll<Component>().Any(shown => shown.GetType().Name == className && shown is not Popups { IsOpen: false });

    /// <summary>Whether a control is switched on.</summary>
    public static bool TakesClicks(Component control) => control is not ButtonCustom { canClick: false };
}

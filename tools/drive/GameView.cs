namespace SixthSlice.Drive;

/// <summary>All that the driver reads of the game's own state, apart from the playfields. It writes none.</summary>
internal static class GameView
{
    // WAITING: DataGameSave.data, Popups.Stacks, GameStatics.IsAnimating, ButtonCustom.canClick

    /// <summary>The live save record.</summary>
    public static object? Save => null;

    /// <summary>The class names of the open popups, the top one last.</summary>
    public static IEnumerable<string> Popups => [];

    /// <summary>Whether a popup or the scene's cover is moving, so that buttons are locked.</summary>
    public static bool IsAnimating => false;

    /// <summary>Whether a popup or an ad stands between the player and the scene.</summary>
    public static bool IsCovered => Time.IsHeld || Popups.Any();

    /// <summary>Whether a popup, or a dialog outside the popup stack, of a class is open.</summary>
    public static bool IsShowing(string className) =>
        Stage.FindAll<Component>().Any(component => component.GetType().Name == className);

    /// <summary>Whether a control is switched on.</summary>
    public static bool TakesClicks(Component control) => control.IsRunning;
}

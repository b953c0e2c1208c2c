namespace SixthSlice.Drive;

/// <summary>All that the driver reads of the game's own state, apart from the playfields. It writes none.</summary>
internal static class GameView
{
    /// <summary>The live save record.</summary>
    public static DataGameInit? Save => DataGameSave.data;

    /// <summary>The class names of the open popups, the top one last.</summary>
    public static IEnumerable<string> OpenPopups => PopupsTopLast().Select(popup => popup.GetType().Name);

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

    /// <summary>
    /// The popups of the stack in its order, and among them, where they are drawn, the open ones that stay out of it on
    /// purpose, as the mini-game's way in does: the stack alone would miss those.
    /// </summary>
    private static List<Popups> PopupsTopLast()
    {
        var popups = new List<Popups>(Popups.Stacks);
        var drawn = PopupsInDrawingOrder();
        foreach (var outside in drawn.Where(popup => popup.IsOpen && !Popups.Stacks.Contains(popup)))
        {
            var above = popups.FindIndex(popup => popup.IsOpen && drawn.IndexOf(popup) > drawn.IndexOf(outside));
            popups.Insert(above < 0 ? popups.Count : above, outside);
        }
        return popups;
    }

    private static List<Popups> PopupsInDrawingOrder()
    {
        var found = new List<Popups>();
        foreach (var layer in DrawLayer.InOrder())
        {
            if (layer is Canvas { IsRunning: true } canvas)
                CollectPopups(canvas.Node, found);
        }
        return found;
    }

    private static void CollectPopups(Node node, List<Popups> found)
    {
        if (node.Get<Popups>() is { } popup)
            found.Add(popup);
        foreach (var child in node.Children)
        {
            // A canvas inside another is a layer of its own, and comes in its own turn.
            if (child.IsActive && child.Get<Canvas>() is not { IsRunning: true })
                CollectPopups(child, found);
        }
    }
}

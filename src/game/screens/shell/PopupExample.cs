namespace SixthSlice.Game.Screens.Shell;

/// <summary>The smallest whole popup, to copy from when adding one. The game never opens it.</summary>
public sealed class PopupExample : StandardPopup
{
    private static readonly PopupTemplate<PopupExample> Template = new("Prefabs/Popups/Example/Popup Example", () => CanvasPopup2);

    /// <summary>Opens the popup; <paramref name="onClose"/> runs once it has closed.</summary>
    public static void Show(Action? onClose = null) => Template.Show(popup => popup.CloseAction = onClose);

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "notice", onClose: OnClose,
        PopsIn(Kit.Hero(Icons.Cake)),
        PopsIn(Kit.Button("ok", OnClose)));
}

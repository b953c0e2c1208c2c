namespace SixthSlice.Game.Online.Update;

public sealed partial class PopupUpdate
{
    private static readonly PopupTemplate<PopupUpdate> Template = new("Prefabs/Popups/Update/Popup Update", PopupCanvas);

    private Caption _txtbonus = null!;
    private ButtonCustom _buttonClose = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        var dialog = Kit.Dialog(title: "update_title", onClose: OnClose,
            PopsIn(Kit.Hero(Icons.Rocket, size: 340)),
            Kit.Body("update_content"),
            PopsIn(Bonus()),
            PopsIn(Kit.Button("update_now", OnConfirm).Named("Update")));
        _buttonClose = dialog.CloseButton;
        return dialog;
    }

    private Node Bonus() => Kit.Row(spacing: 16,
        Kit.Picture(Pictures.Coin, 110),
        _txtbonus = Kit.Title(size: 80).Colored(Theme.Honey).Aligned(TextAlign.Left).Sized(260, 110)).Node;

    // The popup may open on a board or in the home screen, but never over a scene that is on its way out.
    private static Node? PopupCanvas() => Scenes.IsSwitching ? null : CanvasPopup3;
}

/*
 * Lays out the confirmation dialog with an empty body and an "ok" button, whose texts SetData
 * replaces for each question.
 */
namespace SixthSlice.Game.Screens.Dialogs;

public sealed partial class PopupConfirm
{
    private static readonly PopupTemplate<PopupConfirm> Template = new("Prefabs/Popups/Confirm/Popup Confirm", () => CanvasPopup3);

    private readonly Caption _txtContent = Kit.Body().Sized(Dialog.ContentWidth, 250);
    /// <summary>
    /// Null until Build has run, so SetData must come after it.
    /// </summary>
    private Caption _txtConfirm = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        var confirm = Kit.Button("ok", OnConfirm).Named("Confirm");
        _txtConfirm = confirm.Label;
        return Kit.Dialog(title: "are_you_sure", onClose: OnClose,
            PopsIn(Kit.Hero(Icons.Thinking, size: 240)),
            _txtContent,
            PopsIn(confirm));
    }
}

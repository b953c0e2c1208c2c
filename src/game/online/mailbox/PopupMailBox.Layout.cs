namespace SixthSlice.Game.Online.Mailbox;

public sealed partial class PopupMailBox
{
    private const float ListHeight = 1000;
    // An empty mailbox keeps the room of its notice, and a short list is as tall as its mails.
    private const float EmptyListHeight = 2.5f * MailBoxItem.Height;
    private const float HalfWidth = 380;

    private static readonly PopupTemplate<PopupMailBox> Template = new("Prefabs/Popups/MailBox/PopupMailBox", () => CanvasPopup3);

    private readonly MailBoxScroller _scroller = new();
    private readonly Node _list = Kit.Box(Dialog.ContentWidth, ListHeight).Named("List");
    private Node _objNomail = null!;
    private FaceButton _btnDelete = null!;
    private FaceButton _btnDeleteDisable = null!;
    private FaceButton _btnClaim = null!;
    private FaceButton _btnClaimDisable = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "mailbox", onClose: OnClose,
        _list.With(
            _scroller.Scroller.Fill().With(_scroller),
            _objNomail = Kit.Column(30, Kit.Hero(Icons.Mail, size: 300), Kit.Body("mail_empty")).Node),
        Kit.Row(spacing: 20,
            Kit.Box(HalfWidth, 130).With(
                _btnDelete = Kit.Button("delete_all", OnDeleteAll, Tone.Cherry).Named("DeleteAll").Sized(HalfWidth, 130),
                _btnDeleteDisable = Kit.Button("delete_all", onClick: null, Tone.Stone).Named("DeleteAllOff").Sized(HalfWidth, 130)),
            Kit.Box(HalfWidth, 130).With(
                _btnClaim = Kit.Button("claim_all", OnClaimAll).Named("ClaimAll").Sized(HalfWidth, 130),
                _btnClaimDisable = Kit.Button("claim_all", onClick: null, Tone.Stone).Named("ClaimAllOff").Sized(HalfWidth, 130))));

    // The card shrinks with the list, so that a mailbox of two mails has no bare half under them.
    private void FitList(int mails) =>
        _list.Size = _list.Size with { Y = Math.Clamp(mails * MailBoxItem.Height, EmptyListHeight, ListHeight) };
}

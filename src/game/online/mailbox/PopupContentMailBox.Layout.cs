/*
 * Builds the dialog of one opened mail: picture, title, scrolling text, item grid, and a claim and
 * a close button. Build fills the fields that SetData and OnClaim use to show a mail, so it has to
 * run before either of them.
 */
namespace SixthSlice.Game.Online.Mailbox;

public sealed partial class PopupContentMailBox
{
    /// <summary>
    /// Two rows of three in the grid. SetData shows a mail's first six rows at most, while a claim
    /// covers them all.
    /// </summary>
    private const int ItemSlots = 6;
    /// <summary>
    /// Build makes the title box 2.6 times this high, 130, which leaves room for a second line.
    /// </summary>
    private const float TitleSize = 50;

    private static readonly PopupTemplate<PopupContentMailBox> Template =
        new("Prefabs/Popups/MailBox/PopupContentMailBox", () => CanvasPopup3);

    private readonly Caption _txtMessage = new Caption("", Theme.Body(42) with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top })
        .Sized(Dialog.ContentWidth - 40, 420);
    private readonly MailItemView[] _listItem = [.. Enumerable.Range(0, ItemSlots).Select(_ => new MailItemView(180))];
    private readonly Image _hero = Kit.Picture(Icons.Mail, 220);
    private ScrollView _textScroll = null!;
    private Caption _txtTitle = null!;
    private Node _objItem = null!;
    /// <summary>
    /// Shares one box with the close button; SetData shows exactly one of the two, this one only
    /// for an unclaimed gift.
    /// </summary>
    private FaceButton _objClaim = null!;
    private FaceButton _objClose = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // The text is 420 high in a window of 290, so it scrolls; SetData returns it to the top
        // for each mail.
        _textScroll = new ScrollView(Axis.Vertical, _txtMessage).Sized(Dialog.ContentWidth - 40, 290);
        var dialog = Kit.Dialog(title: "mailbox", onClose: OnClose,
            PopsIn(Kit.Hero(_hero)),
            _txtTitle = Kit.Heading(size: TitleSize).Sized(Dialog.ContentWidth, TitleSize * 2.6f),
            Kit.Well(Dialog.ContentWidth, 320).With(_textScroll),
            _objItem = new GridLayout(columns: 3, cell: new Vector2(180), spacing: new Vector2(24)) { FitsContent = true, CentersLastRow = true }.With(_listItem).Node,
            Kit.Box(Dialog.ContentWidth, 150).With(
                _objClaim = Kit.Button("claim", OnClaim, icon: Icons.Gift).Named("Claim"),
                _objClose = Kit.Button("close", OnClose, Tone.Sky).Named("Done")));
        // The list shows only the start of a title; here the whole of it wraps onto a second line if need be.
        _txtTitle.Style = _txtTitle.Style with { Wrap = true };
        return dialog;
    }
}

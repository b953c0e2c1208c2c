/*
 * Draws one mail as a cell of the recycling list and handles its two actions, opening and
 * archiving. MailBoxScroller takes a cell from the Template and calls LoadData, which keeps the
 * rows and both callbacks and chooses between the message and the gift layout. The rows are the
 * save's own objects, so the flags set here change the save directly, and the callbacks then bring
 * the list and the popup's buttons into line. A cell can serve many mails in turn, so LoadData
 * sets again whatever depends on the mail.
 */
using System.Globalization;

namespace SixthSlice.Game.Online.Mailbox;

/// <summary>One mail in the list: its title and either a preview of its text or its first items.</summary>
public sealed class MailBoxItem : ButtonCustom
{
    /// <summary>The height of a cell.</summary>
    public const float Height = 230;

    private const int TitleLength = 20;
    private const int PreviewLength = 70;
    private const int Slots = 4;
    private const float Width = 780;
    private const float SlotSide = 108;
    private const float SlotSpacing = 12;
    private const float ItemsX = 416;

    /// <summary>The pool's recipe for cells.</summary>
    public static readonly Template<MailBoxItem> Template = new("Prefabs/Popups/MailBox/MailBoxItem", () => new MailBoxItem());

    private readonly Image _tile = new Image(Skins.Tile(Tone.Cream)).Fill(left: 0, top: 10, right: 0, bottom: 10);
    private readonly Image _icon = Kit.Picture(Icons.Mail, 120);
    private readonly Caption _txtTitle = Kit.Heading(size: 44).Aligned(TextAlign.Left).Sized(520, 60);
    private readonly Caption _txtContent = new Caption("", Theme.Body(32) with { Align = TextAlign.Left }).Sized(540, 96);
    private readonly Node _groupMailMessage;
    private readonly Node _groupMailGift;
    /// <summary>
    /// Made once for each cell and reused; LoadData only fills and hides them.
    /// </summary>
    private readonly MailItemView[] _listItem = [.. Enumerable.Range(0, Slots).Select(_ => new MailItemView(SlotSide))];
    private readonly Caption _txtAmountOver = Kit.Title(size: 44).Sized(SlotSide, SlotSide);
    private readonly ButtonCustom _btnClose;
    private readonly Image _more = new Image(Skins.Tile(Tone.Honey)).Sized(SlotSide).Named("More");
    private List<MailBoxData> _data = [];
    private Action? _reload;
    private Action? _reloadbutton;

    private MailBoxItem()
    {
        onClick = OnOpen;
        _btnClose = Kit.RoundButton("Archive", Signs.Cross, OnArchive, Tone.Stone, size: 90);
        _groupMailMessage = new Node("Message").Fill().With(_txtContent.Pinned(Anchor.Left, 480, -34));
        _groupMailGift = new Node("Gift").Fill().With(
            // The "+N" tile takes the fourth slot's place in the row.
            Kit.Row(SlotSpacing, _listItem.Append<SceneObject>(_more.With(_txtAmountOver))).Pinned(Anchor.Left, ItemsX, -34));
        this.Named("Mail").Sized(Width, Height).With(
            _tile,
            Kit.Picture(Skins.Disc(Tone.Strawberry), 150).Pinned(Anchor.Left, 100, 0).With(_icon),
            _txtTitle.Pinned(Anchor.Left, 470, 50),
            _groupMailMessage,
            _groupMailGift,
            _btnClose.Pinned(Anchor.TopRight, -36, -40));
    }

    /// <summary>Whether the mail is a plain message.</summary>
    public bool IsMailMess { get; private set; }

    /// <summary>Shows the rows of a mail; <paramref name="reload"/> rebuilds the list and <paramref name="reloadButtons"/> the buttons.</summary>
    public void LoadData(List<MailBoxData> rows, Action reload, Action reloadButtons)
    {
        (_data, _reload, _reloadbutton) = (rows, reload, reloadButtons);
        // A mail needs at least one row; grouping gives no empty mails. The title and the claimed
        // state are taken from this first row for the whole mail.
        var first = rows[0];
        IsMailMess = Mails.IsMessage(rows);
        _groupMailMessage.SetActive(IsMailMess);
        _groupMailGift.SetActive(!IsMailMess);
        // The list shows the start of a title; the mail itself shows the whole of it.
        _txtTitle.Quoting(CultureInfo.CurrentCulture.TextInfo.ToTitleCase(MonoHelper.LimitStringLength(first.mailboxname ?? "", TitleLength)));
        // Only a mail that was read or claimed offers the archive button, so a gift still waiting
        // cannot be put away from its cell.
        _btnClose.SetActive(first.isClaimed);
        _icon.Sprite = IsMailMess ? Icons.Mail : Icons.Gift;
        Grey(first.isClaimed);

        // A message leaves the item slots as they were, since their whole group is hidden.
        if (IsMailMess)
        {
            _txtContent.Quoting(MonoHelper.LimitStringLength(first.mailboxmessage ?? "", PreviewLength));
            return;
        }
        // Four rows fill the four slots. Six rows fill three, and the tile in the last place says
        // "+3", which is 6 - (4 - 1).
        var hasMore = rows.Count > Slots;
        for (var k = 0; k < Slots; k++)
        {
            var shows = k < rows.Count && !(hasMore && k == Slots - 1);
            _listItem[k].SetActive(shows);
            if (shows)
                _listItem[k].Show(rows[k]);
        }
        _more.SetActive(hasMore);
        _txtAmountOver.Saying("+" + (rows.Count - (Slots - 1)).ToString(CultureInfo.InvariantCulture));
    }

    private void Grey(bool isRead)
    {
        _tile.Sprite = Skins.Tile(isRead ? Tone.Stone : Tone.Cream);
        _icon.Color = isRead ? Color.White.WithAlpha(0.55f) : Color.White;
    }

    private void OnOpen()
    {
        // Opening is what marks a message as read. A gift stays unclaimed here, and its flag
        // changes only with a claim.
        if (IsMailMess)
        {
            _data[0].isClaimed = true;
            DataGameSave.SaveToLocal();
            // The message just became deletable, so the delete button may have to turn on.
            _reloadbutton?.Invoke();
            LoadData(_data, _reload!, _reloadbutton!);
        }
        // Runs when the opened mail closes, perhaps after a claim. The cell may be gone by then,
        // so only the buttons are refreshed without a check. The fields are read at that moment,
        // so a cell that was given another mail meanwhile redraws the one it now holds.
        PopupContentMailBox.Show(_data, () =>
        {
            _reloadbutton?.Invoke();
            if (!IsDestroyed)
                LoadData(_data, _reload!, _reloadbutton!);
        });
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MAILBOX_READ);
    }

    private void OnArchive()
    {
        // Each row is marked, because grouping filters row by row and one left unmarked would keep
        // the mail in the list.
        foreach (var row in _data)
            row.isArchive = true;
        // The list must regroup first: the buttons' refresh sizes the card from the scroller's
        // cell count, which would otherwise still include this mail.
        _reload?.Invoke();
        _reloadbutton?.Invoke();
        DataGameSave.SaveToLocal();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MAILBOX_DELETE_ONE);
    }
}

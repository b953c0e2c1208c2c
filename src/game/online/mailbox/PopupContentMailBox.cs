namespace SixthSlice.Game.Online.Mailbox;

/// <summary>One mail opened: its whole text and, for a gift, its items and the claim.</summary>
public sealed partial class PopupContentMailBox : StandardPopup
{
    private List<MailBoxData> _data = [];

    /// <summary>The popup of this scene, while it has one.</summary>
    public static PopupContentMailBox? Instance => Template.Instance;

    /// <summary>Opens a mail above the list, which stays the top of the popup stack until a claim.</summary>
    public static void Show(List<MailBoxData> rows, Action? onClose) => Template.CheckInstance(popup =>
    {
        popup.PrepareToShow();
        StackIgnore = true;
        popup.Appear();
        popup.CloseAction = onClose;
        popup.SetData(rows);
    });

    private void SetData(List<MailBoxData> rows)
    {
        _data = rows;
        var first = rows[0];
        _txtTitle.Quoting(first.mailboxname ?? "");
        _txtMessage.Quoting(first.mailboxmessage ?? "");
        Routines.NextFrame(this, () => _textScroll.Offset = 0);

        var isMessage = Mails.IsMessage(rows);
        _hero.Sprite = isMessage ? Icons.Mail : Icons.Gift;
        _objItem.SetActive(!isMessage);
        _objClaim.SetActive(!isMessage && !first.isClaimed);
        _objClose.SetActive(isMessage || first.isClaimed);
        for (var k = 0; k < _listItem.Length; k++)
        {
            _listItem[k].SetActive(!isMessage && k < rows.Count);
            if (!isMessage && k < rows.Count)
                _listItem[k].Show(rows[k]);
        }
    }

    private void OnClaim()
    {
        // On the stack, it comes back when the display of the gifts closes.
        Stacks.Remove(this);
        Stacks.Add(this);
        if (_data.Count == 0)
            return;
        var gifts = Mails.Claim(_data);
        PopupGift.ShowListGift(gifts);
        DataGameSave.SaveToLocal();
        _objClose.SetActive(true);
        _objClaim.SetActive(false);
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.REWARD_CLAIM);
    }

    /// <summary>Leaves the stack alone unless this popup is its top.</summary>
    protected override void OnClosed()
    {
        if (Stacks is not [.., var top] || top != this)
            StackIgnore = true;
        base.OnClosed();
    }
}

namespace SixthSlice.Game.Online.Mailbox;

/// <summary>The mailbox: the list of mails, claim all and delete all, or a notice while it is empty.</summary>
public sealed partial class PopupMailBox : StandardPopup
{
    private Action? _onClose;

    /// <summary>The popup of this scene, while it has one.</summary>
    public static PopupMailBox? Instance => Template.Instance;

    private static List<MailBoxData> Rows => DataGameSave.data.Mails;

    /// <summary>Opens the mailbox.</summary>
    public static void Show() => Template.Show(popup => popup.ShowTab());

    /// <summary>Refreshes the list area and both buttons, and the home screen's badge.</summary>
    public void InitButton()
    {
        var hasMails = Rows.Any(Mails.IsListed);
        _scroller.Scroller.SetActive(hasMails);
        _objNomail.SetActive(!hasMails);
        FitList(hasMails ? _scroller.GetNumberOfCells() : 0);
        var canClaim = Rows.Any(Mails.IsClaimable);
        _btnClaim.SetActive(canClaim);
        _btnClaimDisable.SetActive(!canClaim);
        var canDelete = Rows.Any(Mails.IsDeletable);
        _btnDelete.SetActive(canDelete);
        _btnDeleteDisable.SetActive(!canDelete);
        HomeUIManger.Instance?.CheckNewMail();
    }

    private void ShowTab()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MAILBOX_OPEN);
        _scroller.Init(InitButton);
        InitButton();
    }

    private void OnClaimAll()
    {
        var gifts = Mails.ClaimAll(Rows);
        if (gifts.Count == 0)
            return;
        PopupGift.ShowListGift(gifts);
        _scroller.Reload();
        InitButton();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MAILBOX_READALL);
    }

    private void OnDeleteAll() => PopupConfirm.Show(() =>
    {
        foreach (var row in Rows.Where(row => row.isClaimed))
            row.isArchive = true;
        _scroller.Reload();
        InitButton();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MAILBOX_DELETE_ALL);
    }, LocalizeManager.Text("confirm"), LocalizeManager.Text("warningmail"));

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        base.OnClosed();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}

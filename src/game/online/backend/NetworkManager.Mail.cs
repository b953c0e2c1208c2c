namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    private static readonly TimeSpan MailGate = TimeSpan.FromSeconds(120);

    private DateTime _lastTimeGetMail = DateTime.MinValue;
    private bool _isCheckingMail;

    /// <summary>Fetches new mails into the save, one fetch at a time and at most every two minutes.</summary>
    public void CheckMail()
    {
        var now = Clock.LocalNow;
        if (_isCheckingMail || now - _lastTimeGetMail < MailGate)
            return;
        _isCheckingMail = true;
        _lastTimeGetMail = now;

        // The path keeps its empty part for a player that the backend does not know yet.
        Get(Url("Mailbox/mailbox-player-by-id/", Save.PlayerId ?? "", GameId), minimumWait: 0, text =>
        {
            _isCheckingMail = false;
            if (Json.TryRead(text, out List<MailBoxData?>? mails))
                TakeMails(mails);
        }, _ => _isCheckingMail = false);
    }

    /// <summary>Adds the rows that the save does not hold yet, known by mail and item, then saves.</summary>
    internal static void TakeMails(IEnumerable<MailBoxData?> mails)
    {
        foreach (var mail in mails)
        {
            if (mail is null || Save.Mails.Exists(known => known.mailboxid == mail.mailboxid && known.itemid == mail.itemid))
                continue;
            mail.checkVersion = mail.mailboxtype != 0 || IsUpdated;
            Save.Mails.Add(mail);
        }
        DataGameSave.SaveToLocal();
        HomeUIManger.Instance?.CheckNewMail();
    }
}

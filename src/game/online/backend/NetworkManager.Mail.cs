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

    /// <summary>
    /// Adds the rows that the save does not hold yet, known by mail and item, as far as the mailbox has room, then saves.
    /// </summary>
    public static void TakeMails(IEnumerable<MailBoxData?> mails)
    {
        var known = Save.Mails.Select(mail => mail.Key()).ToHashSet();
        var (unfit, cut, left) = (0, 0, 0);
        foreach (var mail in mails)
        {
            if (mail is null || !known.Add(mail.Key()))
                continue;
            if (!mail.TryFit(out var isCut))
                unfit++;
            else if (Save.Mails.Count >= MailBoxData.MostKept)
                left++;
            else
            {
                Add(mail);
                cut += isCut ? 1 : 0;
            }
        }
        SayWhatWasLeft(unfit, cut, left);
        DataGameSave.SaveToLocal();
        HomeUIManger.Instance?.CheckNewMail();

        static void Add(MailBoxData mail)
        {
            mail.checkVersion = mail.mailboxtype != 0 || IsUpdated;
            Save.Mails.Add(mail);
        }
    }

    private static void SayWhatWasLeft(int unfit, int cut, int left)
    {
        if (unfit > 0)
            QorLog.Warn($"{unfit} rows of the mailbox's reply had an id too long to be one, and were left out.");
        if (cut > 0)
            QorLog.Warn($"{cut} rows of the mailbox's reply had texts longer than a mail shows, and were cut.");
        if (left > 0)
            QorLog.Warn($"The mailbox holds its most, {MailBoxData.MostKept} rows: {left} new rows of the reply were left on the backend.");
    }
}

namespace SixthSlice.Game.Core.Save.Record;

public sealed partial class MailBoxData
{
    /// <summary>The most rows that the save's mailbox holds; what a backend sends beyond them stays on the backend.</summary>
    /// <remarks>
    /// Rows are never dropped to make room: a row that was put away stays so that a later fetch cannot bring it back.
    /// </remarks>
    public const int MostKept = 500;

    // Every text of the save is read each frame to see whether it changed, so a mail may not hold more than it shows.
    private const int LongestId = 200;
    private const int LongestTitle = 200;
    private const int LongestMessage = 2000;
    private const int LongestNote = 100;

    /// <summary>
    /// Cuts the texts to what a mail can show, and tells whether the row can be kept at all: one whose id is too long
    /// to be an id cannot, since cutting it could make two mails one.
    /// </summary>
    /// <param name="isCut">Whether a text was cut.</param>
    public bool TryFit(out bool isCut)
    {
        isCut = false;
        if (mailboxid?.Length > LongestId)
            return false;

        mailboxname = Cut(mailboxname, LongestTitle, ref isCut);
        mailboxmessage = Cut(mailboxmessage, LongestMessage, ref isCut);
        itemname = Cut(itemname, LongestNote, ref isCut);
        version = Cut(version, LongestNote, ref isCut);
        return true;
    }

    /// <summary>What tells the row from the others: its mail and its item. A method, so that the save does not write it.</summary>
    public (string? Mail, int Item) Key() => (mailboxid, itemid);

    private static string? Cut(string? text, int length, ref bool isCut)
    {
        if (text is null || text.Length <= length)
            return text;

        isCut = true;
        // The cut never parts the two halves of a character outside the basic plane.
        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }
}

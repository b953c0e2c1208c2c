namespace SixthSlice.Game.Online.Mailbox;

/// <summary>The rules over the mails in the save: which are listed, which wait for the player, and how to grant them.</summary>
public static class Mails
{
    /// <summary>Whether a row is shown: not put away, and valid for this version of the app.</summary>
    public static bool IsListed(MailBoxData row) => !row.isArchive && row.checkVersion;

    /// <summary>
    /// Whether a row carries an item: it names a kind, whatever its amount. The backend can send any amount, and one of
    /// nothing or less is granted as nothing.
    /// </summary>
    public static bool HasItem(MailBoxData row) => row.itemid >= 0;

    /// <summary>Whether a row is a gift that can still be claimed.</summary>
    public static bool IsClaimable(MailBoxData row) => IsListed(row) && !row.isClaimed && HasItem(row);

    /// <summary>Whether a row has been read or claimed, so that it may be deleted.</summary>
    public static bool IsDeletable(MailBoxData row) => IsListed(row) && row.isClaimed;

    /// <summary>Whether something waits for the player; a row that was put away never does.</summary>
    public static bool HasNew(IEnumerable<MailBoxData> rows) => rows.Any(row => IsListed(row) && !row.isClaimed);

    /// <summary>Whether the rows of a mail are a plain message: one row without an item.</summary>
    public static bool IsMessage(IReadOnlyList<MailBoxData> rows) => rows is [var only] && !HasItem(only);

    /// <summary>The listed rows, grouped by mail in the order that each mail first appears.</summary>
    public static List<List<MailBoxData>> Grouped(IEnumerable<MailBoxData> rows) =>
        [.. rows.Where(IsListed).GroupBy(row => row.mailboxid).Select(mail => mail.ToList())];

    private const int LastPlainKind = 4;

    /// <summary>
    /// The picture of an item: the kind's own for coins and tools, else the one at kind + amount - 1. Kinds come from the
    /// backend, so one without a picture, such as a text row, shows none.
    /// </summary>
    public static Sprite? IconOf(int item, int quantity) => item switch
    {
        < 0 => null,
        <= LastPlainKind => AssetManager.Instance.FindSprItem(item),
        _ => AssetManager.Instance.FindSprItem(item + quantity - 1),
    };

    /// <summary>Grants the rows that are not claimed yet and marks every row claimed, so that nothing pays twice.</summary>
    /// <returns>The gifts granted, for the display.</returns>
    public static List<GiftConfig> Claim(IEnumerable<MailBoxData> rows)
    {
        var gifts = new List<GiftConfig>();
        foreach (var row in rows)
        {
            if (!row.isClaimed && HasItem(row))
            {
                var gift = new GiftConfig { ItemID = row.itemid, Qty = row.itemquantity };
                RewardManager.Instance?.GetReward(gift);
                gifts.Add(gift);
            }
            row.isClaimed = true;
        }
        return gifts;
    }

    /// <summary>Claims every claimable gift, one gift a kind with the amounts summed.</summary>
    public static List<GiftConfig> ClaimAll(IEnumerable<MailBoxData> rows)
    {
        var gifts = new List<GiftConfig>();
        foreach (var kind in rows.Where(IsClaimable).GroupBy(row => row.itemid))
        {
            var gift = new GiftConfig { ItemID = kind.Key, Qty = Gains.Sum(kind.Select(row => row.itemquantity)) };
            foreach (var row in kind)
                row.isClaimed = true;
            RewardManager.Instance?.GetReward(gift);
            gifts.Add(gift);
        }
        return gifts;
    }
}

/*
 * Tests the mailbox rules directly on lists of rows, without the screen: taking a reply, claiming,
 * adding up gifts, the badge and the icons. Claims mark the rows they are given, so a test looks
 * at both the returned gifts and the same row objects afterwards.
 */
namespace SixthSlice.Tests.Online;

public sealed class MailboxTests : OnlineTest
{
    [GameFact]
    public void The_same_reply_twice_adds_its_rows_once_and_a_mail_for_up_to_date_apps_waits_for_the_version_check()
    {
        // The second "a" repeats an id within one reply and is dropped, whatever its quantity. Row
        // sets checkVersion to true throughout, so the false expected for "b" must come from
        // TakeMails, by its type 0.
        MailBoxData[] reply = [Row("a", itemid: 0, quantity: 100), Row("a", itemid: 0, quantity: 5), Row("b", itemid: -1, type: 0)];

        // Copies give each reply its own objects, so repeats can only be recognized by id, and
        // changes made by the first call do not reach the second.
        NetworkManager.TakeMails(reply.Select(Copy));
        NetworkManager.TakeMails(reply.Select(Copy));

        Assert.Equal(["a", "b"], Save.Mails.Select(mail => mail.mailboxid!));
        Assert.Equal([true, false], Save.Mails.Select(mail => mail.checkVersion));
        // Both mails are stored, but the one still waiting for the version check is left out of
        // the groups.
        Assert.Single(Mails.Grouped(Save.Mails));
    }

    [GameFact]
    public void A_claim_pays_each_unclaimed_row_once_and_marks_every_row()
    {
        List<MailBoxData> mail = [Row("m", itemid: -1), Row("m", itemid: 0, quantity: 50), Row("m", itemid: 2, quantity: 1, claimed: true)];

        var gifts = Mails.Claim(mail);

        // The first row has no item and the third is already claimed, which leaves only the 50 of
        // item 0.
        Assert.Equal([(0, 50)], gifts.Select(gift => (gift.ItemID, gift.Qty)));
        Assert.All(mail, row => Assert.True(row.isClaimed));
        Assert.Empty(Mails.Claim(mail));
    }

    [GameFact]
    public void A_row_of_an_item_with_nothing_or_less_to_give_is_a_gift_and_its_claim_marks_it()
    {
        List<MailBoxData> mail = [Row("m", itemid: 0, quantity: 0)];
        List<MailBoxData> debt = [Row("d", itemid: 0, quantity: -500)];

        Assert.False(Mails.IsMessage(mail));
        Assert.True(Mails.IsClaimable(mail[0]));
        Mails.Claim(mail);
        // A negative amount is marked like a zero one, so it does not stay claimable for good.
        Mails.ClaimAll(debt);

        Assert.True(mail[0].isClaimed && debt[0].isClaimed);
    }

    [GameFact]
    public void Claim_all_sums_one_kind_over_mails_and_the_badge_ignores_what_was_put_away()
    {
        List<MailBoxData> rows = [Row("a", 0, 100), Row("b", 0, 100), Row("c", 3, 2), Row("d", 1, 9, archived: true)];

        var gifts = Mails.ClaimAll(rows);

        // The two rows of 100 become one gift of 200. The archived row gives nothing and stays
        // unclaimed.
        Assert.Equal([(0, 200), (3, 2)], gifts.Select(gift => (gift.ItemID, gift.Qty)));
        Assert.False(Mails.HasNew(rows));
        Assert.False(rows[3].isClaimed);
    }

    [GameTheory]
    [InlineData(-1, 1, false)]
    [InlineData(-1, 5, false)]
    [InlineData(0, 300, true)]
    [InlineData(12, 5, false)]
    [InlineData(99, 1, false)]
    public void An_item_without_a_picture_shows_none(int itemid, int quantity, bool hasIcon) =>
        Assert.Equal(hasIcon, Mails.IconOf(itemid, quantity) is not null);

    private static MailBoxData Row(string id, int itemid, int quantity = 1, int type = 1, bool claimed = false, bool archived = false) => new()
    {
        mailboxid = id,
        mailboxname = "Hello",
        mailboxmessage = "A text",
        itemid = itemid,
        itemquantity = quantity,
        mailboxtype = type,
        checkVersion = true,
        isClaimed = claimed,
        isArchive = archived,
    };

    /// <summary>
    /// Goes through JSON to get a separate row with the same values.
    /// </summary>
    private static MailBoxData Copy(MailBoxData row) => Json.Read<MailBoxData>(Json.Write(row))!;
}

/*
 * Plays the mailbox through taps on the launched game. A test puts mails into a save, starts at
 * the home screen, opens the mailbox with the Mail button and reads the wallet, the rows or the
 * texts on screen. Rows with the same id are items of one mail. Settle follows the taps so that
 * the next step meets a screen at rest.
 */
namespace SixthSlice.Tests.Online;

public sealed class MailboxScreenTests
{
    [GameFact]
    public void A_mail_can_neither_take_from_the_wallet_nor_wrap_it_round()
    {
        // Six such amounts add up to -6 in plain int arithmetic, so the wallet reaches this value
        // only if its sums are capped instead of wrapping.
        const int most = int.MaxValue;
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => save.Mails =
        [
            Row("debt", itemid: 0, quantity: -100000),
            Row("debt", itemid: 2, quantity: -100000),
            Row("nothing", itemid: 1, quantity: 0),
            .. Enumerable.Range(0, 6).Select(number => Row($"coins{number}", itemid: 0, quantity: most)),
            .. Enumerable.Range(0, 5).Select(number => Row($"hammers{number}", itemid: 2, quantity: most)),
        ]).WithSettings("backend", new { Fault = "Failing" }));
        var save = DataGameSave.data;
        // Taken before the claim, since the row of item 1 has quantity 0 and must leave this count
        // as it was.
        var superHammers = save.superhammer;

        game.Dismiss().Tap("Mail").Settle().Tap("ClaimAll").Settle().Dismiss();

        Assert.Equal((most, most, superHammers), (save.coin, save.Hammer, save.superhammer));
        // A row of an item is a gift whatever its amount: claim all takes it, gives nothing for it and marks it.
        Assert.All(save.Mails, row => Assert.True(row.isClaimed));
        // Having nothing to give does not turn an item row into a plain message, which is why
        // claim all still marks it.
        Assert.False(Mails.IsMessage([Row("nothing", itemid: 1, quantity: 0)]));
    }

    [GameFact]
    public void Odd_items_from_the_backend_are_claimed_without_a_picture_and_the_buttons_follow()
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => save.Mails =
        [
            Row("odd", itemid: 12, quantity: 5),
            Row("odd", itemid: 99, quantity: 1),
            Row("odd", itemid: -1, quantity: 3),
            Row("coins", itemid: 0, quantity: 40),
        ]).WithSettings("backend", new { Fault = "Failing" }));
        // The starting amount comes from the save, so the test compares the gain: 40 from the coin
        // row and nothing from the odd items.
        var coins = DataGameSave.data.coin;

        game.Dismiss().Tap("Mail").Settle().Tap("ClaimAll").Settle().Dismiss();

        Assert.All(DataGameSave.data.Mails.Where(row => row.itemid >= 0), row => Assert.True(row.isClaimed));
        Assert.Equal(coins + 40, DataGameSave.data.coin);
        // Opened again because the button depends on what is left to claim, and now there is
        // nothing.
        game.Tap("Mail").Settle();
        Assert.DoesNotContain("ClaimAll", game.State.Buttons);
    }

    [GameFact]
    public void The_list_cuts_a_long_title_and_text_and_the_mail_itself_shows_them_whole()
    {
        const string Title = "welcome to the bakery club, where every baker of the town meets";
        // Three times 31 characters less the last space makes 92, well beyond the 67 the list
        // shows.
        var text = string.Concat(Enumerable.Repeat("Fresh cakes for you every day! ", 3)).TrimEnd();
        var mail = Row("club", itemid: -1, quantity: 0);
        (mail.mailboxname, mail.mailboxmessage) = (Title, text);
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => save.Mails = [mail]));

        game.Dismiss().Tap("Mail").Settle();
        // The list capitalizes each word and keeps 17 characters before the dots. The mail itself,
        // further down, shows the title as it was written.
        Assert.Contains("Welcome To The Ba...", game.State.Texts);
        Assert.Contains(text[..67] + "...", game.State.Texts);
        Assert.Empty(game.State.Clipped);

        // With the list open, this tap opens the mail in it, not the mailbox again.
        game.Tap("Mail").Settle();
        Assert.Contains(Title, game.State.Texts);
        Assert.Contains(text, game.State.Texts);
        Assert.Empty(game.State.Clipped);
    }

    [GameFact]
    public void Every_item_of_a_mail_shows_its_count_and_the_card_is_as_tall_as_its_mails()
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => save.Mails =
        [
            Row("gift", itemid: 0, quantity: 300),
            Row("gift", itemid: 3, quantity: 1),
            Row("letter", itemid: -1, quantity: 0),
        ]).WithSettings("backend", new { Fault = "Failing" }));

        game.Dismiss().Tap("Mail").Settle();
        Assert.Contains("x300", game.State.Texts);
        Assert.Contains("x1", game.State.Texts);
        // The height for two mails, as both gift rows belong to one. It is measured while the
        // popup is open.
        var shortCard = CardHeight();

        // The list is closed before rows are added, so the next opening builds it from all eight
        // mails.
        game.Dismiss();
        DataGameSave.data.Mails.AddRange(Enumerable.Range(0, 6).Select(number => Row($"more{number}", itemid: 0, quantity: 5)));
        game.Tap("Mail").Settle();
        // Asks for more than one row's height of growth, not for the full six.
        Assert.True(CardHeight() > shortCard + MailBoxItem.Height, $"{CardHeight()} against {shortCard}");
    }

    /// <summary>
    /// Reads the popup's current instance, so the mailbox has to have been opened first.
    /// </summary>
    private static float CardHeight() => PopupMailBox.Instance!.Node.GetInChildren<Dialog>()!.Node.Rect.Height;

    private static MailBoxData Row(string id, int itemid, int quantity) => new()
    {
        mailboxid = id,
        mailboxname = "A parcel",
        mailboxmessage = "Something for you",
        itemid = itemid,
        itemquantity = quantity,
        mailboxtype = 1,
        checkVersion = true,
    };
}

namespace SixthSlice.Tests.Online;

public sealed class MailboxScreenTests
{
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
        var coins = DataGameSave.data.coin;

        game.Dismiss().Tap("Mail").Settle().Tap("ClaimAll").Settle().Dismiss();

        Assert.All(DataGameSave.data.Mails.Where(row => row.itemid >= 0), row => Assert.True(row.isClaimed));
        Assert.Equal(coins + 40, DataGameSave.data.coin);
        game.Tap("Mail").Settle();
        Assert.DoesNotContain("ClaimAll", game.State.Buttons);
    }

    [GameFact]
    public void The_list_cuts_a_long_title_and_text_and_the_mail_itself_shows_them_whole()
    {
        const string Title = "welcome to the bakery club, where every baker of the town meets";
        var text = string.Concat(Enumerable.Repeat("Fresh cakes for you every day! ", 3)).TrimEnd();
        var mail = Row("club", itemid: -1, quantity: 0);
        (mail.mailboxname, mail.mailboxmessage) = (Title, text);
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => save.Mails = [mail]));

        game.Dismiss().Tap("Mail").Settle();
        Assert.Contains("Welcome To The Ba...", game.State.Texts);
        Assert.Contains(text[..67] + "...", game.State.Texts);
        Assert.Empty(game.State.Clipped);

        game.Tap("Mail").Settle();
        Assert.Contains(Title, game.State.Texts);
        Assert.Contains(text, game.State.Texts);
        Assert.Empty(game.State.Clipped);
    }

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

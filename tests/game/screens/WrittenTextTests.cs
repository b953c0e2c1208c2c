/*
 * Puts names and mail texts full of rich-text tags or wide characters into a save, launches to the
 * home screen and compares what is displayed with the raw input. For the top bar the label itself
 * is examined, with its size and clipping; mail and leaderboard are reached by taps and judged by
 * the texts on the screen.
 */
namespace SixthSlice.Tests.Screens;

/// <summary>Names and mails that a player or a server wrote are shown as written, and a name of the field's length fits.</summary>
public sealed class WrittenTextTests
{
    private const float LeastSize = 30;

    [GameTheory]
    [InlineData("漢字漢字漢字漢字漢字漢字漢字漢字")]
    [InlineData("Player12345678")]
    [InlineData("Christopher Smit")]
    [InlineData("Abcdefghijklmnop")]
    [InlineData("<size=300>W<br>x")]
    [InlineData("<link=a>x</link>")]
    [InlineData("<sprite=coin>")]
    public void The_name_on_the_top_bar_is_shown_as_written_and_fits_at_the_least_size(string name)
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => (save.Name, save.level) = (name, 5)));

        var label = InforPlayerUI.Instance!.Node.GetAllInChildren<Label>().Single(label => label.Text == name);

        // The tags must survive in PlainText: the link name has to come out whole and not as a
        // lone x. The size check below keeps a long name from fitting merely by shrinking below
        // LeastSize.
        Assert.Equal((name, false), (label.PlainText, label.IsClipped));
        Assert.InRange(label.FontSize, LeastSize, float.MaxValue);
        Assert.Contains(name, game.State.Texts);
        Assert.DoesNotContain(name, game.State.Clipped);
    }

    [GameFact]
    public void A_mail_and_a_board_row_show_their_tags_as_letters()
    {
        const string Title = "<color=#FF0000>Free</color>";
        const string Message = "Tap <link=\"x\">here</link><br><sprite=coin>";
        const string Name = "<b>Bo</b><br>";
        var mail = new MailBoxData { mailboxid = "m", mailboxname = Title, mailboxmessage = Message, itemid = -1, mailboxtype = 1, checkVersion = true };
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.With(save => (save.Name, save.level, save.Mails) = (Name, 5, [mail]))
            .WithSettings("backend", new { Fault = "Failing" }));

        game.Dismiss().Tap("Mail").Settle().Tap("Mail").Settle();
        Assert.Contains(Title, game.State.Texts);
        Assert.Contains(Message, game.State.Texts);

        game.Dismiss().Tap("Leaderboard").Settle();
        // The raw name must stand on the screen exactly twice with the board open, so a place that
        // obeyed the tags would leave the count short.
        Assert.Equal(2, game.State.Texts.Count(text => text == Name));
    }
}

namespace SixthSlice.Tests.Core;

/// <summary>What a loaded save may hold of what once came from outside: names, the token and the mailbox.</summary>
public sealed class OutsideValuesTests : CoreTest
{
    /// <summary>
    /// The longest name that is kept, as the huge one below must end up.
    /// </summary>
    private static readonly string Sixteen = new('W', PlayerName.Limit);

    /// <summary>
    /// The limit counts symbols and not chars: a cake takes two chars, so sixteen of them are 32
    /// chars long. A line break of either kind becomes one space, other control characters go, and
    /// markup stays as it is.
    /// </summary>
    [GameTheory]
    [InlineData("WWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    [InlineData("WWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    [InlineData("漢字漢字漢字漢字漢字漢字漢字漢字漢字", "漢字漢字漢字漢字漢字漢字漢字漢字")]
    [InlineData("🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰", "🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰🍰")]
    [InlineData("Ann\r\nBee\nCid\u2028Dot", "Ann Bee Cid Dot")]
    [InlineData("Tab\tBell\a", "TabBell")]
    [InlineData("<size=300>W<br>", "<size=300>W<br>")]
    [InlineData("", "")]
    public void A_name_is_held_to_what_the_name_field_takes(string name, string held)
    {
        Assert.Equal(held, PlayerName.Clean(name));
        // A name that needs no change comes back as the same object, not as a copy.
        if (name == held)
            Assert.Same(name, PlayerName.Clean(name));
    }

    [GameFact]
    public void A_huge_name_in_the_save_is_cut_to_the_field_as_the_save_loads_and_the_log_says_so()
    {
        var log = new StringWriter();
        Console.SetError(log);
        // 50 << 20 is 52428800 characters.
        var huge = new string('W', 50 << 20);

        Start(Json.Write(new { Name = huge, NameFB = "Social\nName that goes on" }));

        // "Social", a space, "Name", a space and "that" make exactly sixteen, so the cut falls
        // before the next space.
        Assert.Equal((Sixteen, "Social Name that"), (Save.Name, Save.NameFB));
        Assert.Contains($"The name in the save was {huge.Length} characters long", log.ToString());
        DataGameSave.SaveToLocalNow();
        // The file is written in the background, so reading it without this wait could find the
        // old one.
        Files.FinishWriting(TimeSpan.FromSeconds(10));
        Assert.Equal(Sixteen, StoredSave().Name);
    }

    [GameTheory]
    [InlineData("line\nbreak")]
    [InlineData("with space")]
    [InlineData("tab\tin")]
    [InlineData("long")]
    public void A_stored_token_that_no_request_could_carry_is_dropped_as_the_save_loads(string token)
    {
        var log = new StringWriter();
        Console.SetError(log);
        // "long" stands for 1048576 letters, which would swamp the name of the test case. They are
        // all printable, so the length alone is what refuses them.
        token = token == "long" ? new string('t', 1 << 20) : token;

        Start(Json.Write(new { AccessToken = token }));

        Assert.Null(Save.AccessToken);
        Assert.Contains("The stored access token", log.ToString());
        // The later check of the save must not bring a token back in its place.
        DataGameSave.CheckInit();
        Assert.Null(Save.AccessToken);
    }

    [GameFact]
    public void A_short_printable_token_is_kept()
    {
        const string token = "eyJhbGciOi.J9-_~+/=";
        Start(Json.Write(new { AccessToken = token }));

        DataGameSave.CheckInit();

        Assert.Equal(token, Save.AccessToken);
    }

    [GameFact]
    public void A_mailbox_of_sixty_thousand_rows_in_the_save_keeps_its_first_rows_within_the_limit()
    {
        var log = new StringWriter();
        Console.SetError(log);
        var rows = Enumerable.Range(0, 60_000).Select(index => new MailBoxData { mailboxid = $"m{index}", itemid = -1, mailboxname = "Hi" }).ToList();
        // One row with a message that is too long and one with an id that is too long, both near
        // the front where the kept rows are.
        rows[1].mailboxmessage = new string('x', 1 << 20);
        rows[2].mailboxid = new string('i', 1000);

        Start(Json.Write(new { Mails = rows }));

        Assert.Equal(MailBoxData.MostKept, Save.Mails.Count);
        // An id cannot be shortened and still name its mail, so m2 is dropped whole and m3 moves
        // up.
        Assert.Equal(["m0", "m1", "m3"], Save.Mails.Take(3).Select(row => row.mailboxid));
        // A message can be cut, so m1 stays with its first 2000 characters.
        Assert.Equal(2000, Save.Mails[1].mailboxmessage!.Length);
        Assert.Contains($"The mailbox in the save held 60000 rows: {MailBoxData.MostKept} are kept", log.ToString());
    }
}

/*
 * Feeds the client oversized, malformed or refusing replies and checks what stays in the save and
 * what is logged. Token and name tests go through the loopback server, while board and mailbox
 * rows are handed straight to OnlineRow.Read and NetworkManager.TakeMails. The constructor
 * redirects the error output after the base class has started the engine, and some tests also wait
 * on that log, since a refused value leaves no change in the save to wait for.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Online;

/// <summary>What the client takes of a backend's replies: tokens a header can carry, names the field takes, and sizes.</summary>
public sealed class BackendLimitsTests : OnlineTest
{
    private const string TokenPath = "/mobile-games/access-token/cake%20game";
    private const string PlayerPath = "/Player/check-player-v3";

    private readonly StringWriter _log = new();

    public BackendLimitsTests() => Console.SetError(_log);

    [GameTheory]
    [InlineData("line\nbreak")]
    [InlineData("line\r\nAdmin: yes")]
    [InlineData("with space")]
    [InlineData("megabyte")]
    public void A_token_that_no_header_can_carry_is_refused_and_the_next_good_one_is_taken(string bad)
    {
        // Attribute arguments must be constants, so the word stands for a token of 1,048,576
        // characters built here.
        bad = bad == "megabyte" ? new string('t', 1 << 20) : bad;
        Save.AccessToken = "kept";
        var isWell = false;
        // The lambda captures isWell itself, so setting it to true later changes the answers
        // without replacing the handler.
        Server.Answer = request => (200, request.Path == TokenPath
            ? Json.Write(new { accessToken = isWell ? "good" : bad })
            : Json.Write(new { id = "p-1", playerName = "Tia", accessToken = isWell ? "good" : bad }));

        Network.GetAccessToken();
        Network.CheckCreatePlayerData();
        // Splitting into three parts means the message occurs twice, once for each of the two
        // calls. The id p-1 shows that the player reply is still used although its token is
        // refused.
        StepUntil(() => Save.PlayerId == "p-1" && _log.ToString().Split("access token of").Length == 3);

        Assert.Equal("kept", Save.AccessToken);
        isWell = true;
        Network.GetAccessToken();
        StepUntil(() => Save.AccessToken == "good");
        var answered = false;
        Network.OnClaimDaily(() => answered = true);
        StepUntil(() => answered);
        Assert.Equal("Bearer good", Sent("/Player/claim-daily-v3").Single().Headers["Authorization"]);
    }

    [GameFact]
    public void A_token_that_the_backend_keeps_refusing_is_dropped_and_a_new_one_asked_for()
    {
        Save.AccessToken = "stale";
        Server.Answer = request => request switch
        {
            { Path: TokenPath } => (200, """{"accessToken":"fresh"}"""),
            _ when request.Headers.GetValueOrDefault("Authorization") == "Bearer stale" => (401, "expired"),
            _ => (200, ""),
        };

        // Two refusals must leave the token alone; the third in a row, below, drops it and asks
        // for a new one.
        Claims(2);
        Assert.Equal(("stale", 0), (Save.AccessToken, Sent(TokenPath).Count));
        Claims(1);
        StepUntil(() => Save.AccessToken == "fresh");
        Claims(1);

        // The stale token is gone before the new one is requested, so that request carries no
        // Authorization.
        Assert.False(Sent(TokenPath).Single().Headers.ContainsKey("Authorization"));
        var claims = Sent("/Player/claim-daily-v3");
        // Two, one and one claims make four; the refused ones are not sent again with the fresh
        // token.
        Assert.Equal((4, "Bearer fresh"), (claims.Count, claims[^1].Headers["Authorization"]));
        Assert.Contains("refused the access token 3 times in a row", _log.ToString());
    }

    [GameFact]
    public void A_refusal_now_and_then_keeps_the_token()
    {
        Save.AccessToken = "fine";
        var count = 0;
        // Requests with a token are answered 401, 401, 200 and so on. Six claims thus meet four
        // refusals but never three in a row, and the accepted one between them must restart the
        // count.
        Server.Answer = request => request.Headers.ContainsKey("Authorization") && Interlocked.Increment(ref count) % 3 != 0 ? (401, "") : (200, "");

        Claims(6);

        Assert.Equal(("fine", 0), (Save.AccessToken, Sent(TokenPath).Count));
    }

    [GameTheory]
    [InlineData(100_000, "WWWWWWWWWWWWWWWW")]
    [InlineData(9 << 20, "Baker")]
    public void A_name_from_the_player_check_is_cut_to_the_field_and_a_reply_beyond_the_limit_is_refused(int length, string held)
    {
        Save.Name = "Baker";
        Server.Answer = request => request.Path == PlayerPath
            ? (200, Json.Write(new { id = "p-7", playerName = new string('W', length), accessToken = "t" }))
            : (200, "");

        // The 1 << 20 only tells this test's two cases apart, 100,000 and 9,437,184 characters.
        var said = length > 1 << 20 ? "was longer than" : "The backend sent a name of 100000 characters";

        Network.CheckCreatePlayerData();
        StepUntil(() => _log.ToString().Contains(said));

        Assert.Equal(held, Save.Name);
    }

    [GameFact]
    public void A_board_row_shows_its_name_as_the_field_would_take_it()
    {
        var row = OnlineRow.Read(JToken.Parse(Json.Write(new
        {
            playerId = "r",
            playerName = "Rival\nwith a name of many letters",
            value = 5,
            rankIndex = "1",
        })));

        // The line break becomes a space and the name ends after 16 characters.
        Assert.Equal("Rival with a nam", row.name);
    }

    [GameFact]
    public void A_mailbox_reply_fills_the_box_to_its_limit_and_never_drops_what_it_holds()
    {
        Save.Mails.Add(new MailBoxData { mailboxid = "old", itemid = -1, isArchive = true });
        // The reply holds a row already in the box, 600 new ones and one whose id is too long.
        var reply = Enumerable.Range(0, 600).Select(index => Row($"m{index}")).Prepend(Row("old")).Append(Row(new string('i', 1000))).ToList();

        NetworkManager.TakeMails(reply);
        NetworkManager.TakeMails(reply);

        // With 101 of the 600 left over, 499 were taken beside the old row, so the limit works out
        // at 500 and the last row is m498. The second, identical reply adds nothing.
        Assert.Equal(MailBoxData.MostKept, Save.Mails.Count);
        // The reply's copy of this row is not archived; the held row wins, so what the player put
        // away stays away.
        Assert.Equal(("old", true), (Save.Mails[0].mailboxid, Save.Mails[0].isArchive));
        Assert.Equal($"m{MailBoxData.MostKept - 2}", Save.Mails[^1].mailboxid);
        Assert.Contains("101 new rows of the reply were left on the backend", _log.ToString());
        Assert.Contains("1 rows of the mailbox's reply had an id too long", _log.ToString());
    }

    [GameFact]
    public void A_mail_keeps_no_more_text_than_a_mail_shows()
    {
        NetworkManager.TakeMails([Row("long", message: new string('x', 1 << 20) + "end"), Row("short")]);

        Assert.Equal([2000, 5], Save.Mails.Select(row => row.mailboxmessage!.Length));
        Assert.Contains("1 rows of the mailbox's reply had texts longer than a mail shows", _log.ToString());
    }

    /// <summary>
    /// Makes the claims one after another, each waiting for its callback, so that refusals in a row
    /// have a definite order. It relies on the callback running after a 401 too.
    /// </summary>
    private void Claims(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var done = false;
            Network.OnClaimDaily(() => done = true);
            StepUntil(() => done);
        }
    }

    private static MailBoxData Row(string id, string message = "Hello") =>
        new() { mailboxid = id, mailboxname = "News", mailboxmessage = message, itemid = -1, mailboxtype = 1 };
}

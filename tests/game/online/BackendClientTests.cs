/*
 * Drives the network manager against the loopback server and checks what was sent as well as what
 * the save holds afterwards. A test sets the save and Server.Answer first, calls the network,
 * steps frames until a result shows, and then reads the recorded requests. The order matters: the
 * server answers in real time, so reading requests or the save right after the call would come too
 * early. Bodies are mostly compared as whole strings, so the order of their fields counts too.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Online;

public sealed class BackendClientTests : OnlineTest
{
    /// <summary>
    /// The daily data is JSON inside a JSON string, escaped once too often. One decoding leaves
    /// {\"isDailyGift\":false,...} with its backslashes in place, so the client has to remove them
    /// before it can read the flags.
    /// </summary>
    private const string Checked = """{"id":"p-42","playerName":"Tia","accessToken":"t0ken","dailyData":"{\\\"isDailyGift\\\":false,\\\"isDailyCoin\\\":true,\\\"isDailySpin\\\":false}"}""";

    [GameFact]
    public void The_player_check_sends_its_record_and_takes_the_id_name_token_and_daily_reset()
    {
        Save.Name = "Baker";
        (Save.IsClaimDaily, Save.DayClaimDaily, Save.CollectFreeCoin, Save.IsFreeSpin) = (true, 7, true, true);
        Server.Answer = request => request.Path == "/Player/check-player-v3" ? (200, Checked) : (200, Device.AppVersion);

        Network.CheckCreatePlayerData();
        // Waits for the version rather than the id, because the version push read further down
        // must have reached the server as well.
        StepUntil(() => Save.LastGameVersion is not null);

        var request = Sent("/Player/check-player-v3").Single();
        // The save holds no token yet, so the Authorization header is absent altogether. An empty
        // token, in the next test, does send it.
        Assert.Equal(("POST", "application/json", "ETag", false), (request.Method, request.Headers["Content-Type"],
            request.Headers["Access-Control-Expose-Headers"], request.Headers.ContainsKey("Authorization")));
        Assert.Equal(
            $$"""{"playerId":"","playerName":"Baker","gameId":"cake game","deviceId":"{{Device.Id}}","countryCode":"","platform":"Undefine","gameVersion":"{{Device.AppVersion}}","osVersion":"{{Device.OperatingSystem}}","oldLeaderboardId":""}""",
            request.Body);
        Assert.Equal(("p-42", "Tia", "t0ken"), (Save.PlayerId, Save.Name, Save.AccessToken));
        // With the flags false, true and false the save goes from (true, 7, true, true) to (false,
        // 1, true, false). The day has no flag in the reply and falls back to 1.
        Assert.Equal((false, 1, true, false), (Save.IsClaimDaily, Save.DayClaimDaily, Save.CollectFreeCoin, Save.IsFreeSpin));

        var push = Sent("/Player/update-game-version-v3").Single();
        Assert.Equal(("/Player/update-game-version-v3", "Bearer t0ken"), (push.Path, push.Headers["Authorization"]));
        Assert.Equal($$"""{"playerId":"p-42","version":"{{Device.AppVersion}}"}""", push.Body);
    }

    [GameFact]
    public void An_empty_token_still_sends_the_bearer_word_and_inserted_values_are_escaped()
    {
        Save.AccessToken = "";
        // Decoded once, the value has curly quotes around key and two backslashes between a and b.
        // The client is expected to straighten the quotes and drop both backslashes, which gives
        // {"key":"ab"}.
        Server.Answer = _ => (200, """{"data":[{"active":true,"value":"{\u201Ckey\u201D:\"a\\\\b\"}"}]}""");
        string? result = null;

        Network.GetRemoteConfig("cakes & more/x", "1.0?", () => { }, text => result = text, () => result = "failed");
        StepUntil(() => result is not null);

        var request = SentOtherThanVersionCheck().Single();
        // Unescaped, the & would start another query parameter and the ? and / would change how
        // the address is read.
        Assert.Equal("/game-data?dataType=cakes%20%26%20more%2Fx&gameId=cake%20game&version=1.0%3F", request.Path);
        // A server drops the space at the end of a header's value; the header itself shows the empty token was sent.
        Assert.Equal(("GET", "Bearer", "application/json"), (request.Method, request.Headers["Authorization"].Trim(), request.Headers["Content-Type"]));
        Assert.Equal("""{"key":"ab"}""", result);
    }

    [GameTheory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>busy</html>")]
    [InlineData(200, """{"id":"p-1","playerN""")]
    [InlineData(200, "[]")]
    [InlineData(404, "")]
    public void A_bad_answer_to_the_player_check_changes_nothing(int status, string body)
    {
        // The truncated case holds a readable id before it breaks off, so an unchanged save also
        // proves that nothing is taken from half a reply.
        Save.Name = "Baker";
        Save.AccessToken = "old";
        Server.Answer = _ => (status, body);

        Network.CheckCreatePlayerData();
        StepUntil(() => Sent("/Player/check-player-v3").Count == 1);
        // The request is recorded before its answer has been handled. Without this pause the
        // assert could pass simply because the client had not read the reply yet.
        StepFor(0.5);

        Assert.Equal((null, "Baker", "old"), (Save.PlayerId, Save.Name, Save.AccessToken));
    }

    [GameTheory]
    [InlineData("error")]
    [InlineData("refused")]
    [InlineData("ok")]
    public void A_claim_ends_once_with_the_overlay_gone_whatever_the_answer(string answer)
    {
        Save.PlayerId = "p-9";
        // A disposed server makes the connection itself fail, unlike the error case, which gets a
        // 500. The base class disposes it again at the end, so its Dispose has to bear a second
        // call.
        if (answer == "refused")
            Server.Dispose();
        Server.Answer = _ => answer == "ok" ? (200, "") : (500, "oops");
        var done = 0;

        Network.OnClaimDaily(() => done++);
        // Checked before any frame is stepped: the overlay must stand from the call itself, not
        // from the first answer.
        Assert.True(Indicator.IsShowing);
        StepUntil(() => done > 0);
        // The extra second gives a wrongly repeated callback time to raise done to 2.
        StepFor(1);

        Assert.Equal((1, false), (done, Indicator.IsShowing));
        if (answer == "ok")
            Assert.Equal(("/Player/claim-daily-v3", """{"playerId":"p-9"}"""), (SentOtherThanVersionCheck()[0].Path, SentOtherThanVersionCheck()[0].Body));
    }

    [GameFact]
    public void Offline_a_claim_only_says_so_and_a_request_fails_at_once_without_sending()
    {
        Game.IsOnline = false;
        var (claimed, failures) = (false, 0);

        Network.OnClaimSpin(() => claimed = true);
        Network.GetRemoteConfig("cakes", "1", () => { }, _ => { }, () => failures++);
        StepFor(0.3);

        // The two calls differ offline: the claim never runs its callback, while the config
        // request runs its failure callback exactly once.
        Assert.Equal((false, 1, 0), (claimed, failures, SentOtherThanVersionCheck().Count));
    }

    [GameFact]
    public void A_board_waits_two_seconds_of_game_time_for_a_quick_answer()
    {
        Save.PlayerId = "p-1";
        GameRemoteConfigValues.leaderboard_online = true;
        Server.Answer = _ => (200, """{"oldLeaderboardId":"lb-1","leaderboard":[],"top":[]}""");
        var answeredAt = -1.0;

        var startedAt = Time.Now;
        Network.GetDailyPlayerLeaderboared(_ => answeredAt = Time.Now, null, null);
        StepUntil(() => answeredAt >= 0);

        // Both times are game time and the loopback answer is quick, so what is measured is the
        // client's own wait. The 0.2 leaves room for the frames in which the answer is handled.
        Assert.InRange(answeredAt - startedAt, 2, 2.2);
        Assert.Equal("lb-1", Save.leadboardId);
        Assert.Equal("""{"playerId":"p-1","gameId":"cake game","tag":"score"}""", SentOtherThanVersionCheck()[0].Body);
    }

    [GameTheory]
    [InlineData(200, """{"dataGameSave":"%%%"}""")]
    [InlineData(200, """{"dataGameSave":""}""")]
    [InlineData(200, """{"other":1}""")]
    [InlineData(200, "not json")]
    [InlineData(404, "")]
    public void A_pull_without_a_readable_copy_fails(int status, string body)
    {
        Save.PlayerId = "p-1";
        Server.Answer = _ => (status, body);
        var (pulled, failed) = (false, false);

        Network.PullDataGameSave(_ => pulled = true, () => failed = true);
        // Ends on either callback, so that a wrong success shows in the assert instead of as a
        // timeout.
        StepUntil(() => pulled || failed);

        Assert.Equal((false, true), (pulled, failed));
    }

    [GameFact]
    public void A_push_sends_the_copy_twice_and_a_pull_returns_it()
    {
        (Save.PlayerId, Save.IdFb) = ("p-1", "social-7");
        // The è is outside ASCII, so the exact Base64 comparison holds only if the client encodes
        // the text as UTF-8.
        const string payload = """{"coin":12,"name":"Crème"}""";
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(payload));
        Server.Answer = request => request.Path.EndsWith("get-player-data-game-save-v3") ? (200, Json.Write(new { dataGameSave = encoded })) : (200, "");
        string? pulled = null;

        // The pull starts in the push's success callback, so it cannot overtake it. The server
        // returns its own encoded copy, not the pushed one, which is why the push's body is
        // checked separately.
        Network.PushDatagameSave(payload, () => Network.PullDataGameSave(text => pulled = text, null), null);
        StepUntil(() => pulled is not null);

        var push = Body(Sent("/Player/update-player-data-game-save-v3").Single());
        Assert.Equal((encoded, payload, "social-7"), ((string?)push["dataGameSave"], (string?)push["dataGameRaw"], (string?)push["fbToken"]));
        Assert.Equal(payload, pulled);
    }

    [GameFact]
    public void The_token_reaches_no_file_in_the_clear()
    {
        Server.Answer = _ => (200, """{"accessToken":"secret-token-123"}""");

        Network.GetAccessToken();
        StepUntil(() => Save.AccessToken is not null);
        DataGameSave.SaveToLocal();

        // Shows that the token really is in memory; otherwise the search through the files would
        // prove nothing.
        Assert.Equal("secret-token-123", Save.AccessToken);
        foreach (var file in Directory.EnumerateFiles(Game.DataFolder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain("secret-token-123", File.ReadAllText(file));
    }
}

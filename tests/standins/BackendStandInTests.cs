using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using SixthSlice.StandIns.Web.Backend;

namespace SixthSlice.Tests.StandIns;

public sealed class BackendStandInTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();
    private BackendStandIn _backend = new();

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void A_claim_counts_for_its_own_utc_day_and_outlasts_a_restart()
    {
        // An empty player id asks for a new player, and the id in the reply is what the later
        // calls use.
        var id = (string)Post("Player/check-player-v3", new { playerId = "", playerName = "Baker" })["id"]!;
        Post("Player/claim-daily-v3", new { playerId = id });
        Post("Player/claim-spin-v3", new { playerId = id });

        // A new instance plays the restart: the claims can only come from what the first one
        // stored outside itself.
        _backend = new BackendStandIn();
        var today = Post("Player/check-player-v3", new { playerId = id, playerName = "Baker" });
        // One second past midnight UTC is enough for the claims to lapse.
        _game.SetClock(new DateTimeOffset(2030, 1, 16, 0, 0, 1, TimeSpan.Zero));
        var tomorrow = Post("Player/check-player-v3", new { playerId = id, playerName = "Renamed" });

        Assert.Equal((id, "Baker"), ((string?)today["id"], (string?)today["playerName"]));
        // The daily data is JSON text inside the JSON reply, so its order and spacing count here.
        // The coin flag stays false because only the gift and the spin were claimed.
        Assert.Equal("""{"isDailyGift":true,"isDailyCoin":false,"isDailySpin":true}""", (string?)today["dailyData"]);
        Assert.Equal("""{"isDailyGift":false,"isDailyCoin":false,"isDailySpin":false}""", (string?)tomorrow["dailyData"]);
        Assert.Equal("Renamed", (string?)tomorrow["playerName"]);
    }

    [GameFact]
    public void Every_board_holds_the_player_among_rivals_in_score_order()
    {
        var id = (string)Post("Player/check-player-v3", new { playerId = "", playerName = "Baker" })["id"]!;
        Post("PlayerLeaderboard/update-leaderboard-score-v3", new { score = 2500, playerId = id });

        foreach (var path in new[] { "get-leaderboard-overall-v3", "get-daily-leaderboard-v3", "get-weekly-leaderboard-v3", "get-monthly-leaderboard-v3" })
        {
            var board = Post("PlayerLeaderboard/" + path, new { playerId = id });
            var rows = ((JArray)board["leaderboard"]!).Cast<JObject>().ToList();
            // Single also fails if the player is missing or listed twice.
            var me = rows.Single(row => (string?)row["playerId"] == id);

            Assert.Equal((id, 2500), ((string?)board["oldLeaderboardId"], (int)me["value"]!));
            // Sorting the values again must change nothing; equal scores may stand side by side.
            Assert.Equal(rows.Select(row => (int)row["value"]!).OrderDescending(), rows.Select(row => (int)row["value"]!));
            Assert.True(int.TryParse((string?)me["rankIndex"], out _));
            Assert.Equal(3, ((JArray)board["top"]!).Count);
        }
    }

    [GameFact]
    public void A_copy_is_kept_by_game_and_social_id_and_a_missing_one_is_an_error()
    {
        // Send is used because Post insists on an OK status. The question has to come before the
        // upload below, which creates the copy.
        Assert.Equal(HttpStatusCode.NotFound, Send("Player/get-player-data-game-save-v3", new { gameId = "g", fbToken = "s1" }).Status);

        Post("Player/update-player-data-game-save-v3", new { playerId = "device-a", gameId = "g", fbToken = "s1", dataGameSave = "e30=" });
        // Another device asks with the same game and social id, so a copy filed under the player
        // id would not be found.
        var pulled = Post("Player/get-player-data-game-save-v3", new { playerId = "device-b", gameId = "g", fbToken = "s1" });

        Assert.Equal("e30=", (string?)pulled["dataGameSave"]);
    }

    [GameFact]
    public void The_mailbox_welcomes_with_a_message_and_a_gift_valid_for_every_version()
    {
        // The request is built by hand because Send only posts. The double slash leaves one part
        // of the path empty.
        var (status, body) = _backend.Answer(new HttpRequestMessage(HttpMethod.Get, "https://backend.stand-in.invalid/Mailbox/mailbox-player-by-id//g"), "");
        var mails = JArray.Parse(body).Cast<JObject>().ToList();

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Contains(mails, mail => (int)mail["itemid"]! == -1);
        Assert.Contains(mails, mail => (int)mail["itemid"]! >= 0);
        // Assert.All passes on an empty list; the two checks above make sure that there is mail to
        // look at.
        Assert.All(mails, mail => Assert.NotEqual(0, (int)mail["mailboxtype"]!));
    }

    private JObject Post(string path, object body)
    {
        var (status, text) = Send(path, body);
        Assert.Equal(HttpStatusCode.OK, status);
        // A reply that is empty or not an object becomes an empty object, so reading a member of
        // it gives null instead of a parse error.
        return text.Length > 0 && text[0] == '{' ? JObject.Parse(text) : [];
    }

    private (HttpStatusCode Status, string Body) Send(string path, object body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "https://backend.stand-in.invalid/" + path)
        {
            Content = new StringContent(Json.Write(body), Encoding.UTF8, "application/json"),
        };
        // Answer takes the body as text beside the request, so the same JSON is handed over twice.
        return _backend.Answer(request, Json.Write(body));
    }
}

/*
 * Answers the game's backend requests in the process. Answer checks the configured fault, sends
 * GETs to AnswerGet and routes other requests by path to a handler, which reads its fields from
 * the JSON body and returns a status and text. Handlers share one BackendState, loaded at first
 * use and written back after changes. CheckPlayer registers a player, and the profile, claim and
 * score handlers reply 404 until it has. There is no locking here: the code relies on requests
 * arriving one at a time, as IStandInServer promises.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace SixthSlice.StandIns.Web.Backend;

/// <summary>
/// Plays the game's backend: players, daily claims, versions, boards, mail, cloud copies and game data. What it learns
/// stays in the data folder, so that a restart finds the same player, claims and boards.
/// </summary>
public sealed partial class BackendStandIn : IStandInServer
{
    private const string MailboxPath = "Mailbox/mailbox-player-by-id/";
    private const string TokenPrefix = "stand-in-token-";

    private BackendState? _state;

    /// <inheritdoc/>
    public string Name => "backend";

    /// <summary>
    /// Read from disk once and then kept, so an edit to the file while the game runs goes unseen
    /// and the next Store overwrites it.
    /// </summary>
    private BackendState State => _state ??= BackendState.Load();

    /// <summary>
    /// Reading this can move the state's latest day forward, so a handler that uses it should store
    /// the state afterwards.
    /// </summary>
    private string Today => State.DayOf(Clock.UtcNow);

    /// <inheritdoc/>
    public (HttpStatusCode Status, string Body) Answer(HttpRequestMessage request, string body)
    {
        // Comes before any handler, so a failing backend changes no state.
        if (BackendSettings.Current.Fault == Fault.Failing)
            return (HttpStatusCode.InternalServerError, "The stand-in backend has failed.");

        var path = request.RequestUri!.AbsolutePath.TrimStart('/');
        // Must precede the body check, since a GET without a JSON body would otherwise get 400.
        if (request.Method == HttpMethod.Get)
            return AnswerGet(path, request.RequestUri);

        if (!Json.TryRead(body, out JObject? fields))
            return (HttpStatusCode.BadRequest, "");
        // Paths match exactly, including case. The version updates only echo the version, and the
        // resource and name updates are acknowledged without being stored; a name is stored by
        // CheckPlayer or UpdateProfile.
        return path switch
        {
            "Player/check-player-v3" => CheckPlayer(fields),
            "Player/update-game-version-v3" or "Player/update-os-version-v3" => Ok(Text(fields, "version")),
            "Player/update-resource-v3" or "Player/update-name-v3" => Ok(""),
            "Player/update-profile-player-v3" => UpdateProfile(fields),
            "Config/get-game-version-v2" => GameVersion(),
            "Player/claim-daily-v3" => Claim(fields, "daily"),
            "Player/claim-spin-v3" => Claim(fields, "spin"),
            "Player/claim-freecoin-v3" => Claim(fields, "freecoin"),
            "PlayerLeaderboard/update-leaderboard-score-v3" => UploadScore(fields),
            "PlayerLeaderboard/update-leaderboard-overall-v3" or "PlayerLeaderboard/get-leaderboard-overall-v3" => Board(fields, "all"),
            "PlayerLeaderboard/get-daily-leaderboard-v3" => Board(fields, DayPeriod),
            "PlayerLeaderboard/get-weekly-leaderboard-v3" => Board(fields, WeekPeriod),
            "PlayerLeaderboard/get-monthly-leaderboard-v3" => Board(fields, MonthPeriod),
            "Player/update-player-data-game-save-v3" => PushSave(fields),
            "Player/get-player-data-game-save-v3" => PullSave(fields),
            _ => (HttpStatusCode.NotFound, ""),
        };
    }

    /// <summary>
    /// The token and mailbox paths match by prefix, so whatever follows it, such as a player id,
    /// does not affect the reply.
    /// </summary>
    private (HttpStatusCode, string) AnswerGet(string path, Uri url)
    {
        if (path.StartsWith("mobile-games/access-token/", StringComparison.Ordinal))
            return Ok(Json.Write(new { accessToken = NewToken() }));
        if (path == "game-data")
            return Ok(Json.Write(new { data = Array.Empty<object>() }));
        if (path.StartsWith(MailboxPath, StringComparison.Ordinal))
            return Ok(Mails());
        return (HttpStatusCode.NotFound, "");
    }

    private (HttpStatusCode, string) CheckPlayer(JObject fields)
    {
        var id = Text(fields, "playerId");
        // An empty id gets a new Guid, while an unknown but non-empty one is kept, so a client
        // keeps its id even when the state was lost.
        if (id.Length == 0 || !State.Players.ContainsKey(id))
            id = id.Length == 0 ? Guid.NewGuid().ToString("D") : id;

        var player = State.Players.TryGetValue(id, out var known) ? known : State.Players[id] = new BackendPlayer();
        // Overwrites the name and country at each check, and a missing field blanks them; scores
        // and claims of a known player stay.
        player.Name = Text(fields, "playerName");
        player.Country = Text(fields, "countryCode");
        // Read before Store, so that a newly seen day is saved too.
        var today = Today;
        State.Store();

        // Claims of an earlier day count as none: with a ClaimDay of "2030-01-14" and today
        // "2030-01-15", all three flags are false. The old list is left for Claim to clear.
        var claimed = player.ClaimDay == today ? player.Claims : [];
        // Serialised on its own, so dailyData holds JSON as a string and the client has to parse
        // it a second time.
        var daily = Json.Write(new
        {
            isDailyGift = claimed.Contains("daily"),
            isDailyCoin = claimed.Contains("freecoin"),
            isDailySpin = claimed.Contains("spin"),
        });
        return Ok(Json.Write(new { id, playerName = player.Name, accessToken = NewToken(), dailyData = daily }));
    }

    private (HttpStatusCode, string) UpdateProfile(JObject fields)
    {
        if (!State.Players.TryGetValue(Text(fields, "playerId"), out var player))
            return (HttpStatusCode.NotFound, "");
        player.Name = Text(fields, "playerName");
        player.Country = Text(fields, "countryCode");
        player.Avatar = Text(fields, "avatarUrl");
        State.Store();
        return Ok("");
    }

    private static (HttpStatusCode, string) GameVersion()
    {
        var settings = BackendSettings.Current;
        // An empty setting falls back to the running app's version, so by default no newer version
        // is announced.
        var version = settings.LatestVersion.Length > 0 ? settings.LatestVersion : Device.AppVersion;
        return Ok(Json.Write(new { version, forceUpdate = settings.IsUpdateMandatory }));
    }

    private (HttpStatusCode, string) Claim(JObject fields, string claim)
    {
        if (!State.Players.TryGetValue(Text(fields, "playerId"), out var player))
            return (HttpStatusCode.NotFound, "");
        // The first claim of a new day drops the old ones, so Claims only ever belongs to
        // ClaimDay.
        if (player.ClaimDay != Today)
        {
            player.ClaimDay = Today;
            player.Claims.Clear();
        }
        // A repeated claim also gets OK but is listed once, so the reply does not tell a first
        // claim from a second.
        if (!player.Claims.Contains(claim))
            player.Claims.Add(claim);
        State.Store();
        return Ok("");
    }

    private (HttpStatusCode, string) PushSave(JObject fields)
    {
        // Refusing an empty save keeps it from replacing a good copy.
        if (Text(fields, "dataGameSave").Length == 0)
            return (HttpStatusCode.BadRequest, "");
        State.Saves[SaveKey(fields)] = Text(fields, "dataGameSave");
        State.Store();
        return Ok("");
    }

    private (HttpStatusCode, string) PullSave(JObject fields) => State.Saves.TryGetValue(SaveKey(fields), out var copy)
        ? Ok(Json.Write(new { dataGameSave = copy }))
        : (HttpStatusCode.NotFound, "");

    /// <summary>
    /// The key leaves out the player id, so a different player with the same game and social token
    /// finds the same copy.
    /// </summary>
    private static string SaveKey(JObject fields) => Text(fields, "gameId") + "/" + Text(fields, "fbToken");

    private static string NewToken() => TokenPrefix + Guid.NewGuid().ToString("N");

    /// <summary>
    /// Gives "" for a missing key, a null or a non-string such as 42, so handlers need no null
    /// checks; as a player id it finds no one, since CheckPlayer never registers an empty id.
    /// </summary>
    private static string Text(JObject fields, string key) => fields[key]?.Type == JTokenType.String ? (string)fields[key]! : "";

    private static (HttpStatusCode, string) Ok(string body) => (HttpStatusCode.OK, body);
}

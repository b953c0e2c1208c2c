/*
 * Keeps the players' best scores and answers the leaderboard requests. UploadScore and Board both
 * pass a new score to Record, which raises the all-time best and those of the current day, week
 * and month. Board then mixes the player with the rivals, ranks them all and returns the rows
 * around the player plus the top three. Players must already be known to the state, or the reply
 * is 404.
 */
using System.Globalization;
using System.Net;
using Newtonsoft.Json.Linq;

namespace SixthSlice.StandIns.Web.Backend;

public sealed partial class BackendStandIn
{
    private const string AllTime = "all";
    private const int RowsAround = 30;
    private const int TopCount = 3;

    private static string DayPeriod => "d" + Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Uses the ISO year because it can differ from the calendar year: 2030-12-30 lies in week 1 of
    /// 2031 and gives "w2031-01". The calendar year would give "w2030-01", the key of the week that
    /// began that year.
    /// </summary>
    private static string WeekPeriod =>
        "w" + ISOWeek.GetYear(Clock.UtcNow).ToString(CultureInfo.InvariantCulture) + "-" + ISOWeek.GetWeekOfYear(Clock.UtcNow).ToString("00", CultureInfo.InvariantCulture);

    private static string MonthPeriod => "m" + Clock.UtcNow.ToString("yyyy-MM", CultureInfo.InvariantCulture);

    private (HttpStatusCode, string) UploadScore(JObject fields)
    {
        if (!State.Players.TryGetValue(Text(fields, "playerId"), out var player))
            return (HttpStatusCode.NotFound, "");
        // A missing or non-integer score counts as 0, which lowers no best, yet the upload is
        // still counted.
        Record(player, fields["score"]?.Type == JTokenType.Integer ? (int)fields["score"]! : 0);
        player.Uploads++;
        State.Store();
        return Ok("process-" + player.Uploads.ToString(CultureInfo.InvariantCulture));
    }

    private (HttpStatusCode, string) Board(JObject fields, string period)
    {
        var id = Text(fields, "playerId");
        if (!State.Players.TryGetValue(id, out var player))
            return (HttpStatusCode.NotFound, "");
        // The score is optional, so one method serves both the update and the get paths; it is
        // recorded first so that the board includes it.
        if (fields["score"]?.Type == JTokenType.Integer)
        {
            Record(player, (int)fields["score"]!);
            State.Store();
        }

        // The sort is stable and the player is appended last, so a tie ranks the player below the
        // rivals.
        var rows = Rivals.All
            .Select(rival => Row(rival.Id, rival.Name, period == AllTime ? rival.Score : Rivals.ScoreIn(period, rival.Score), rival.Country, rival.Avatar))
            .Append(Row(id, player.Name, ScoreOf(player, period), player.Country, player.Avatar))
            .OrderByDescending(row => (int)row["value"]!)
            .ToList();
        for (var i = 0; i < rows.Count; i++)
            rows[i]["rankIndex"] = (i + 1).ToString(CultureInfo.InvariantCulture);

        var me = rows.FindIndex(row => (string?)row["playerId"] == id);
        // With 100 rows and the player at index 40, this takes indexes 10 to 70, which is 61 rows;
        // at index 5 it takes 0 to 35. Ranks were set before the cut, so they stay those of the
        // whole board.
        var first = Math.Max(0, me - RowsAround);
        var around = rows.GetRange(first, Math.Min(rows.Count, me + RowsAround + 1) - first);
        return Ok(Json.Write(new { oldLeaderboardId = id, leaderboard = around, top = rows.Take(TopCount) }));
    }

    private static void Record(BackendPlayer player, int score)
    {
        player.Best = Math.Max(player.Best, score);
        // A new period has no key yet and so starts from 0.
        foreach (var period in new[] { DayPeriod, WeekPeriod, MonthPeriod })
            player.PeriodBest[period] = Math.Max(player.PeriodBest.GetValueOrDefault(period), score);
    }

    private static int ScoreOf(BackendPlayer player, string period) =>
        period == AllTime ? player.Best : player.PeriodBest.GetValueOrDefault(period);

    /// <summary>
    /// The value stays a number for sorting; Board fills in the rank once the order is known.
    /// </summary>
    private static JObject Row(string id, string name, int score, string country, string avatar) => new()
    {
        ["playerId"] = id,
        ["playerName"] = name,
        ["value"] = score,
        ["countryCode"] = country,
        ["rankIndex"] = "",
        ["avatarUrl"] = avatar,
    };
}

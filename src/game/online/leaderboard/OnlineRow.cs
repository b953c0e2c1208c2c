using System.Globalization;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>Reads the rows of the backend's boards.</summary>
public static class OnlineRow
{
    /// <summary>A row of a board; its "rankIndex" is read when asked for, and must then be a whole number.</summary>
    /// <exception cref="FormatException">The row is not an object, or its rank or score is not a number.</exception>
    public static UserLeaderBoard Read(JToken entry, bool readsRank = true)
    {
        if (entry is not JObject row)
            throw new FormatException("A board row is not an object.");

        return new UserLeaderBoard
        {
            id = Text(row, "playerId"),
            name = PlayerName.Clean(Text(row, "playerName")),
            score = row["value"] is JValue { Type: JTokenType.Integer or JTokenType.Float } value
                ? (int)Math.Clamp(Math.Truncate((double)value), int.MinValue, int.MaxValue)
                : throw new FormatException("A board row has no score."),
            country = Text(row, "countryCode"),
            avatar = Text(row, "avatarUrl"),
            rankIndex = readsRank ? Rank(row) : 0,
        };
    }

    // A rank too large for a number is as unreadable as one that is no number at all.
    private static int Rank(JObject row) =>
        int.TryParse(Text(row, "rankIndex"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var rank)
            ? rank
            : throw new FormatException("A board row has no rank.");

    /// <summary>Every row of a board.</summary>
    /// <exception cref="FormatException">A row cannot be read.</exception>
    public static List<UserLeaderBoard> ReadAll(JArray entries) => [.. entries.Select(entry => Read(entry))];

    private static string Text(JObject row, string key) => row[key] is JValue { Type: JTokenType.String } value ? (string)value! : "";
}

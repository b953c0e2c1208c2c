using System.Globalization;

namespace SixthSlice.StandIns.Web.Backend;

/// <summary>All that the stand-in backend remembers, kept in "stand-ins/backend.json".</summary>
public sealed class BackendState
{
    /// <summary>The folder of the data folder that holds what the stand-ins remember.</summary>
    public const string Folder = "stand-ins";

    private const string StateFile = $"{Folder}/backend.json";

    /// <summary>The players, by id.</summary>
    public Dictionary<string, BackendPlayer> Players { get; init; } = [];

    /// <summary>Copies of progress, by game id and social id.</summary>
    public Dictionary<string, string> Saves { get; init; } = [];

    // Days are written year first with fixed widths, so their text sorts as they follow each other.
    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>The latest UTC day that the backend has seen, such as "2030-01-15"; empty before the first request.</summary>
    public string LatestDay { get; set; } = "";

    /// <summary>
    /// The backend's day: the clock's, unless a later one has been seen. A clock set back must not bring back a day whose
    /// claims were taken, as a real server's would not; a clock set forward starts a new day, as offline play would.
    /// </summary>
    public string DayOf(DateTime now)
    {
        Remember(now.ToString(DayFormat, CultureInfo.InvariantCulture));
        return LatestDay;
    }

    private void Remember(string day)
    {
        if (string.CompareOrdinal(day, LatestDay) > 0)
            LatestDay = day;
    }

    /// <summary>Reads the state, or starts anew when there is none or it is damaged.</summary>
    public static BackendState Load()
    {
        if (!Json.TryRead(Files.ReadText(StateFile), out BackendState? state))
            return new();

        // A state kept before the day was remembered still knows the days of its claims.
        foreach (var player in state.Players.Values)
            state.Remember(player.ClaimDay);
        return state;
    }

    /// <summary>Writes the state.</summary>
    public void Store() => Files.WriteText(StateFile, Json.Write(this));
}

/// <summary>One player as the backend knows them.</summary>
public sealed class BackendPlayer
{
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public string Avatar { get; set; } = "";

    /// <summary>The best score of all time.</summary>
    public int Best { get; set; }

    /// <summary>The best score of each day, week and month, such as "d2030-01-15", "w2030-03", "m2030-01".</summary>
    public Dictionary<string, int> PeriodBest { get; init; } = [];

    /// <summary>The UTC day of <see cref="Claims"/>.</summary>
    public string ClaimDay { get; set; } = "";

    /// <summary>What was claimed that day: "daily", "spin", "freecoin".</summary>
    public List<string> Claims { get; init; } = [];

    /// <summary>How many scores were uploaded; the reply to an upload.</summary>
    public int Uploads { get; set; }
}

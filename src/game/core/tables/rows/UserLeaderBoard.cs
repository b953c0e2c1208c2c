namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One row of a leaderboard.</summary>
public sealed class UserLeaderBoard
{
    /// <summary>The player's leaderboard id.</summary>
    public string? id;

    /// <summary>The player's name.</summary>
    public string? name;

    /// <summary>The player's best score.</summary>
    public int score;

    /// <summary>The two-letter country code.</summary>
    public string? country;

    /// <summary>The avatar code.</summary>
    public string? avatar;

    /// <summary>The place on the board.</summary>
    public int rankIndex;
}

namespace SixthSlice.Game.Services.Rating;

/// <summary>The preference keys of the rating prompts.</summary>
public static class RatingKeys
{
    /// <summary>Set when the player is never to be asked again.</summary>
    public const string Rated = "Rated";

    /// <summary>The chances to ask since the last prompt.</summary>
    public const string Chances = "key_rate_count";

    /// <summary>Set once the first prompt has been shown.</summary>
    public const string FirstShown = "key_first_rate";

    /// <summary>The chances that the next prompt waits for.</summary>
    public const string ChancesNeeded = "key_next_rate";

    /// <summary>How often the player chose "later".</summary>
    public const string Postponed = "key_count_click_later";

    /// <summary>Set once a low rating has led to the feedback form.</summary>
    public const string FeedbackAsked = "Feedback";

    /// <summary>How many in-app reviews have been launched.</summary>
    public const string Reviews = "google_count_rate";
}

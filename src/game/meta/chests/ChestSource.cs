namespace SixthSlice.Game.Meta.Chests;

/// <summary>Who opened a chest, and the names that each caller's reports go under.</summary>
public static class ChestSource
{
    /// <summary>No caller; its names are the Christmas candy popup's.</summary>
    public const int Candy = 0;

    /// <summary>A chest of the weekly contest.</summary>
    public const int Weekly = 1;

    /// <summary>The chest of a new player level.</summary>
    public const int LevelUp = 2;

    /// <summary>The chest step of the reward streak.</summary>
    public const int Streak = 5;

    /// <summary>A chest day of the daily gift.</summary>
    public const int DailyGift = 10;

    /// <summary>A daily quest's chest, or a star milestone's.</summary>
    public const int Quest = 20;

    private sealed record Names(string Earn, string Place, string? AdPlace, string? AdWhere, string? TicketName,
        string? DeclinePlace, string? DeclineWhere);

    private static readonly Dictionary<int, Names> BySource = new()
    {
        [Candy] = new("xmas_candy_popup", "xmas_candy_popup", null, null, null, null, null),
        [Weekly] = new("weekly_contest_coin", "weekly_contest", "weekly_contest", "reward_weekly_contest_openchest",
            "chest_weekly_contest", "weekly_contest", "inter_weekly_contest"),
        [LevelUp] = new("up_level_coin", "up_level", "up_level", "reward_up_level_openchest", "chest_levelup",
            "up_level", "inter_up_level"),
        [Streak] = new("watch_ads_popup", "reward_streak_chest", null, null, null, null, null),
        [DailyGift] = new("daily_reward_coin", "daily_reward", "daily_reward_chest", "reward_daily_reward_openchest",
            "chest_daily_reward", "daily_reward_coin", "inter_daily_reward_coin"),
        [Quest] = new("quest_popup", "quest_popup", "quest_reward", "reward_quest_reward", "chest_quest_reward",
            "quest_reward", "inter_quest_reward"),
    };

    /// <summary>Whether a second opening from this caller is saved at once (the calendar and the quests).</summary>
    public static bool SavesSecondOpening(int source) => source is DailyGift or Quest;

    /// <summary>Reports one drawn gift; the second opening's names end in "_x2".</summary>
    public static void Report(int source, GiftConfig gift, bool isSecond)
    {
        if (!BySource.TryGetValue(source, out var names))
            return;
        var suffix = isSecond ? "_x2" : "";
        RewardReports.Granted(gift.ItemID, gift.Qty, names.Earn + suffix, names.Place + suffix);
    }

    /// <summary>Reports a second opening that a rewarded ad paid for.</summary>
    public static void ReportAdOpening(int source)
    {
        if (BySource.GetValueOrDefault(source) is { AdPlace: { } place, AdWhere: { } where })
            AdReport.Rewarded(place, where);
    }

    /// <summary>Reports a second opening that a skip ticket paid for.</summary>
    public static void ReportTicketOpening(int source)
    {
        if (BySource.GetValueOrDefault(source) is not { TicketName: { } name })
            return;
        RewardReports.Resource(FlowType.Sink, name, "skipticket", 1);
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.SKIPTICKET_USE_PLACEMENT, name));
    }

    /// <summary>Reports the interstitial that follows a declined second opening.</summary>
    public static void ReportDeclined(int source)
    {
        if (BySource.GetValueOrDefault(source) is { DeclinePlace: { } place, DeclineWhere: { } where })
            AdReport.Interstitial(place, where);
    }
}

namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    // Screens that count down to midnight ask in their last second, and must see the new day as they reach zero.
    private static readonly TimeSpan ResetLead = TimeSpan.FromSeconds(0.2);

    /// <summary>The next daily reset, a UTC midnight.</summary>
    public static DateTime _resetTime { get; private set; }

    /// <summary>Starts the new day if it is due: tickets are topped up and the quests start over.</summary>
    public static void CheckResetTime()
    {
        var now = Clock.UtcNow;
        if (_resetTime - now > ResetLead)
            return;

        DataHelper.UpdateAccumulatePlayerPref(QorConstants.Day_Retention, 1, 0);
        TopUpTickets();

        // Moved on before the quests' reset saves, or a kill would have the same day begin twice.
        SetResetTime(SaveTime.MidnightAfter(_resetTime > now ? _resetTime : now));
        ResetDaily();
    }

    /// <summary>Clears the day's quests, and saves.</summary>
    public static void ResetDaily()
    {
        QuestProgress.Clear();
        ClaimedQuests.Clear();
        CompletedQuests.Clear();
        ExtraClaims.Clear();
        IndexQuests();
        SaveToLocal();
        QuestManager.Instance?.Init();
        QuestManager.Instance?.UpdateAllQuest();
        DataHelper.SetInt(QorConstants.DailyQuestAdsToday, 0);
    }

    private static void TopUpTickets()
    {
        var free = int.CreateSaturating(GameRemoteConfigValues.event1_ticket_daily_free);
        data.AmountTicket = DataGameInit.DailyMiniGameTickets;
        data.AmountTicketEvent = data.AmountTicketEvent > free ? Gains.Add(data.AmountTicketEvent, free) : free;
        data.SeasonPassTicketFree = Math.Max(data.SeasonPassTicketFree, GameConstant.VALENTINE_TICKET_BONUS_DAILY);
    }

    private static void RestoreResetTime() =>
        SetResetTime(SaveTime.TryRead(data.DailyResetTime, out var stored) ? stored : SaveTime.MidnightAfter(Clock.UtcNow));

    private static void SetResetTime(DateTime time)
    {
        _resetTime = time;
        data.DailyResetTime = SaveTime.ToPlainText(time);
    }
}

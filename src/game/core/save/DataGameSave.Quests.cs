namespace SixthSlice.Game.Core.Save;

public static partial class DataGameSave
{
    private const int FirstQuestLevel = 4;

    private static readonly Dictionary<int, QuestData> DailyQuest = [];
    private static List<QuestData>? _indexedQuests;

    private static List<QuestData> QuestProgress => data.DailyQuest ??= [];

    private static List<int> ClaimedQuests => data.DailyQuestClaim ??= [];

    private static List<int> CompletedQuests => data.ListQuestComplete ??= [];

    private static List<int> ExtraClaims => data.ListQuestClaimOnemore ??= [];

    /// <summary>Today's progress of a type of quest.</summary>
    public static int GetQuestValue(int type, int sequenceType = 0) => CounterOf(type).value;

    /// <summary>Adds to the progress of a type of quest, once the player's level has opened the quests.</summary>
    public static void AddQuestValue(int type, int addition, int sequenceType = 0)
    {
        IndexQuests();
        var counter = CounterOf(type);
        if (data.level < FirstQuestLevel)
            return;

        counter.value = Gains.Add(counter.value, addition);
        QuestManager.Instance?.UpdateQuest(type);
        HaveNewQuest();
    }

    /// <summary>Announces, once each, the quests that have reached their target.</summary>
    public static void HaveNewQuest()
    {
        foreach (var quest in ConfigManager.Instance._listQuestConfig)
        {
            if (!IsReached(quest) || CompletedQuests.Contains(quest.ID))
                continue;

            CompletedQuests.Add(quest.ID);
            Toast.ShowIcon(LocalizeManager.Text("quest_completed"), TypeToast.quest);
            ReportQuestDone(quest.ID);
        }
    }

    /// <summary>Whether a quest's reward waits to be claimed.</summary>
    public static bool CheckHaveQuestComplete() =>
        data.level >= FirstQuestLevel
        && ConfigManager.Instance._listQuestConfig.Exists(quest => IsReached(quest) && !ClaimedQuests.Contains(quest.ID));

    /// <summary>Marks a quest as claimed, and saves.</summary>
    public static void ClaimQuest(int id, int type = 0)
    {
        if (IsClaimedQuest(id))
            return;

        ClaimedQuests.Add(id);
        ReportQuestDone(id);
        SaveToLocal();
    }

    /// <summary>Whether a quest has been claimed today.</summary>
    public static bool IsClaimedQuest(int id, int type = 0) => ClaimedQuests.Contains(id);

    /// <summary>Whether a quest's extra claim has been taken today.</summary>
    public static bool IsClaimedOnemore(int id) => ExtraClaims.Contains(id);

    /// <summary>Marks a quest's extra claim as taken.</summary>
    public static void ClaimOnemore(int id)
    {
        if (!IsClaimedOnemore(id))
            ExtraClaims.Add(id);
    }

    private static bool IsReached(QuestConfig quest) => GetQuestValue(quest.TypeID) >= quest.Target;

    private static void ReportQuestDone(int id) =>
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.DAILYQUEST_QUEST_DONE, id));

    private static QuestData CounterOf(int type)
    {
        if (_indexedQuests != QuestProgress)
            IndexQuests();

        if (!DailyQuest.TryGetValue(type, out var counter))
        {
            DailyQuest[type] = counter = new QuestData { type = type };
            QuestProgress.Add(counter);
        }

        return counter;
    }

    private static void IndexQuests()
    {
        _indexedQuests = QuestProgress;
        DailyQuest.Clear();
        foreach (var counter in _indexedQuests)
            DailyQuest.TryAdd(counter.type, counter);
    }
}

namespace SixthSlice.Game.Meta.Quests;

/// <summary>
/// The page of daily quests: a row for each quest of the table, a bar of stars with two chests on it, five bonus stars
/// for an ad or a ticket, and the time left until everything starts over at midnight UTC.
/// </summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    private const float StarBarSeconds = 0.5f;
    private const int BonusStars = 5;

    private readonly List<QuestItem> _listQuestItem = [];
    private QuestConfig? QuestStar1;
    private QuestConfig? QuestStar2;
    private float ValueStarOld;

    /// <summary>The stars of the first milestone.</summary>
    public int StarMin { get; private set; }

    /// <summary>The stars of the second milestone, which is also the end of the bar.</summary>
    public int StarMax { get; private set; }

    /// <summary>The rows, in table order.</summary>
    public IReadOnlyList<QuestItem> Rows => _listQuestItem;

    /// <summary>Builds the rows, or sets them up again, and refreshes the whole page.</summary>
    public void Init()
    {
        if (_listQuestItem.Count > 0)
            _listQuestItem.ForEach(row => row.ReInit());
        else
            BuildRows();

        _txtStar1.Text = StarMin.ToString();
        _txtStar2.Text = StarMax.ToString();
        UpdateChests();
        UpdateAllQuest();
        UpdateStar();
        HomeUIManger.Instance?.CheckQuest();
        var hasRows = _listQuestItem.Exists(row => row.IsListed);
        _txtTimeComplete.SetActive(hasRows);
        _objBtn.SetActive(hasRows);
        _objComeback.SetActive(!hasRows);
    }

    /// <summary>Refreshes every row.</summary>
    public void UpdateAllQuest() => _listQuestItem.ForEach(row => row.Init());

    /// <summary>Refreshes the rows of one kind of quest.</summary>
    public void UpdateQuest(int type)
    {
        _listQuestItem.ForEach(row => row.InitCustom(type));
        if (type == (int)TypeQuest.CollectStar)
            UpdateStar();
    }

    /// <summary>Runs the star bar to today's stars, paying each milestone that it reaches.</summary>
    public void UpdateStar()
    {
        var stars = DataGameSave.GetQuestValue((int)TypeQuest.CollectStar);
        var isRising = stars >= ValueStarOld;
        _imgProgress.Tween().Kill();
        _imgProgress.Tween().Value(ValueStarOld, stars, StarBarSeconds, shown =>
        {
            var clamped = Math.Clamp(shown, 0, StarMax);
            _imgProgress.Label.Text = $"{(int)clamped}/{StarMax}";
            _imgProgress.Value = StarMax == 0 ? 0 : clamped / StarMax;
            if (isRising)
                PayReached(shown);
        });
        ValueStarOld = stars;
        CheckBtnAd();
    }

    /// <summary>Pays a milestone, 0 or 1: marks it, and opens its chest.</summary>
    public void ClaimReward(int index)
    {
        if ((index == 0 ? QuestStar1 : QuestStar2) is not { } milestone || DataGameSave.IsClaimedQuest(milestone.ID))
            return;

        DataGameSave.ClaimQuest(milestone.ID);
        _posGift[index].Tween().ShakeRotation(0.5f, new Vector3(0, 0, 14));
        UpdateChests();
        PopupGift.Show((TypeChest)milestone.Qty, ChestSource.Quest, false);
        HomeUIManger.Instance?.CheckQuest();
        var (name, countName, counter) = index == 0
            ? (QorAnalyticsManager.DAILYQUEST_REWARD1_FINISH, QorAnalyticsManager.DAILYQUEST_REWARD1_FINISH_N, "DAILYQUEST_REWARD1_FINISH_N")
            : (QorAnalyticsManager.DAILYQUEST_REWARD2_FINISH, QorAnalyticsManager.DAILYQUEST_REWARD2_FINISH_N, "DAILYQUEST_REWARD2_FINISH_N");
        QorAnalyticsManager.LogEvent(name);
        QorAnalyticsManager.LogCountedEvent(countName, counter);
    }

    /// <summary>The label that stars count toward: the first milestone's until it is reached, then the second's.</summary>
    public Vector3 GetPosStar(int starsBefore) => (starsBefore < StarMin ? _txtStar1 : _txtStar2).Node.Position;

    /// <summary>Locks the bonus once it could carry the stars to the end of the bar.</summary>
    public void CheckBtnAd()
    {
        var isOpen = DataGameSave.GetQuestValue((int)TypeQuest.CollectStar) < StarMax - BonusStars;
        _btnGetStar.SetUsable(isOpen);
    }

    /// <summary>Scrolls the list to its top, where a finished quest has just moved.</summary>
    public void HaveNew() => _content.Offset = 0;

    /// <summary>Flies stars from a point to the milestone label that they count toward, then runs an action.</summary>
    public void FlyStars(Vector3 from, int count, int starsBefore, Action? then) =>
        FxCurrency.Show(CurrencyType.Star, from, count, GetPosStar(starsBefore), onFinish: then, onCollideFx: UpdateStar);

    /// <inheritdoc/>
    protected override void Start() => Init();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _txtStarPlus.Text = "+" + BonusStars;
        if (_listQuestItem.Count > 0)
            Init();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var left = (long)(DataGameSave._resetTime - Clock.UtcNow).TotalSeconds;
        _txtValueTime.Say($"{Inline.Clock} {Countdown.Spaced(left)}");
        if (left <= 0)
            DataGameSave.CheckResetTime();
        RunDeveloperKeys();
    }

    private void BuildRows()
    {
        StarMin = StarMax = 0;
        foreach (var config in ConfigManager.Instance._listQuestConfig)
        {
            if (config.TypeID == (int)TypeQuest.CollectStar)
            {
                TakeMilestone(config);
                continue;
            }

            var row = Pool.Spawn(QuestItem.Template, _content.Content);
            row.SetUp(config, this);
            _listQuestItem.Add(row);
        }
    }

    private void TakeMilestone(QuestConfig config)
    {
        if (QuestStar1 is null)
        {
            QuestStar1 = config;
            StarMin = config.Target;
        }
        else if (config.Target > StarMin)
        {
            QuestStar2 = config;
            StarMax = config.Target;
        }
    }

    private void PayReached(float shown)
    {
        if (QuestStar1 is { } first && shown >= StarMin && !DataGameSave.IsClaimedQuest(first.ID))
            ClaimReward(0);
        if (QuestStar2 is { } second && shown >= StarMax && !DataGameSave.IsClaimedQuest(second.ID))
            ClaimReward(1);
    }

    private void UpdateChests()
    {
        _fxGift[0].SetActive(QuestStar1 is { } first && !DataGameSave.IsClaimedQuest(first.ID));
        _fxGift[1].SetActive(QuestStar2 is { } second && !DataGameSave.IsClaimedQuest(second.ID));
    }

    private void OnGetStar() => QorAdManager.ShowRewarded(GetBonusStars);

    private void OnSkipGetStar() => SkipTicketManager.UseTicket(GetBonusStars, "quest_bonus_star");

    private void GetBonusStars()
    {
        var starsBefore = DataGameSave.GetQuestValue((int)TypeQuest.CollectStar);
        DataGameSave.AddQuestValue((int)TypeQuest.CollectStar, BonusStars);
        CheckBtnAd();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.DAILYQUEST_RW_SHOW);
        QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.DAILYQUEST_RW_SHOW_N, "DAILYQUEST_RW_SHOW_N");
        QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.DAILYQUEST_RW_SHOW_ONDAY_N, QorConstants.DailyQuestAdsToday);
        FlyStars(_posStar.Node.Position, BonusStars, starsBefore, then: null);
    }

    // Keys 1 to 6 each push one kind of quest on by a step.
    private const int DeveloperQuestStep = 5;

    private static readonly TypeQuest[] DeveloperQuests =
        [TypeQuest.CollectCake, TypeQuest.PlayBonus, TypeQuest.PlayMinigame, TypeQuest.SpinLW, TypeQuest.UseSpeedy, TypeQuest.UseTool];

    private void RunDeveloperKeys()
    {
        if (DeveloperKeys.WasPressed(Key.M))
            DataGameSave.ResetDaily();
        if (DeveloperKeys.WasPressed(Key.N))
            DataGameSave.AddQuestValue((int)TypeQuest.CollectStar, BonusStars);
        for (var digit = 0; digit < DeveloperQuests.Length; digit++)
        {
            if (DeveloperKeys.WasPressed(Key.Digit1 + digit))
                DataGameSave.AddQuestValue((int)DeveloperQuests[digit], DeveloperQuestStep);
        }
    }
}

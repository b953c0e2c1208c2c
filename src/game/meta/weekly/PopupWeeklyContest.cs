namespace SixthSlice.Game.Meta.Weekly;

/// <summary>
/// The weekly contest: seven days, each complete once its experience goal is reached, and three chests for two, four and
/// seven complete days. A missed day can be completed for an ad or a skip ticket.
/// </summary>
public sealed partial class PopupWeeklyContest : StandardPopup
{
    private static readonly string[] ChestEvents =
    [
        QorAnalyticsManager.WEEKLY_CONTEST_OPEN_CHEST_2DAYS,
        QorAnalyticsManager.WEEKLY_CONTEST_OPEN_CHEST_4DAYS,
        QorAnalyticsManager.WEEKLY_CONTEST_OPEN_CHEST_7DAYS,
    ];

    private int _index = -1;
    private WeeklyContentItem? _selectedItem;

    /// <summary>The scene's contest popup, or null while it has not opened.</summary>
    public static PopupWeeklyContest? Instance => Template.Instance;

    /// <summary>The seven days, in order.</summary>
    public IReadOnlyList<WeeklyContentItem> Items => _items;

    /// <summary>Opens the contest.</summary>
    public static void Show() => Template.Show();

    /// <summary>Opens the popup, and fills it again whenever a chest above it closes.</summary>
    public override void Appear()
    {
        base.Appear();
        Init();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideTicket();
        base.OnClosed();
        Stacks.Clear();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsOpen)
            _timeLeft.Say($"{Inline.Clock} {Countdown.Lettered(WeeklyContest.SecondsLeft)}");
    }

    /// <summary>Fills the popup from the save.</summary>
    public void Init()
    {
        TopUI.ShowTicket(true);
        for (var day = 0; day < _items.Length; day++)
            _items[day].Init(day, this);
        var complete = WeeklyContest.CompleteDays;
        _progressFill.Value = (float)complete / WeeklyContest.Days;
        _progressFill.Label.Text = $"{complete}/{WeeklyContest.Days}";

        var isRunning = !DataGameSave.IsOutOfDay();
        var today = DataGameSave.CurrentIndexWeeklyContest;
        _goalValue.Text = GameSettingScriptable.Instance.weeklyContestValue[today] + " <sprite=\"icon_xp\" index=0> ";
        _index = isRunning ? today : -1;
        RefreshChests();
        WeeklyContestMiniShow.Instance?.Init();
    }

    /// <summary>Completes a missed day for a rewarded ad.</summary>
    public void Ads(int day)
    {
        _index = day;
        OnWatchAd();
    }

    /// <summary>Completes a missed day for a skip ticket.</summary>
    public void Skip(int day)
    {
        _index = day;
        OnSkipAds();
    }

    /// <summary>Selects a day; only today's can be selected.</summary>
    public void OnSelect(WeeklyContentItem item, int day)
    {
        if (item == _selectedItem || item.Status is WeeklyStatus.Block or WeeklyStatus.Ads)
            return;
        _selectedItem?.Select(false);
        _selectedItem = item;
        item.Select(true);
        _index = day;
        if (item.Status == WeeklyStatus.Current)
        {
            SetButton(TypeButtonWeekly.Continue);
            Init();
        }
    }

    private void RefreshChests()
    {
        foreach (var group in new[] { _listChestClaimed, _listChestFX })
        {
            foreach (var part in group)
                part.SetActive(false);
        }

        for (var i = 0; i < DataGameSave.data.WeeklyReward && i < _listChestClaimed.Length; i++)
            _listChestClaimed[i].SetActive(true);

        var chest = WeeklyContest.ClaimableChest();
        SetButton(chest >= 0 ? TypeButtonWeekly.Claim : TypeButtonWeekly.Continue);
        if (chest >= 0)
        {
            _imgChest.Sprite = _listSprChest[chest];
            _listChestFX[chest].SetActive(true);
            _listChests[chest].Tween().Scale(from: 1, to: 1.12f, 0.4f).Loops(-1, Loop.Yoyo);
        }
        else
        {
            foreach (var chestImage in _listChests)
            {
                chestImage.Tween().Kill();
                chestImage.Node.Scale = 1;
            }
        }
    }

    private void SetButton(TypeButtonWeekly type)
    {
        _btnContinue.SetActive(type == TypeButtonWeekly.Continue);
        _btnClaim.SetActive(type == TypeButtonWeekly.Claim);
    }

    private void OnClaim()
    {
        var chest = WeeklyContest.ClaimableChest();
        if (chest < 0)
            return;
        var save = DataGameSave.data;
        PopupGift.Show((TypeChest)(save.WeeklyReward + 1), ChestSource.Weekly, false);
        save.WeeklyReward = Gains.Add(save.WeeklyReward, 1);
        QorAnalyticsManager.LogEvent(ChestEvents[chest]);
        if (save.WeeklyReward >= WeeklyContest.Targets.Length)
            DataGameSave.ResetWeekly();
        Init();
    }

    private void OnContinue() => OnClose();

    private void OnWatchAd()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.WEEKLY_CONTEST_WATCH_ADS);
        QorAdManager.ShowRewarded(() =>
        {
            CompleteDay();
            var place = "reward_weeklycontest_d" + (_index + 1);
            AdReport.Rewarded(place, place);
        });
    }

    private void OnSkipAds()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.WEEKLY_CONTEST_WATCH_ADS);
        SkipTicketManager.UseTicket(CompleteDay, "weeklycontest");
    }

    private void CompleteDay()
    {
        if (_index is < 0 or >= WeeklyContest.Days || DataGameSave.data.weeklyContest?[_index] is not { } day)
            return;
        day.isCompleted = true;
        Init();
    }
}

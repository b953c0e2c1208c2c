namespace SixthSlice.Game.Meta.Streak;

/// <summary>
/// The reward streak: three gifts in a row, each for an ad or a skip ticket. The first step starts a timer, and when it
/// runs out the chain starts again.
/// </summary>
public sealed partial class PopupWatchAds : StandardPopup
{
    private const int Steps = 3;
    private const float FadeSeconds = 0.25f;

    // Weights of a hammer, a switch and a shuffle for the random booster.
    private static readonly (TypeItem Kind, int Weight)[] Boosters = [(TypeItem.hammer, 40), (TypeItem.tong, 30), (TypeItem.shuffle, 30)];

    private GiftConfig? _dataGift;

    /// <summary>The scene's streak, or null while it has not opened.</summary>
    public static PopupWatchAds? Instance => Template.Instance;

    /// <summary>The gift of the last claim, as it was shown.</summary>
    public GiftConfig? LastGift { get; private set; }

    /// <summary>Opens the streak.</summary>
    public static void Show() => Template.Show(_ => QorAnalyticsManager.LogEvent(QorAnalyticsManager.REWARD_STREAK_POPUP_OPEN));

    /// <summary>Draws the booster of a random-booster step: a hammer, a switch or a shuffle.</summary>
    public static TypeItem DrawBooster() => Boosters[MonoHelper.RandomList([.. Boosters.Select(booster => booster.Weight)])].Kind;

    /// <summary>Opens the popup, and fills it again whenever a chest above it closes.</summary>
    public override void Appear()
    {
        base.Appear();
        SetData();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var save = DataGameSave.data;
        var left = (long)(SaveTime.Read(save.TimeWatchAdsN) - Clock.UtcNow).TotalSeconds;
        if (left > 0)
        {
            _txtTime.Text = Countdown(left);
        }
        else if (save.AmountWatchAds > 0)
        {
            _txtTime.SetActive(false);
            save.AmountWatchAds = 0;
            SetData();
        }
    }

    /// <summary>The clock and the time left, as the streak and its button show it.</summary>
    public static string Countdown(long seconds) => "<sprite=\"clock\" index=0> " + TimeHelper.ConverSecondtoDateSpace(seconds);

    private void SetData()
    {
        TopUI.ShowTicket(true);
        TopUI.ShowCoin(true);
        var save = DataGameSave.data;
        var steps = ConfigManager.Instance._listWatchAds;
        for (var i = 0; i < _listWatch.Length; i++)
        {
            _listWatch[i].SetActive(i < steps.Count);
            if (i < steps.Count)
                _listWatch[i].Init(steps[i], i, save.AmountWatchAds);
        }

        var left = (long)(SaveTime.Read(save.TimeWatchAdsN) - Clock.UtcNow).TotalSeconds;
        _txtTime.SetActive(save.AmountWatchAds > 0);
        _txtTime.Text = Countdown(Math.Max(left, 0));
        _dataGift = save.AmountWatchAds < Math.Min(Steps, steps.Count) ? steps[save.AmountWatchAds] : null;
        _objBtn.SetActive(_dataGift is not null);
        _objBtnDisable.SetActive(_dataGift is null);
    }

    private void OnWatchAds()
    {
        if (_dataGift is not { } step)
            return;
        var count = DataGameSave.data.AmountWatchAds;
        QorAdManager.ShowRewarded(() =>
        {
            Claim(step, count);
            AdReport.Rewarded("streak_" + step.ID);
            Clicked(step);
        });
    }

    private void OnSkipWatchAds()
    {
        if (_dataGift is not { } step)
            return;
        var count = DataGameSave.data.AmountWatchAds;
        SkipTicketManager.UseTicket(() =>
        {
            Claim(step, count);
            Clicked(step);
        }, "streak_" + step.ID);
    }

    private void Claim(GiftConfig step, int count)
    {
        var save = DataGameSave.data;
        if (save.AmountWatchAds != count)
            return;
        if (count == 0)
            save.TimeWatchAdsN = SaveTime.ToStamp(SaveTime.Later(Clock.UtcNow, TimeSpan.FromSeconds(GameRemoteConfigValues.time_reset_reward_streak)));
        save.AmountWatchAds = Gains.Add(save.AmountWatchAds, 1);

        switch ((TypeItem)step.ItemID)
        {
            case TypeItem.randombooster:
                ShowReward(new GiftConfig { ID = step.ID, Item = step.Item, ItemID = (int)DrawBooster(), Qty = step.Qty });
                break;
            case TypeItem.chest:
                LastGift = step;
                PopupGift.Show((TypeChest)step.Qty, ChestSource.Streak, false);
                break;
            default:
                ShowReward(step);
                break;
        }
    }

    private void Clicked(GiftConfig step)
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.REWARD_STREAK_POPUP_CLICK + step.ID);
        SetData();
    }

    private void ShowReward(GiftConfig gift)
    {
        LastGift = gift;
        _reward.Init(gift);
        _bgreward.SetActive(true);
        _bgreward.Color = Color.Black.WithAlpha(0);
        _rewardPanel.Node.Scale = 0;
        GameStatics.IsAnimating = true;
        _bgreward.Tween().Fade(to: 0.8f, FadeSeconds).OnComplete(() =>
        {
            Sounds.PlaySound(Sounds.Sfx_Open_Gift);
            _rewardPanel.Tween().Scale(to: 1, FadeSeconds).Ease(Ease.OutBack).OnComplete(() =>
            {
                _bgreward.Tween().Fade(to: 0, FadeSeconds).Delay(1);
                _rewardPanel.Tween().Scale(to: 0, FadeSeconds).Delay(1).OnComplete(() => Grant(gift));
            });
        });
    }

    private void Grant(GiftConfig gift)
    {
        GameStatics.IsAnimating = false;
        _bgreward.SetActive(false);
        RewardManager.Instance.GetReward(gift);
        RewardReports.Granted(gift.ItemID, gift.Qty, "reward_streak_coin", "reward_streak");
    }
}

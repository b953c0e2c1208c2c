namespace SixthSlice.Game.Meta.Gift;

/// <summary>
/// The seven-day calendar of gifts: today's is claimed once, and can then be taken again for an ad or a skip ticket.
/// A chest day opens the chest popup instead.
/// </summary>
public sealed partial class PopupDailyGift : StandardPopup
{
    private const float FadeSeconds = 0.25f;
    // The popup has dimmed the scene already; the reward dims it a little further, never to black.
    // As dim as behind any popup, so that the rays stand out on the dark and not over a busy card.
    private const float DisplayAlpha = 0.85f;

    private GiftConfig _data = new();

    /// <summary>The scene's calendar, or null while it has not opened.</summary>
    public static PopupDailyGift? Instance => Template.Instance;

    /// <summary>Opens the calendar.</summary>
    public static void Show() => Template.Show();

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
    }

    /// <summary>Opens the calendar, and fills it again whenever a chest above it closes.</summary>
    public override void Appear()
    {
        base.Appear();
        SetData();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var save = DataGameSave.data;
        if (save.IsClaimDaily)
        {
            var left = Deadline.SecondsToMidnight();
            if (left > 0)
                _txtValueTime.Say($"{Inline.Clock} {Countdown.Spaced(left)}");
        }

        if (DeveloperKeys.WasPressed(Key.O))
            NextDay(save);
    }

    private void SetData()
    {
        var save = DataGameSave.data;
        _objTime.SetActive(save.IsClaimDaily);
        for (var day = 1; day <= _listDay.Length; day++)
        {
            if (ConfigManager.Instance._dictDailyGift.GetValueOrDefault(day) is { } gift)
                _listDay[day - 1].Init(gift, day, this);
        }
        _data = ConfigManager.Instance._dictDailyGift.GetValueOrDefault(save.DayClaimDaily) ?? new GiftConfig();
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
    }

    /// <summary>Claims today's gift.</summary>
    internal void OnClaim() => NetworkManager.Instance.OnClaimDaily(() =>
    {
        if (DataGameSave.data.IsClaimDaily)
            return;
        DataGameSave.data.IsClaimDaily = true;
        DataGameSave.SaveToLocal();
        if (RewardReports.IsWalletKind(_data.ItemID))
        {
            Grant(_data);
            ShowReward(_data, second: false);
        }
        else
        {
            PopupGift.Show((TypeChest)_data.Qty, ChestSource.DailyGift, false);
        }
        SetData();
    });

    /// <summary>Takes today's gift again from its cell, for an ad.</summary>
    internal void OnClaimAd() => QorAdManager.ShowRewarded(() =>
    {
        ClaimAgainFromCell();
        AdReport.Rewarded("daily_reward");
    });

    /// <summary>Takes today's gift again from its cell, for a skip ticket.</summary>
    internal void OnSkipClaimAd() => SkipTicketManager.UseTicket(ClaimAgainFromCell, "daily_reward");

    private void OnClaimAdPopup() => QorAdManager.ShowRewarded(() =>
    {
        ClaimAgainFromDisplay();
        AdReport.Rewarded("daily_reward_popup");
    });

    private void OnSkipClaimAdPopup() => SkipTicketManager.UseTicket(ClaimAgainFromDisplay, "daily_reward_popup");

    private void ClaimAgainFromCell()
    {
        var save = DataGameSave.data;
        if (!save.IsClaimDaily || save.IsClaimDailyAgain)
            return;
        if (RewardReports.IsWalletKind(_data.ItemID))
        {
            // The cell's second claim reports no resource flow for super hammers, as the publisher's records expect.
            Grant(_data, isReported: _data.ItemID != (int)TypeItem.superhammer);
            DataGameSave.SaveToLocal();
            ShowReward(_data, second: true);
        }
        else
        {
            PopupGift.Show((TypeChest)_data.Qty, ChestSource.DailyGift, true);
        }
        save.IsClaimDailyAgain = true;
        SetData();
    }

    private void ClaimAgainFromDisplay()
    {
        var save = DataGameSave.data;
        if (save.IsClaimDailyAgain)
            return;
        Grant(_data);
        save.IsClaimDailyAgain = true;
        DataGameSave.SaveToLocal();
        ShowReward(new GiftConfig { ID = _data.ID, Item = _data.Item, ItemID = _data.ItemID, Qty = Gains.Add(_data.Qty, _data.Qty) }, second: true);
        SetData();
    }

    private static void Grant(GiftConfig gift, bool isReported = true)
    {
        RewardManager.Instance.GetReward(gift);
        if (isReported)
            RewardReports.Granted(gift, "daily_reward");
    }

    private void ShowReward(GiftConfig gift, bool second)
    {
        _reward.Init(gift);
        _objContinue.SetActive(second);
        _objX2.SetActive(!second);
        _bgreward.SetActive(true);
        _bgreward.Color = Theme.Dim.WithAlpha(0);
        _rewardPanel.Node.Scale = 0;
        GameStatics.IsAnimating = true;
        _bgreward.Tween().Fade(to: DisplayAlpha, FadeSeconds).OnComplete(() =>
        {
            Sounds.PlaySound(Sounds.Sfx_Open_Gift);
            _rewardPanel.Tween().Scale(to: 1, FadeSeconds).Ease(Ease.OutBack).OnComplete(() => GameStatics.IsAnimating = false);
        });
    }

    private void OnContinue()
    {
        GameStatics.IsAnimating = true;
        _bgreward.Tween().Fade(to: 0, FadeSeconds).Delay(1);
        _rewardPanel.Tween().Scale(to: 0, FadeSeconds).OnComplete(() =>
        {
            GameStatics.IsAnimating = false;
            _bgreward.SetActive(false);
        });
    }

    private void NextDay(DataGameInit save)
    {
        save.IsClaimDaily = save.IsClaimDailyAgain = false;
        save.DayClaimDaily = save.DayClaimDaily >= 7 ? 1 : save.DayClaimDaily + 1;
        SetData();
    }
}

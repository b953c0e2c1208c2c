namespace SixthSlice.Game.Meta.Shop;

/// <summary>
/// A cell of coins: a paid pack (rows 0 to 5), the coins for an ad or a skip ticket (row 6), or the day's free coins (row 7).
/// </summary>
public sealed partial class PanelCoinShop : Component
{
    /// <summary>The first row that is not a paid pack: the coins for an ad.</summary>
    public const int WatchAdRow = 6;

    /// <summary>The row of the day's free coins.</summary>
    public const int DailyRow = 7;

    private const string AdPlace = "watchads_coin_shop";
    private const string TicketPlace = "shop_coin";

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>The cell's row.</summary>
    public ItemConfig? Data => _data;

    /// <summary>Fills the cell with a row of the coin table.</summary>
    public void Init(ItemConfig data, int index)
    {
        _data = data;
        _index = index;
        _valueCoin = data.Qty;
        _txtValue.Text = CurrencyHelper.ConvertNumberToString(data.Qty);
        _objGold.Sprite = Pictures.CoinPiles[index < WatchAdRow ? index : 0];
        if (index < WatchAdRow)
            _txtPrice.Label.Text = PriceList.Label(data.Name);
        else if (index > WatchAdRow)
            ShowCollected(Save.CollectFreeCoin);
    }

    /// <summary>Buys a pack of coins.</summary>
    public void OnBuy()
    {
        GameStatics.IsPoor = false;
        Save.Coin = Gains.Add(Save.Coin, _valueCoin);
        TopUI.FxGetCoin(_valueCoin);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.coin, _valueCoin)]);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("shop", _valueCoin, eNumVirtualCurrencyName.COIN);
        PackGrant.Resource("shop_" + _data?.Name, "coin", _valueCoin);
    }

    /// <summary>Coins for a rewarded ad.</summary>
    public void OnWatchAd()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SHOP_FREECOIN_WATCHADS);
        QorAdManager.ShowRewarded(() =>
        {
            QorAnalyticsManager.LogEventEarnVirtualCurrency("watch_video", _valueCoin, eNumVirtualCurrencyName.COIN);
            GrantAdCoins();
            AdReport.Rewarded(AdPlace);
            PackGrant.Resource("shop_watch_ads", "coin", _valueCoin);
            QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.FREECOIN_WATCHADS_N, "accum_freecoin_watchads_N");
            ReportPlace();
        });
    }

    /// <summary>The same coins for a skip ticket.</summary>
    public void OnSkipAd() => SkipTicketManager.UseTicket(() =>
    {
        GrantAdCoins();
        AdReport.ToPublisher(AdType.Reward, "reward_" + AdPlace);
        PackGrant.Resource("shop_watch_ads", "coin", _valueCoin);
        ReportPlace();
    }, TicketPlace);

    /// <summary>The day's free coins, once the backend has answered.</summary>
    public void OnOpenGift() => NetworkManager.Instance.OnClaimFreeCoin(() =>
    {
        if (Save.CollectFreeCoin)
            return;
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SHOP_DAILY_COLLECT);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("daily_free", _valueCoin, eNumVirtualCurrencyName.COIN);
        GameStatics.IsPoor = false;
        PackGrant.Resource("shop_daily_free", "coin", _valueCoin);
        Save.Coin = Gains.Add(Save.Coin, _valueCoin);
        TopUI.FxGetCoin(_valueCoin);
        Save.CollectFreeCoin = true;
        DataGameSave.SaveToLocal();
        ShowCollected(true);
    });

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_index <= WatchAdRow || !_collectNextDay.Node.IsActiveInHierarchy)
            return;
        var left = Deadline.SecondsToMidnight();
        if (left > 0)
            _txtValueTime.Say($"{Inline.Clock} {Countdown.Spaced(left)}");
    }

    private void GrantAdCoins()
    {
        GameStatics.IsPoor = false;
        Save.Coin = Gains.Add(Save.Coin, _valueCoin);
        TopUI.FxGetCoin(_valueCoin);
    }

    private static void ReportPlace()
    {
        if (Scenes.Current == SceneName.Home)
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.FREECOIN_WATCHADS_SHOP);
            QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.FREECOIN_WATCHADS_SHOP_N, "accum_freecoin_watchads_shop");
        }
        else
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.FREECOIN_WATCHADS_GAMEPLAY);
            QorAnalyticsManager.LogCountedEvent(QorAnalyticsManager.FREECOIN_WATCHADS_GAMEPLAY_N, "accum_freecoin_watchads_gameplay");
        }
    }

    private void ShowCollected(bool isCollected)
    {
        _btnCollect.SetActive(!isCollected);
        _txtPriceCollect.SetActive(!isCollected);
        _noti.SetActive(!isCollected);
        _collectNextDay.SetActive(isCollected);
    }
}

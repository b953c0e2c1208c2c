namespace SixthSlice.Game.Meta.PiggyBank;

/// <summary>
/// The piggy bank: what combos have put in it, a fixed amount more for an ad or a skip ticket, and the payout, which is
/// the middle tier from that mark on and the whole bank when it is full.
/// </summary>
public sealed partial class PopupPiggyBank : StandardPopup
{
    private const string Place = "piggy_bank";
    private const string AdCounterKey = "ads_piggy";
    private const int ExtraPercent = 60;
    private const float BarSeconds = 1;
    private const float GainDelay = 1.3f;

    private static readonly PopupTemplate<PopupPiggyBank> Template = new("Prefabs/Popups/PiggyBank/Popup PiggyBank", () => CanvasPopup2);

    private static DataGameInit Save => DataGameSave.data;

    private static int Mid => int.CreateSaturating(GameRemoteConfigValues.piggy_bank_mid);

    private static int Max => int.CreateSaturating(GameRemoteConfigValues.piggy_bank_max);

    /// <summary>Opens the bank.</summary>
    public static void Show() => Template.Show(popup =>
    {
        popup.SetData();
        QorAnalyticsManager.LogEventWithParameterInt(QorAnalyticsManager.PIGGY_OPEN, "Session", QorConstants.Get_Session_Playgame);
    });

    /// <summary>Redraws the bar of an open bank after the coins in it changed.</summary>
    public static void GetCoinPiggy() => Template.Instance?.InitBarProgress();

    /// <summary>More coins for a rewarded ad.</summary>
    public void OnWatchAds() => QorAdManager.ShowRewarded(() =>
    {
        AdReport.Rewarded(Place);
        FillForAd();
    });

    /// <summary>More coins for a skip ticket.</summary>
    public void OnSkipAds() => SkipTicketManager.UseTicket(FillForAd, Place);

    /// <summary>Breaks the bank open: from the middle tier it pays that tier, and the whole bank when full.</summary>
    public void OnBuy()
    {
        if (Save.CoinPiggy < Mid || !IsOpen || IsClosing)
            return;

        if (Save.CoinPiggy < Max)
            Save.CoinPiggy = Mid;
        var claim = Save.CoinPiggy;
        Save.coin = Gains.Add(Save.coin, claim);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.coin, claim)]);
        FxCurrency.Show(CurrencyType.Coin, _objPiggy.Node.Position, claim, Vector3.Zero,
            onFinish: () => TopUI.FxGetCoin(claim),
            onCollideFx: () => Save.Coin = Save.coin);
        Save.CoinPiggy = 0;
        Disappear();
    }

    /// <inheritdoc/>
    public override void OnClose()
    {
        QorAnalyticsManager.LogEventWithParameterInt(QorAnalyticsManager.PIGGY_CLOSE, "Session", QorConstants.Get_Session_Playgame);
        base.OnClose();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
    }

    private void SetData()
    {
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
        TxtPrice.Label.Text = PriceList.Label("PiggyBank");
        TxtGoldAdsGet.Text = $"{Inline.Coin} + {GameRemoteConfigValues.piggy_bank_coin_ads}";
        TxtGoldMid.Text = $"{Inline.Coin} {Mid}";
        TxtGoldMax.Text = $"{Inline.Coin} {Max}";
        _txtExtra.Text = LocalizeManager.Format("extra_piggybank", ExtraPercent);
        InitBarProgress();
        _arrow1.Node.AnchoredPosition = new Vector2(Max > 0 ? (float)Mid / Max * BarWidth : 0, MarkerY);
    }

    /// <summary>Runs the bar to what the bank holds, and sets what can be pressed.</summary>
    private void InitBarProgress()
    {
        var coins = Save.CoinPiggy;
        _imgProgress.Tween().Kill();
        _imgProgress.RunTo(Max > 0 ? (float)coins / Max : 0, BarSeconds);
        TxtProgress.Text = $"{coins}/{Max}";
        _btnWatchAds.SetUsable(coins < Max);
        _btnSkip.SetUsable(coins < Max);
        _btnBuy.SetUsable(coins >= Mid);
        _btnBuy.Anim = coins >= Mid;
        _objFull.SetActive(coins >= Max);
        _objFx.SetActive(coins >= Mid);
        Grey(_gray1, coins < Mid);
        Grey(_gray2, coins < Max);
    }

    private void FillForAd()
    {
        var before = Save.CoinPiggy;
        Save.CoinPiggy = Gains.Add(before, int.CreateSaturating(GameRemoteConfigValues.piggy_bank_coin_ads));
        var after = Save.CoinPiggy;
        if (before < Mid && Mid <= after)
            Report(QorAnalyticsManager.PIGGY_MAKER1);
        if (before < Max && Max <= after)
            Report(QorAnalyticsManager.PIGGY_MAKER2);
        Report(QorAnalyticsManager.PIGGY_RW_SHOW);
        var fills = DataHelper.GetInt(AdCounterKey, 1) + 1;
        DataHelper.SetInt(AdCounterKey, fills);
        Report(string.Format(QorAnalyticsManager.PIGGY_RW_SHOW_N, fills));
    }

    private static void Report(string name) =>
        QorAnalyticsManager.LogEventWithParameterInt(name, "Session", QorConstants.Get_Session_Playgame);

    private static void Grey(SceneObject marker, bool isGrey) => marker.Node.GetOrAdd<Group>().Grey = isGrey ? 1 : 0;
}

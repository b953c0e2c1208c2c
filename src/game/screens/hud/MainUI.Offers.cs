namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const string TurboShownKey = "ShowTurbo";
    private const string FreeCoinsPlace = "gameplay_watch_ads";
    private const int NoSpecialCakeLeft = 108;
    private const int AdsPerSpecialCake = 3;
    private const float SpecialCakeDelay = 0.5f;

    private string? _saleEndStamp;
    private DateTime _saleEnd;

    private static CakeInfo? SpecialCake =>
        Save.IdClaimSpecialCake == NoSpecialCakeLeft ? null : ConfigManager.Instance.GetCake(Save.IdClaimSpecialCake);

    /// <summary>Shows the special offer while there are ads, and the shop in its place once they are removed.</summary>
    public void CheckRemoveAds()
    {
        _btnSpecial.SetActive(!Save.isRemoveAds);
        _btnShop.SetActive(Save.isRemoveAds);
    }

    /// <summary>Gives free coins for a rewarded ad.</summary>
    public void OnWatchAds()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_FREECOIN_WATCHADS);
        QorAdManager.ShowRewarded(() => GrantFreeCoins(isByAd: true), RewardedPlacement);
    }

    /// <summary>Gives free coins for a skip ticket.</summary>
    public void OnSkipWatchAds()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_FREECOIN_WATCHADS);
        SkipTicketManager.UseTicket(() => GrantFreeCoins(isByAd: false), FreeCoinsPlace);
    }

    /// <summary>Offers turbo time, unless it is running or still locked.</summary>
    public void OnTurbo()
    {
        if (Save.turboTime > 0)
            return;
        if (!Save.CanTurbo)
        {
            _turbo.ShowWarning();
            return;
        }
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_TURBO_ICON_CLICK);
        PopupTurbo.Show();
    }

    /// <summary>Unlocks turbo and offers it; only the first call does anything.</summary>
    public void AvailableTurbo()
    {
        if (Save.CanTurbo)
            return;
        Save.CanTurbo = true;
        _turbo.ShowLocked(false);
        PopupTurbo.Show();
    }

    /// <summary>Shows the special cake on offer, if there is one and six kinds are in play.</summary>
    public void OnInitCakeSpecial()
    {
        var cake = Save.Cakeusing.All(kind => kind >= 0) ? SpecialCake : null;
        _iconSpecialCake.SetActive(cake is not null);
        if (cake is null)
            return;
        _iconSpecialCake.Picture.Sprite = AssetManager.Instance.LoadSprite($"IconCake/Cake_Special_{cake.id}");
        _iconSpecialCake.Label.Text = $"{Save.AmountClaimSpecialCake}/{AdsPerSpecialCake - Save.CountSaleSpecialCake}";
    }

    /// <summary>Opens the special cake's offer.</summary>
    public void OnShowSpecialCake()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_SPECIALCAKE_ICON_CLICK);
        PopupSpecialCake.Show(Save.IdClaimSpecialCake);
    }

    /// <summary>Opens the special pack, unless a popup is open.</summary>
    public void OnShowSpecial()
    {
        if (Popups.Stacks.Count > 0)
            return;
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_SPECIAL_ICON_CLICK);
        PopupSpecial.Show(true);
    }

    /// <summary>Opens the shop, unless a popup is open.</summary>
    public void OnShop()
    {
        if (Popups.Stacks.Count == 0)
            PopupShop.Show();
    }

    /// <summary>Opens the decor panel.</summary>
    public void OnDecor()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.DECOR_GAMEPLAY_CLICK);
        DecorManager.Instance?.OnShow();
    }

    /// <summary>Opens the lucky wheel.</summary>
    public void OnSpin()
    {
        PopupLuckyWheel.Show();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_CLICK_GAMEPLAY);
    }

    private static void GrantFreeCoins(bool isByAd)
    {
        var coins = ConfigManager.Instance.GetCoin();
        Save.Coin = Gains.Add(Save.Coin, coins);
        TopUI.FxGetCoin(coins);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("watch_video_gameplay", coins, eNumVirtualCurrencyName.COIN);
        if (isByAd)
            AdReport.Rewarded("watchads_coin_gameplay");
        BoardReports.Source(FreeCoinsPlace, "coin", coins);
    }

    private void StartTurbo()
    {
        _turbo.ShowLocked(!Save.CanTurbo);
        if (!Save.CanTurbo || DataHelper.GetBool(TurboShownKey) || DataHelper.GetBool("IsTry"))
            return;
        PopupTurbo.Show();
        DataHelper.SetBool(TurboShownKey, true);
    }

    /// <summary>Opens the offer that a button of the home screen has sent the player here for.</summary>
    private void OpenPromisedOffer()
    {
        if (GameStatics.IsSpeedyQuest)
        {
            GameStatics.IsSpeedyQuest = false;
            PopupTurbo.Show();
        }
        else if (GameStatics.IsSaleSpecialCake)
        {
            GameStatics.IsSaleSpecialCake = false;
            StartRoutine(OfferSpecialCakeInTurn());
        }
    }

    // The turbo offer may have opened as the board started: the special cake waits until it has closed, so that the
    // two never stand one over the other.
    private IEnumerator<Wait> OfferSpecialCakeInTurn()
    {
        yield return Wait.Seconds(SpecialCakeDelay);
        yield return Wait.Until(() => !Popups.Stacks.Any(popup => popup.IsOpen));
        OfferSpecialCake();
    }

    private void OfferSpecialCake()
    {
        if (SpecialCake is null)
            _iconSpecialCake.SetActive(false);
        else
            PopupSpecialCake.Show(Save.IdClaimSpecialCake);
    }

    private void ShowSale()
    {
        if (_saleEndStamp != Save.TimeShowSaleN)
            (_saleEndStamp, _saleEnd) = (Save.TimeShowSaleN, SaveTime.Read(Save.TimeShowSaleN));
        _objSale.SetActive(_saleEnd > Clock.UtcNow);
    }
}

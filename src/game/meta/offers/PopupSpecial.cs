namespace SixthSlice.Game.Meta.Offers;

/// <summary>
/// The special pack: its items and the end of ads. Every third showing that counts puts it on sale for a day.
/// </summary>
public sealed partial class PopupSpecial : OfferPopup
{
    /// <summary>The counted showings that start a sale.</summary>
    public const int ShowingsToSale = 3;

    private const int FromBanner = 1;
    private const int FromElsewhere = 2;
    private const string Place = "special_offer";

    private static readonly PopupTemplate<PopupSpecial> Template = new("Prefabs/Popups/Special/Popup Special", () => CanvasPopup3);

    private readonly Deadline _saleEnd = new();

    private static DataGameInit Save => DataGameSave.data;

    /// <inheritdoc/>
    protected override ShopPackConfig? Row => ConfigManager.Instance._listShopPack.LastOrDefault();

    /// <summary>Opens the offer; a showing with <paramref name="IsCount"/> false counts towards the sale.</summary>
    public static void Show(bool IsCount)
    {
        UpdateSale(IsCount);
        ClearStack();
        Template.Show(popup => popup.Fill());
    }

    /// <summary>Ends a sale whose day is over, or counts this showing and starts a sale at the third.</summary>
    public static void UpdateSale(bool IsCount)
    {
        if (Save.IsSale)
        {
            if (SaveTime.Read(Save.TimeShowSaleN) <= Clock.UtcNow)
                EndSale();
            return;
        }
        if (!IsCount)
            Save.CoundownSale = Gains.Add(Save.CoundownSale, 1);
        if (Save.CoundownSale >= ShowingsToSale)
        {
            Save.TimeShowSaleN = SaveTime.ToStamp(SaveTime.Later(Clock.UtcNow, TimeSpan.FromDays(1)));
            Save.IsSale = true;
        }
    }

    /// <summary>Buys the pack at its regular price.</summary>
    public void OnBuy() => Buy();

    /// <summary>Buys the pack at its sale price.</summary>
    public void OnBuySale() => Buy();

    /// <summary>Turned down: at home the closing is reported, with where the offer came from.</summary>
    public override void OnClose()
    {
        if (Scenes.Current == SceneName.Home)
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_SPECIAL_POPUP_CLOSE);
            ReportBannerSource();
        }
        base.OnClose();
    }

    /// <inheritdoc/>
    public override void Disappear()
    {
        GameStatics.SourceShowSpecial = FromElsewhere;
        base.Disappear();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!Save.IsSale)
            return;
        var left = _saleEnd.SecondsLeft(Save.TimeShowSaleN);
        if (left > 0)
        {
            _objTime.Label.Say($"{Inline.Clock} {Core.Helpers.Countdown.Spaced(left)}");
            return;
        }

        // The sale ends whether or not the offer is on screen; only an open offer is closed, and only once.
        EndSale();
        if (IsOpen && !IsClosing)
            Disappear();
    }

    private static void EndSale()
    {
        Save.CoundownSale = 0;
        Save.IsSale = false;
    }

    private static void ReportBannerSource()
    {
        if (GameStatics.SourceShowSpecial == FromBanner)
            QorAnalyticsManager.LogEventWithParameterInt(QorAnalyticsManager.IAP_REMOVEADS_BANNER_CLICK, "Session", QorConstants.Get_Session_Playgame);
    }

    private void Fill()
    {
        SetData();
        _anim.PlayIdle();
        _objPrice.SetActive(!Save.IsSale);
        _objSale.SetActive(Save.IsSale);
        _objTime.SetActive(Save.IsSale);
        _saleSticker.SetActive(Save.IsSale);
        _txtPrice_org.Text = PriceList.Label(_data?.Name);
        _txtPriceSale.Label.Text = PriceList.Label(_data?.Name + "Saleoff");
        ReportBannerSource();
    }

    private void Buy()
    {
        if (!Grant(Place, Place))
            return;
        RemoveAds();
        CloseBought();
    }
}

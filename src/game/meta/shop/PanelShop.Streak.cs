namespace SixthSlice.Game.Meta.Shop;

public sealed partial class PanelShop
{
    /// <summary>The event of a paid step's press; it names the place and the pack.</summary>
    public const string IAP_PLACE_PK_CLICK = "iap_{0}_{1}_click";

    private const string StreakPlace = "IAPStreak_buy";
    private const string StreakTicketPlace = "iap_streak";
    private const string StreakAdPlace = "reward_iapStreak_";

    /// <summary>The streak popup that owns a step cell.</summary>
    private PopupIAPStreak? _popup;

    /// <summary>Fills the cell as a step of the pack streak: only the next step can be taken, and taken steps are gone.</summary>
    public void InitStreak(ShopPackConfig data, int index, PopupIAPStreak popup)
    {
        _data = data;
        _index = index;
        _popup = popup;
        var taken = Save.IndexIAPStreak;
        if (taken >= index)
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        var isNext = index == taken + 1;
        var isPaid = data.Price > 0;
        _arrow.SetActive(index < ConfigManager.Instance.IAPStreakCount - 1);
        _btnBuy.SetUsable(isNext);
        _claimed.SetActive(false);
        _btnBuy.SetActive(isPaid);
        ShowItems(data);
        if (isPaid)
            _txtPrice.Label.Text = PriceList.Label(data);
        _lockobj.SetActive(!isPaid && !isNext);
        _adsobj.SetActive(!isPaid && isNext);
        foreach (var (variant, background) in _listBg.Index())
            background.SetActive(variant == index % _listBg.Count);
    }

    /// <summary>Takes the step: a paid one at once, a free one for a rewarded ad.</summary>
    public void OnBuyStreak()
    {
        if (_data is not { } step || !IsNextStep)
            return;

        if (step.Price > 0)
        {
            QorAnalyticsManager.LogEvent(string.Format(IAP_PLACE_PK_CLICK, StreakPlace, step.Name));
            GrantStep();
            return;
        }

        QorAdManager.ShowRewarded(() =>
        {
            AdReport.Rewarded(StreakAdPlace + step.Name, StreakAdPlace + step.Name);
            GrantStep();
        });
    }

    /// <summary>Takes a free step for a skip ticket in place of the ad.</summary>
    public void OnSkipAds() => SkipTicketManager.UseTicket(GrantStep, StreakTicketPlace);

    private bool IsNextStep => _index == Save.IndexIAPStreak + 1;

    /// <summary>Grants the step's items, once: a late ad or ticket for a step already taken grants nothing.</summary>
    private void GrantStep()
    {
        if (_data is not { } step || !IsNextStep)
            return;
        PackGrant.Items(step.ListItem, "shop_IAPStreak", StreakPlace);
        PopupPurchaseSuccess.Show(step.ListItem);
        Save.IndexIAPStreak = _index;
        HomeUIManger.Instance?.CheckHideIAPStreak();
        _popup?.Init();
    }
}

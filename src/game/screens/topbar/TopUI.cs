namespace SixthSlice.Game.Screens.TopBar;

/// <summary>The bar at the top of a scene: the player, the level, the wallet and the menu buttons.</summary>
/// <remarks>Its static operations do nothing while the scene has no bar.</remarks>
public sealed partial class TopUI : Component
{
    private const float SlideDistance = 300;
    private const float TabSwitchSeconds = 0.1f;

    private static Live<TopUI> _instance;

    /// <summary>The scene's bar, or null while it has none.</summary>
    public static TopUI? Instance => _instance.Value;

    private static DataGameInit Save => DataGameSave.data;

    private static bool IsHome => Scenes.Current == SceneName.Home;

    private static bool IsPopupOpen => Popups.Stacks.Count > 0;

    /// <summary>Creates the bar unless the scene has one, and fills it.</summary>
    public static void OnShow()
    {
        var bar = Instance ?? Template.Instantiate(IsHome ? Popups.CanvasPopup : Popups.CanvasTopUI);
        _instance = bar;
        bar.InitView();
    }

    /// <summary>Shows or hides the whole bar.</summary>
    public static void Enable(bool isEnable) => Instance?._tranform.SetActive(isEnable);

    /// <summary>Shows or hides the whole bar.</summary>
    public static new void SetActive(bool isActive) => Enable(isActive);

    /// <summary>Hides the items with these indexes and shows the others.</summary>
    /// <remarks>
    /// 0 is the player and level, 1 the leaderboard, 2 and 3 the places of coins and tickets, 4 the settings,
    /// 5 the backing, 6 the ticket plus and 7 the coin plus.
    /// </remarks>
    public static void Hidden(List<int> _listHide)
    {
        foreach (var (index, item) in (Instance?._listObj ?? []).Index())
            item.SetActive(!_listHide.Contains(index));
    }

    /// <summary>Shows every item and drops the bar in from above.</summary>
    public static void ShowAgain(float time)
    {
        if (Instance is not { } bar)
            return;
        Hidden([]);
        bar._tranform.At(0, YTop + SlideDistance);
        Slide(bar._tranform, YTop, time, Ease.OutBack);
        if (time != TabSwitchSeconds)
            Slide(bar._leftGroup, LeftTopPos, time, Ease.OutBack);
    }

    /// <summary>Pulls the bar up out of view.</summary>
    public static void HiddenMove()
    {
        if (Instance is not { } bar)
            return;
        Slide(bar._leftGroup, YTop + SlideDistance, seconds: 0.5f, Ease.InBack);
        Slide(bar._tranform, YTop + SlideDistance, seconds: 0.5f, Ease.InBack);
    }

    /// <summary>Shows the save's coins, tickets, level and experience, without animation.</summary>
    public void InitView()
    {
        _currentCoin = CoinNew = Save.coin;
        ShowCoins(Save.coin);
        _levelText.Text = Save.level.ToString();
        _levelFill.Value = (float)Save.expUser / LevelXp;
        UpdateSkipTicket();
    }

    /// <summary>Opens the settings at home, and pauses anywhere else.</summary>
    public void OnSettingPress()
    {
        if (IsHome)
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_SETTING_CLICK);
            PopupSettings.Show();
        }
        else if (!IsPopupOpen)
        {
            PopupPause.Show();
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_SETTING_CLICK);
        }
    }

    /// <summary>Opens the shop at its coins.</summary>
    public void OnShop() =>
        OpenShop(TypeShop.coin, IsHome ? QorAnalyticsManager.HOME_PANEL_COIN_CLICK : QorAnalyticsManager.GAMEPLAY_COIN_PANEL_CLICK);

    /// <summary>Opens the shop at its skip tickets.</summary>
    public void PlusTicket() => OpenShop(TypeShop.skipticket, clickEvent: null);

    /// <summary>Opens the leaderboard.</summary>
    public void OnLeaderBoard()
    {
        if (IsPopupOpen)
            return;
        if (IsHome)
            HomeUIManger.Instance.OpenLeaderboard();
        else
            PopupLeaderboard.Show();
    }

    private static void OpenShop(TypeShop section, string? clickEvent)
    {
        GameStatics.TypeShopOpen = section;
        if (!IsPopupOpen)
        {
            if (IsHome)
                HomeUIManger.Instance.OpenShop();
            else
                PopupShop.Show();
            if (clickEvent is not null)
                QorAnalyticsManager.LogEvent(clickEvent);
        }
        ShopManager.Instance?.Move(section);
    }

    private static void Slide(Node node, float y, float seconds, Ease ease)
    {
        node.Tween().Kill();
        node.Tween().SlideY(y, seconds).Ease(ease);
    }
}

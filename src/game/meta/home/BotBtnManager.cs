namespace SixthSlice.Game.Meta.Home;

/// <summary>The tab bar at the foot of the home screen: one button a page, the chosen one wider and raised.</summary>
public sealed class BotBtnManager : Component
{
    /// <summary>The height of the bar.</summary>
    public const float Height = 250;

    private const float StartDelay = 0.45f;
    private const float TopBarReturnDelay = 0.25f;
    private const float TopBarReturnSeconds = 0.1f;
    private const float WidthSpeed = 14;

    private static readonly (string Key, Sprite Icon)[] Tabs =
    [
        ("tab_shop", Icons.Shop), ("tab_bakery", Icons.Cake), ("tab_home", Icons.House), ("tab_rank", Icons.Trophy), ("tab_quests", Icons.Clipboard),
    ];

    private readonly HomeUIManger _homeUiManager;
    private readonly List<BotBtnController> _listBtn;
    private readonly Node _rect = new Node("Buttons").Fill();
    private int _idSelect = HomeUIManger.HomeTab;
    private bool _isLaidOut;
    private float _laidOutWidth;

    /// <summary>Makes the bar of a home screen.</summary>
    public BotBtnManager(HomeUIManger home)
    {
        _homeUiManager = home;
        _listBtn = [.. Tabs.Index().Select(tab => new BotBtnController(tab.Index, tab.Item.Key, tab.Item.Icon, this))];
        var (shop, bakery, quest) = home.TabBadges;
        _listBtn[HomeUIManger.ShopTab].Badges.With(shop);
        _listBtn[HomeUIManger.BakeryTab].Badges.With(bakery);
        _listBtn[HomeUIManger.QuestTab].Badges.With(quest, home.QuestTip);
        home.ObjQuest = _listBtn[HomeUIManger.QuestTab].Body;
        // The bar's rounded rim and the raised tab stand over the foot of the page above them.
        this.Named("TabBar").Across(Anchor.Bottom, Height / 2, Height).Overlaying(over: home.Rect).With(
            new Image(Backing).Fill(left: 0, top: -36, right: 0, bottom: -400),
            _rect.With(_listBtn));
    }

    /// <summary>The bar's rectangle, whose width the buttons share.</summary>
    public Node Rect => _rect;

    /// <summary>Switches to a page with the tap sound; the quests stay shut below their level.</summary>
    public void OnSelect(int Id) => Switch(Id, withTapSound: true);

    /// <summary>Switches to the page of a tab that was clicked, which has sounded the tap itself.</summary>
    public void OnTapped(int id) => Switch(id, withTapSound: false);

    private void Switch(int Id, bool withTapSound)
    {
        if (Id == _idSelect)
            return;

        switch (Id)
        {
            case HomeUIManger.ShopTab:
                QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TAB_SHOP_CLICK);
                break;
            case HomeUIManger.BakeryTab:
                QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TAB_BAKERY_CLICK);
                _homeUiManager.CheckNoti();
                TopUI.Hidden([0, 1, 2, 3, 4, 5]);
                break;
            case HomeUIManger.RankTab:
                QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TAB_RANK_CLICK);
                break;
            case HomeUIManger.QuestTab:
                QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_TAB_JOURNEY_CLICK);
                if (DataGameSave.data.level < HomeUIManger.QuestLevel)
                {
                    _homeUiManager.ShowWarningQuest(2);
                    return;
                }
                QorAnalyticsManager.LogEvent(QorAnalyticsManager.DAILYQUEST_VIEW);
                break;
        }

        if (_idSelect == HomeUIManger.BakeryTab && Id != HomeUIManger.BakeryTab)
            this.After(TopBarReturnDelay, () => TopUI.ShowAgain(TopBarReturnSeconds));

        // The hint at the side bar's handle belongs to the home page, and leaves with it.
        if (Id != HomeUIManger.HomeTab)
            TimelinePanelController.Instance?.HideHint();

        if (withTapSound)
            Sounds.PlaySound(Sounds.Sfx_Tap);
        _homeUiManager.Show(Id);
        _listBtn[_idSelect].Select(false);
        _idSelect = Id;
        _listBtn[Id].Select(true);
        GameStatics.IsHomeFrom = Id;
    }

    /// <summary>Lays the buttons side by side again: the chosen one widens while the one left narrows.</summary>
    public void Layout() => _isLaidOut = false;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var width = _rect.Rect.Size.X;
        if (_isLaidOut && width == _laidOutWidth)
            return;

        var isFirst = _laidOutWidth == 0;
        var step = isFirst ? 1 : Math.Min(1, Time.RealDelta * WidthSpeed);
        var (left, isSettled) = (0f, true);
        foreach (var button in _listBtn)
        {
            var target = button.WidthIn(width);
            var shown = button.ShownWidth + (target - button.ShownWidth) * step;
            if (Math.Abs(target - shown) < 0.5f)
                shown = target;
            isSettled &= shown == target;
            button.Place(left, shown);
            left += shown;
        }
        (_isLaidOut, _laidOutWidth) = (isSettled, width);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        foreach (var button in _listBtn)
            button.Select(false, animate: false);
        _listBtn[_idSelect].Select(true, animate: false);
        this.After(StartDelay, OpenLastTab);
    }

    /// <summary>Goes back to the tab that the player left the screen on.</summary>
    private void OpenLastTab()
    {
        var id = GameStatics.IsHomeFrom;
        if (id != _idSelect)
            OnSelect(id);
    }

    private static Sprite Backing => field ??= Sprite.Fitted((canvas, size) =>
    {
        canvas.Blur(Shapes.Box(0, 24, size.X, size.Y, 46), Theme.Shadow, blur: 16, drop: -8);
        canvas.Fill(Shapes.Box(0, 10, size.X, size.Y, 46), Tone.Cream.Light, Tone.Cream.Dark);
        canvas.Fill(Shapes.Box(0, 26, size.X, size.Y, 40), Tone.Strawberry.Light, Tone.Strawberry.Dark);
        canvas.Fill(Shapes.Box(0, 26, size.X, 10, 0), Color.White.WithAlpha(0.35f));
    });
}

using System.Globalization;

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>
/// The map of the Halloween event: a page of ten levels on a path, the marker on the level to play, the rewards of the
/// levels and of the page, and the tickets that pay for a play. After a won level it walks the marker on and pays.
/// </summary>
public sealed partial class PopupEvent : StandardPopup
{
    /// <summary>The levels on a page.</summary>
    public const int PageSize = 10;

    private const int LastOnPage = PageSize - 1;
    private const float GiftDelay = 2.5f;
    private const float HopDelay = 3;
    private const float HopDelayWithoutGifts = 2;
    private const float PageDoneDelay = 1.5f;
    private const float PageDoneDelayWithoutGifts = 0.5f;
    private const float HopSeconds = 0.5f;
    private const float WarningSeconds = 3.5f;

    private List<MapConfig> _data = [];
    private List<ItemConfig> _listGift = [];
    private bool _AnimShowing;
    private bool _isWarningShown;
    private int _secondsShown = -1;

    /// <summary>Whether the last page has been played to its end.</summary>
    public bool IsMax { get; private set; }

    /// <summary>Whether closing the reward overlay redraws the map.</summary>
    public bool IsLastGift { get; private set; }

    private static DataGameInit Save => DataGameSave.data;

    private static int DailyFreeTickets => (int)GameRemoteConfigValues.event1_ticket_daily_free;

    /// <summary>Opens the map. The home screen's side bar calls this.</summary>
    public static void Show() => Template.Show(popup => popup.SetData());

    /// <summary>Refreshes the sale label of the shop button, once the cake pack has been bought.</summary>
    public static void CheckBuyCake() => Template.Instance?.ShowSaleLabel();

    /// <inheritdoc/>
    public override void Appear()
    {
        base.Appear();
        _btnIAP.SetActive(Scenes.Current == SceneName.Home);
    }

    /// <summary>Goes home from an event level, or simply closes on the home screen; not while the marker moves.</summary>
    public override void OnClose()
    {
        if (_AnimShowing)
            return;
        if (Scenes.Current != SceneName.Season1)
        {
            base.OnClose();
            return;
        }
        Stacks.Clear();
        AudioManager.PlayMusic(Sounds.Music_Main);
        Scenes.ChangeScene(SceneName.Home);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsOpen)
            return;
        ShowEndCountdown();
        if (Save.AmountTicketEvent >= DailyFreeTickets)
            return;
        var seconds = (long)Math.Ceiling((DataGameSave._resetTime - Clock.UtcNow).TotalSeconds);
        if (seconds <= 0)
        {
            DataGameSave.CheckResetTime();
            InitBtn();
        }
        else if (seconds != _secondsShown)
        {
            _secondsShown = (int)seconds;
            _txtTimeReset.Say($"{Inline.Clock} {Countdown.Spaced(seconds)}");
        }
    }

    private void SetData()
    {
        ShowSaleLabel();
        Node.BringToFront();
        var (level, claimed, count) = (Save.LevelEvent, Save.ClaimLevelEvent, ConfigManager.Instance.MaxMapEvent());
        var index = level % PageSize;
        IsMax = false;
        _ObjComingsoon.SetActive(false);
        _btn.SetActive(true);
        _btn.Node.LocalScale = Vector3.One;

        // A table shorter than the save's progress shows its last page as done.
        if ((level == claimed && level == count) || level > count || (level == count && claimed > level))
        {
            ShowAllDone(count);
        }
        else if (claimed >= level)
        {
            ShowPage(level / PageSize, current: index);
            PlaceMarker(index);
        }
        else if (index != 0)
        {
            ShowPage(level / PageSize, current: index);
            ReachLevel(index);
        }
        else
        {
            ShowPage((level - 1) / PageSize, current: PageSize);
            FinishPage();
        }
        InitBtn();
        _txtAmountTicketBuy.Text = "x" + GameRemoteConfigValues.event1_amount_ticket_iap.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowAllDone(int count)
    {
        IsMax = true;
        var page = Math.Max(0, (Math.Min(Save.LevelEvent, count) - 1) / PageSize);
        ShowPage(page, current: PageSize);
        _ObjComingsoon.SetActive(true);
        _btn.SetActive(false);
        _imgChest.Sprite = Pictures.GoldChestOpen;
        _listItemReward.ForEach(view => view.SetActive(false));
        PlaceMarker(PageSize);
    }

    /// <summary>Lays out a page; nodes before <paramref name="current"/> are won, it is the one to play, the rest locked,
    /// and every node's pumpkin looks towards it. A <paramref name="current"/> past the page leaves them all won.</summary>
    private void ShowPage(int page, int current)
    {
        _data = ConfigManager.Instance.GetTenHalloween(page);
        _txtPage.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("event_page"), page + 1);
        _imgChest.Sprite = Pictures.GoldChest;
        var pageReward = _data.ElementAtOrDefault(LastOnPage)?.ListItem ?? [];
        foreach (var (slot, view) in _listItemReward.Index())
        {
            view.SetActive(slot < pageReward.Count);
            if (slot < pageReward.Count)
                view.InitItem(pageReward[slot]);
        }
        foreach (var (node, view) in _listLevelNode.Index())
        {
            var status = node < current ? LevelNodeStatus.Clear : node == current ? LevelNodeStatus.Current : LevelNodeStatus.Lock;
            var haveChest = node != LastOnPage && _data.ElementAtOrDefault(node)?.ListItem is { Count: > 0 };
            view.Init(status, haveChest);
            if (current < PageSize)
                view.SetRender(NodePlace(current).X);
        }
    }

    private void ReachLevel(int index)
    {
        _btn.SetActive(false);
        PlaceMarker(index - 1);
        _listLevelNode[index - 1].SetReadyClear();
        _listGift = _data.ElementAtOrDefault(index - 1)?.ListItem ?? [];
        if (_listGift.Count == 0)
            Save.ClaimLevelEvent = Save.LevelEvent;

        GameStatics.IsAnimating = _AnimShowing = true;
        var hasGifts = _listGift.Count > 0;
        this.After(GiftDelay, () =>
        {
            Sounds.PlaySound(Sounds.Sfx_Fill_Cake);
            if (hasGifts)
                _bgclaim.ShowReward(_listGift);
        });
        this.After(hasGifts ? HopDelay : HopDelayWithoutGifts, () => Hop(index, height: 40, () =>
        {
            _AnimShowing = false;
            if (!hasGifts)
                GameStatics.IsAnimating = false;
            _btn.SetActive(true);
            _btn.Node.LocalScale = Vector3.Zero;
            _btn.Tween().Scale(1, 0.5f).Ease(Ease.OutBack);
        }));
    }

    private void FinishPage()
    {
        _btn.SetActive(false);
        PlaceMarker(LastOnPage);
        _listLevelNode[LastOnPage].SetReadyClear();
        _listGift = _data.ElementAtOrDefault(LastOnPage)?.ListItem ?? [];
        var hasGifts = _listGift.Count > 0;
        GameStatics.IsAnimating = _AnimShowing = true;
        this.After(hasGifts ? PageDoneDelay : PageDoneDelayWithoutGifts, () => Hop(PageSize, height: 20, () =>
        {
            IsLastGift = true;
            _AnimShowing = false;
            if (!hasGifts)
                GameStatics.IsAnimating = false;
            _imgChest.Sprite = Pictures.GoldChestOpen;
            ClaimReward();
        }));
    }

    /// <summary>Hands out the gifts of the level just won; with none, the claim cursor moves on all the same.</summary>
    private void ClaimReward()
    {
        if (_listGift.Count > 0)
        {
            _bgclaim.ShowReward(_listGift);
            return;
        }
        Save.ClaimLevelEvent = Gains.Add(Save.ClaimLevelEvent, 1);
        OnRewardClosed();
    }

    private void OnRewardClosed()
    {
        if (!IsLastGift)
            return;
        IsLastGift = false;
        SetData();
    }

    private void InitBtn()
    {
        var tickets = Save.AmountTicketEvent;
        _timeCountDown.SetActive(tickets < DailyFreeTickets);
        _txtAmountTicket.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", tickets, DailyFreeTickets);
        _btnWatchAds.SetActive(tickets <= 0);
        _btnTicket.SetActive(tickets > 0);
        _btnBuyTicket.SetActive(tickets < DailyFreeTickets);
        if (tickets != 0 || _isWarningShown)
            return;
        _isWarningShown = true;
        _objWarning.PopUp(WarningSeconds);
        this.After(WarningSeconds, () => _isWarningShown = false);
    }

    private void ShowSaleLabel()
    {
        var sale = GameRemoteConfigValues.season1_iappack_saleoff;
        _txtSale.SetActive(sale > 0 && !Save.BuyCake);
        _txtSale.Label.Text = $"-{sale.ToString(CultureInfo.InvariantCulture)}%";
    }

    // The end is a remote number of seconds; a text that is not one, or an end that has passed, shows nothing.
    private void ShowEndCountdown()
    {
        var left = long.TryParse(GameRemoteConfigValues.event1_timeepoch_end, NumberStyles.Integer, CultureInfo.InvariantCulture, out var end)
            ? end - (long)(Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds
            : -1;
        _txtEndIn.SetActive(left > 0);
        if (left > 0)
            _txtEndIn.Say($"{LocalizeManager.Text("end_in")} {Inline.Clock} {Countdown.Lettered(left)}");
    }

    private void OnPlay()
    {
        Start(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_TICKET, isPaid: false);
        Save.AmountTicketEvent--;
    }

    private void OnPlayAds() => QorAdManager.ShowRewarded(() =>
    {
        Start(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_RW, isPaid: true);
        AdReport.Rewarded("season1_play");
    });

    private void OnSkipPlayAds() => SkipTicketManager.UseTicket(
        () => Start(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_RW, isPaid: true), "season1_play");

    private static void Start(string paidWith, bool isPaid)
    {
        PopupResultFail.ReportEventStart(paidWith);
        GameStatics.IsRewardToPlay = isPaid;
        Stacks.Clear();
        Scenes.ChangeScene(SceneName.Season1);
    }

    private void BuyTicket()
    {
        var amount = int.CreateSaturating(GameRemoteConfigValues.event1_amount_ticket_iap);
        Save.AmountTicketEvent = Gains.Add(Save.AmountTicketEvent, amount);
        InitBtn();
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.ticket, amount)]);
    }

    private void OnIAP() => PopupIAPHalloween.Show();

    // Spot 0 to 9 are the levels of the page, 10 the way out of it.
    private void Hop(int spot, float height, Action done)
    {
        _markerSpot = spot;
        var from = _objCurrent.Node.LocalPosition;
        var goal = SpotPlace(spot) + MarkerLift;
        _objCurrent.Tween().Value(0, 1, HopSeconds, share =>
                _objCurrent.Node.LocalPosition = Vector3.Lerp(from, goal, share) + new Vector3(0, 4 * height * share * (1 - share), 0))
            .Ease(Ease.Linear).OnComplete(done);
    }
}

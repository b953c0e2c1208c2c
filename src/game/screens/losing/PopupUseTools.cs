namespace SixthSlice.Game.Screens.Losing;

/// <summary>
/// The second offer of a lost run: the four tools with their stock or price. A tool closes the screen into its mode on
/// the board, where the board takes it from stock or charges it.
/// </summary>
public sealed partial class PopupUseTools : StandardPopup
{
    private const string Place = "super_hammer";

    private static readonly Color Affordable = Color.White;
    private static readonly Color TooDear = new(1, 0, 0);

    /// <summary>Opens the tools at once.</summary>
    public static void Show()
    {
        QorAnalyticsManager.LogEvent("nomove_show");
        Template.ShowNow();
    }

    /// <summary>Fills the cards first, also when the popup above this one closes and this one opens again.</summary>
    public override void Appear()
    {
        SetData();
        base.Appear();
    }

    /// <summary>Gives up: the end of the game follows.</summary>
    public override void OnClose()
    {
        QorAnalyticsManager.LogEvent("nomove_leave");
        CloseAction = PopupGameOver.Show;
        Disappear();
    }

    /// <summary>Leaves the stack, gives the wallet back, then runs the close action.</summary>
    protected override void OnClosed()
    {
        LeaveStack();
        TopUI.HideCoin();
        TopUI.HideTicket();
        var closeAction = CloseAction;
        CloseAction = null;
        closeAction?.Invoke();
    }

    private static DataGameInit Save => DataGameSave.data;

    private static MainUI? Screen => MainUI.Instance;

    private void SetData()
    {
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);

        var isFull = GameplayManager.Instance?.CheckFullTable() == true;
        Show(_hammer, Save.Hammer, Save.HammerPrice);
        Show(_tong, Save.SwitchCake, Save.SwitchPrice, isFull);
        Show(_swap, Save.Shuffle, Save.ShufflePrice, isFull);
        if (Save.superhammer == 0 && Save.IsWatchAdsSuperHammer)
            _superHammer.Show("0", Affordable, variant: 2);
        else
            Show(_superHammer, Save.superhammer, Save.SupperHammerPrice);
    }

    private static void Show(ToolOffer tool, int stock, int price, bool isBlocked = false)
    {
        if (stock > 0)
        {
            tool.Show(stock.ToString(), Affordable, isBlocked ? 2 : 0);
            return;
        }
        var isAffordable = Save.coin >= price;
        tool.Show($"{Inline.Coin} {price}", isAffordable ? Affordable : TooDear, isBlocked ? 2 : isAffordable ? 0 : 1);
    }

    private void OnHammer() => UseTool("nomove_hammer_use", () => Screen?.OnHammerPress());

    private void OnTong() => UseTool("nomove_tong_use", () => Screen?.OnSwitchPress());

    private void OnSwap() => UseTool("nomove_swap_use", () => Screen?.OnShufflePress());

    // The board counts the tool quest when this hammer strikes; counting it here too would count one use twice.
    private void OnSuperHammer() => UseTool("nomove_superhammer_use", () => Screen?.OnSupperHammerPress());

    private void UseTool(string eventName, Action enterMode)
    {
        QorAnalyticsManager.LogEvent(eventName);
        enterMode();
        Disappear();
    }

    private void OnSuperHammerAds() => QorAdManager.ShowRewarded(() =>
    {
        TakeFreeHammer();
        AdReport.Rewarded(Place);
    });

    private void OnSkipSuperHammer() => SkipTicketManager.UseTicket(TakeFreeHammer, "popup_use_tool");

    /// <summary>The super hammer that an ad or a ticket has paid for; the board does not count those strikes.</summary>
    private void TakeFreeHammer()
    {
        Screen?.OnSupperHammerPress();
        Disappear();
        DataGameSave.AddQuestValue((int)TypeQuest.UseTool, 1);
        BoardReports.Source("use_tool_rw", "superhammer", 1);
    }

    private void OnShop()
    {
        StepAside();
        PopupShop.Show();
    }

    private void OnShopSuperHammer()
    {
        GameStatics.TypeShopOpen = TypeShop.superhammer;
        OnShop();
    }

    private void OnBack()
    {
        QorAnalyticsManager.LogEvent("nomove_back");
        CloseAction = Save.isStarterPack ? PopupStarterPack.Show : PopupStarterPackSaleOff.Show;
        Disappear();
    }

    private void OnHide() => Root.Alpha = 0.2f;

    private void OnShow() => Root.Alpha = 1;
}

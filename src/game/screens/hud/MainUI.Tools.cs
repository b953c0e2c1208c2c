namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private static bool IsDragging => TouchManager.Instance.CheckIsTouch();

    /// <summary>Shows the stock or the price of each tool that is unlocked.</summary>
    public void UpdatePowerUpUI()
    {
        _hammer.ShowStock(Save.Hammer, Save.HammerPrice);
        _shuffle.ShowStock(Save.Shuffle, Save.ShufflePrice);
        _switch.ShowStock(Save.SwitchCake, Save.SwitchPrice);
    }

    /// <summary>Shows the hammer as locked or usable.</summary>
    public void InitUIHammer() => _hammer.ShowUsable(Save.IsCanUseHammer);

    /// <summary>Shows the shuffle as locked or usable.</summary>
    public void InitUIShuffle() => _shuffle.ShowUsable(Save.IsCanUseShuffle);

    /// <summary>Shows the switch as locked or usable.</summary>
    public void InitUISwitch() => _switch.ShowUsable(Save.IsCanUseSwitch);

    /// <summary>Flies the hammer in and gives the first one.</summary>
    public void OnOpenHammer() => FlyIn(_hammer, "hammer", () =>
    {
        Save.IsCanUseHammer = true;
        Save.hammer = Gains.Add(Save.hammer, 1);
    });

    /// <summary>Flies the switch in and gives the first one.</summary>
    public void OnOpenSwitch() => FlyIn(_switch, "tong", () =>
    {
        Save.IsCanUseSwitch = true;
        Save.switchCake = Gains.Add(Save.switchCake, 1);
    });

    /// <summary>Flies the shuffle in and gives the first one.</summary>
    public void OnOpenShuffle() => FlyIn(_shuffle, "shuffle", () =>
    {
        Save.IsCanUseShuffle = true;
        Save.shuffle = Gains.Add(Save.shuffle, 1);
    });

    /// <summary>Takes up a hammer, which is bought first if there is none.</summary>
    public void OnHammerPress()
    {
        if (!MayTake(Tool.Hammer, Save.IsCanUseHammer, Save.Hammer, Save.HammerPrice))
            return;
        if (Save.Hammer > 0)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_HAMMER_FREE_CLICK);
        else
            BuyHammer();
        AimHammer(canClose: true);
    }

    /// <summary>Takes up a switch, which is bought first if there is none.</summary>
    public void OnSwitchPress()
    {
        if (!MayTake(Tool.Switch, Save.IsCanUseSwitch, Save.SwitchCake, Save.SwitchPrice))
            return;
        if (Save.SwitchCake > 0)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_HAND_FREE_CLICK);
        else
            BuySwitch();
        AimSwitch(canClose: true);
    }

    /// <summary>Has the board shuffle; it takes the payment itself.</summary>
    public void OnShufflePress()
    {
        if (!MayTake(Tool.Shuffle, Save.IsCanUseShuffle, Save.Shuffle, Save.ShufflePrice))
            return;
        GameplayManager.Instance.Shuffle();
        UpdatePowerUpUI();
    }

    /// <summary>Rattles the lock of a tool, by its place in the bar.</summary>
    public void ShowWarningBooster(int index) => ((Tool)index switch
    {
        Tool.Hammer => _hammer,
        Tool.Shuffle => _shuffle,
        _ => _switch,
    }).ShowWarning();

    private static void BuyHammer()
    {
        Pay(Save.HammerPrice, "hammer", QorAnalyticsManager.GAMEPLAY_HAMMER_COIN_CLICK);
        Save.HammerPrice = ToolPrice.Raised(Save.HammerPrice);
        Save.hammer = Gains.Add(Save.hammer, 1);
        // Asked a second time, the counter stops counting and shows the new balance.
        TopUI.InstanceAnimationCoin();
        ReportGain("hammer");
    }

    private static void BuySwitch()
    {
        Pay(Save.SwitchPrice, "hand_move", QorAnalyticsManager.GAMEPLAY_HAND_COIN_CLICK);
        Save.SwitchPrice = ToolPrice.Raised(Save.SwitchPrice);
        Save.switchCake = Gains.Add(Save.switchCake, 1);
        ReportGain("tong");
    }

    private static void Pay(int price, string item, string clickEvent)
    {
        QorAnalyticsManager.LogEvent(clickEvent);
        QorAnalyticsManager.LogEventSpentVirtualCurrency(item, price, eNumVirtualCurrencyName.COIN);
        BoardReports.Sink(item, "coin", price);
        Save.Coin -= price;
    }

    // The warehouse values every tool at the price of a super hammer.
    private static void ReportGain(string tool) => BoardReports.Source("gameplay", tool, Save.SupperHammerPrice);

    private static void FlyIn(ToolButton button, string tool, Action grant) => FxAnimNew.Instance.SetAnim(button.Picture, () =>
    {
        grant();
        ReportGain(tool);
        button.Celebrate();
        button.ShowUsable(true);
    });

    /// <summary>Whether a press goes through. If not, the player is shown the lock or, when short of coins, the shop.</summary>
    private bool MayTake(Tool tool, bool isUsable, int stock, int price)
    {
        if (!isUsable)
            ShowWarningBooster((int)tool);
        if (!isUsable || IsDragging)
            return false;
        if (stock > 0 || Save.coin >= price)
            return true;
        GameStatics.IsPoor = true;
        PopupShop.Show();
        return false;
    }
}

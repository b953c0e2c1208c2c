namespace SixthSlice.Game.Screens.Losing;

/// <summary>
/// The first offer of a lost run: one super hammer from stock, for coins, or for an ad or a ticket, and a pack of them.
/// Its close button leads to the tools; giving up leads to the end of the game.
/// </summary>
public sealed partial class PopupOutOfMove : StandardPopup
{
    private const string Place = "super_hammer";
    private const string RewardLog = "out_of_move_rw";

    /// <summary>Opens the offer, unless a popup that opened before it has freed the classic table meanwhile.</summary>
    public static void Show()
    {
        var board = GameplayManager.Instance;
        if (board is not null and not GameplayShapeManager && !board.IsLose())
        {
            board.isShowingPopup = false;
            return;
        }
        Template.ShowNow();
    }

    /// <summary>Fills the offer at every opening, also when a popup above this one closes.</summary>
    public override void Appear()
    {
        base.Appear();
        Init();
    }

    /// <summary>Clears the saved board, so that a restart does not bring the lost table back.</summary>
    public static void OnLoseProgress()
    {
        DataGameSave.data.CurrentSaveUnless = null;
        DataGameSave.data.CurrentSaveSpawnSlot = null;
        DataGameSave.SaveToLocal();
    }

    /// <summary>Gives the wallet back and lets the board queue again; the queue itself waits for the board's next move.</summary>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
        GameplayManager.Instance?.isShowingPopup = false;
    }

    /// <summary>Passes the offer over for the tools.</summary>
    public override void OnClose()
    {
        Save.amountShowSuperHammer = Gains.Add(Save.amountShowSuperHammer, 1);
        CloseAction = null;
        Disappear();
        PopupUseTools.Show();
    }

    private static DataGameInit Save => DataGameSave.data;

    private void Init()
    {
        var stock = Save.superhammer;
        var isFreeForAd = Save.IsWatchAdsSuperHammer;
        if (stock <= 0 && isFreeForAd)
            TopUI.ShowTicket(true);
        else if (stock <= 0)
            TopUI.ShowCoin(true);

        _btnCount.SetActive(stock > 0);
        _btnAds.SetActive(stock <= 0 && isFreeForAd);
        _btnPrice.SetActive(stock <= 0 && !isFreeForAd);
        _amountHammer.Saying($"{stock}/1");
        _btnPrice.Label.Text = $" {Inline.Coin} {Save.SupperHammerPrice}";
        _dialog.CloseButton.SetActive(GameRemoteConfigValues.show_close_out_of_move);
        ShowPack();
    }

    private void ShowPack()
    {
        var prices = SuperHammerPack.Prices;
        _txtPrice.Label.Text = prices.Price;
        _txtPriceOld.Text = prices.Price;
        _txtPriceSale.Label.Text = prices.SalePrice;
        _txtAmountHammerIAP.Text = "x" + GameRemoteConfigValues.super_hammer_iap_pack;

        var isSale = Save.amountShowSuperHammer == GameRemoteConfigValues.superhammer_counttimes_saleoff;
        if (isSale)
            Save.amountShowSuperHammer = 0;
        _objBtnSale.SetActive(isSale);
        _objBtn.SetActive(!isSale);
    }

    private void OnSupperHammer()
    {
        if (Save.superhammer <= 0 && Save.IsWatchAdsSuperHammer)
        {
            QorAdManager.ShowRewarded(() =>
            {
                TakeFreeHammer();
                AdReport.Rewarded(Place);
            });
        }
        else if (Save.superhammer <= 0 && Save.coin < Save.SupperHammerPrice)
        {
            StepAside();
            GameStatics.TypeShopOpen = TypeShop.superhammer;
            PopupShop.Show();
        }
        else
        {
            MainUI.Instance?.OnSupperHammerPress();
            Disappear();
        }
    }

    private void OnSkipAds() => SkipTicketManager.UseTicket(TakeFreeHammer, "out_of_move");

    /// <summary>The super hammer that an ad or a ticket has paid for.</summary>
    private void TakeFreeHammer()
    {
        Save.amountShowSuperHammer = Gains.Add(Save.amountShowSuperHammer, 1);
        MainUI.Instance?.OnSupperHammerPress();
        Disappear();
        DataGameSave.AddQuestValue((int)TypeQuest.UseTool, 1);
        BoardReports.Source(RewardLog, "superhammer", 1);
    }

    private void OnGiveAway()
    {
        QorAdManager.ShowInterstitial();
        AdReport.Interstitial("lose_progress");
        CloseAction = PopupGameOver.Show;
        Disappear();
    }

    private void OnBuyPack()
    {
        var amount = int.CreateSaturating(GameRemoteConfigValues.super_hammer_iap_pack);
        Save.superhammer = Gains.Add(Save.superhammer, amount);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.superhammer, amount)]);
        BoardReports.Source("superhammer", "superhammer", amount);
        Init();
    }
}

namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>
/// The reward for a new cake: its slices swing together into a whole cake, then its coins wait to be claimed, plain
/// or multiplied by the swinging bar for an ad or a skip ticket. It is also the level's end in the reports.
/// </summary>
public sealed partial class PopupNewCake : Popups
{
    private const int EndlessReward = 300;
    private const int PieceCount = 6;
    private const float PieceStagger = 0.1f;
    private const float SecondPhaseDelay = 2;
    private const float SpecialShowSeconds = 3;
    private const float CloseDelay = 1.5f;
    private const float HeroTurnSpeed = 20;
    private const int SpecialCakeOffer = 101;
    private const int KindsBeforeSpecialCake = 6;
    private const string PlainPlace = "new_cake";
    private const string MultipliedPlace = "newcake_coinx";
    private const string RewardedPlacement = "DefaultPlacementRewarded";

    private readonly BoardTouchBlocker _ignorgeTouchGO = new();
    private int reward;
    private Tween? _timer;
    private bool _isClaimed;
    private bool _isSpendingTicket;

    /// <summary>The multiplier under the bar's pointer, 2 to 5.</summary>
    public int BonusValue => _arrow.BonusValue;

    /// <summary>The base reward of this opening.</summary>
    public int Reward => reward;

    /// <summary>Whether the popup is open.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Set by the first slice that has reached its place; cleared at each opening.</summary>
    public bool IsShowOnce { get; private set; }

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Celebrates a kind that score has unlocked, and reports the level that it ends.</summary>
    public static void Show(int newCakeIndex)
    {
        Sounds.PlaySound(Sounds.Sfx_New_Cake);
        var popup = Template.CheckInstance();
        popup.Appear();
        popup.LoadNewCake(newCakeIndex);
        VibrationManager.OnVibrate();
        Save.NewCake.Add(newCakeIndex);
        LevelReport.Completed(newCakeIndex);
    }

    /// <summary>Shows the slices of a special cake that has just been earned, and closes after three seconds.</summary>
    public static void ShowSpecial(int newCakeIndex)
    {
        Sounds.PlaySound(Sounds.Sfx_New_Cake);
        var popup = Template.CheckInstance();
        popup.Appear();
        popup.LoadNewSpecialCake(newCakeIndex);
        VibrationManager.OnVibrate();
        Save.NewCake.Add(newCakeIndex);
        QorAnalyticsManager.LogEventNewCakeIndex(newCakeIndex.ToString());
    }

    /// <inheritdoc/>
    public override void Appear()
    {
        base.Appear();
        Node.Parent?.SetActive(true);
        Background.SetActive(true);
        Panel.SetActive(true);
        isShowing = true;
        _ignorgeTouchGO.SetActive(true);
    }

    /// <summary>Closes, lets the board go on with its queue and gives the wallet back.</summary>
    public override void Disappear()
    {
        if (!isShowing)
            return;
        base.Disappear();
        Node.Parent?.SetActive(false);
        Background.SetActive(false);
        Panel.SetActive(false);
        isShowing = false;
        MainUI.Instance?.CheckEliminatedCake();
        ShowCamera(false);
        GameplayManager.Instance?.OnQueuedPopupClosed();
        TopUI.HideCoin();
        TopUI.HideTicket();
        _ignorgeTouchGO.SetActive(false);
    }

    /// <summary>Takes the plain reward; an interstitial may follow.</summary>
    public void OnClose()
    {
        if (!TryClaim())
            return;
        Pay(reward);
        QorAdManager.ShowInterstitial();
        AdReport.Interstitial(PlainPlace);
    }

    /// <summary>Multiplies the reward for a rewarded ad; the pointer stops where it is.</summary>
    public void GetX2CoinPress()
    {
        if (_isClaimed || _isSpendingTicket)
            return;
        _arrow.Stop();
        QorAdManager.ShowRewarded(OnAdWatched, RewardedPlacement, fail: StartBar);
    }

    /// <summary>Multiplies the reward for a skip ticket; the pointer stops where it is.</summary>
    public void GetSkipX2CoinPress()
    {
        if (_isClaimed || _isSpendingTicket)
            return;
        _isSpendingTicket = true;
        _arrow.Stop();
        SkipTicketManager.UseTicket(() => OnCompleteGetX2Coin(), MultipliedPlace);
    }

    /// <summary>Turns the slices, and the whole cake more slowly.</summary>
    protected override void Update()
    {
        _cakeGroup.LocalEuler += new Vector3(0, float.RadiansToDegrees(Time.Delta), 0);
        _newcakePosition.LocalEuler += new Vector3(0, HeroTurnSpeed * Time.Delta, 0);
    }

    private void OnAdWatched()
    {
        var multiplier = BonusValue;
        if (!OnCompleteGetX2Coin())
            return;
        AdReport.Rewarded(MultipliedPlace + multiplier);
    }

    /// <summary>Pays the multiplied reward; false when a claim has been paid already.</summary>
    private bool OnCompleteGetX2Coin()
    {
        if (!TryClaim())
            return false;
        var multiplier = BonusValue;
        QorAnalyticsManager.LogEvent("gameplay_newcake_x2");
        Pay(multiplier * reward);
        var extra = reward * (multiplier - 1);
        QorAnalyticsManager.LogEventEarnVirtualCurrency("new_cake_coin_x" + multiplier, extra, eNumVirtualCurrencyName.COIN);
        ResourceLog("new_cake_coinx" + multiplier, extra);
        return true;
    }

    private bool TryClaim()
    {
        if (_isClaimed || !_groupLeaderBoard.Node.IsActive)
            return false;
        _isClaimed = true;
        _arrow.Stop();
        return true;
    }

    private void Pay(int amount)
    {
        GameStatics.IsAnimating = true;
        Save.coin = Gains.Add(Save.coin, amount);
        FxCurrency.Show(CurrencyType.Coin, _coinPile.Node.Position, amount, Vector3.Zero, () =>
        {
            Save.Coin = Save.coin;
            TopUI.FxGetCoin(amount);
            Close();
        });
    }

    private void Close() => _timer = After(CloseDelay, () =>
    {
        GameStatics.IsAnimating = false;
        RatingManager.Rate();
        Disappear();
        if (Save.Unlockedcake.Count != KindsBeforeSpecialCake)
            return;
        GameplayManager.Instance?.AddPopupStack(nameof(PopupSpecialCake), () => PopupSpecialCake.Show(SpecialCakeOffer));
        MainUI.Instance?.OnInitCakeSpecial();
    });

    private static void ResourceLog(string item, int amount)
    {
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, item, item, "coin", amount);
    }
}

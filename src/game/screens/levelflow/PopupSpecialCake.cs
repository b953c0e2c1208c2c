namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>Offers a special cake for a few rewarded ads or skip tickets, one at a time; the last one bakes it into play.</summary>
public sealed partial class PopupSpecialCake : StandardPopup
{
    private const int AdsNeeded = 3;
    private const string WatchedEvent = "gameplay_specialcake_icon_watchads";
    private const string ClaimedEvent = "gameplay_specialcake_icon_claimed";
    private const string Place = "specialcake_";

    private int _cakeShow;
    private bool _isSpendingTicket;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>How many ads the current special cake needs, after the sale steps.</summary>
    public static int Needed => AdsNeeded - Save.CountSaleSpecialCake;

    /// <summary>Opens the offer of a special kind.</summary>
    public static void Show(int CakeShow) => Template.Show(popup => popup.SetData(CakeShow));

    /// <summary>Closes, and leaves no popup open behind this one.</summary>
    public override void Disappear()
    {
        if (IsClosing || !IsOpen)
            return;
        Stacks.Clear();
        base.Disappear();
    }

    /// <summary>Gives the ticket panel back, and lets the board go on with its queue.</summary>
    protected override void OnClosed()
    {
        TopUI.HideTicket();
        base.OnClosed();
        GameplayManager.Instance?.OnQueuedPopupClosed();
    }

    /// <summary>Turns the cake.</summary>
    protected override void Update() => _parentCake.LocalEuler += new Vector3(0, float.RadiansToDegrees(Time.Delta), 0);

    private void SetData(int kind)
    {
        _isSpendingTicket = false;
        TopUI.ShowTicket(true);
        _parentCake.Child(0)?.Destroy();
        _parentCake.AddChild(CakeModels.WholeCake(kind));
        _nameCake.Key = "cake_name_" + kind;
        _cakeShow = kind;
        _offer.Init();
        ShowProgress();
    }

    private void ShowProgress()
    {
        var claimed = Save.AmountClaimSpecialCake;
        _txtAmountSale.SetActive(Save.CountSaleSpecialCake > 0);
        _txtAmountSale.Text = $"{claimed}/{AdsNeeded}";
        _progress.Show(claimed, Needed);
    }

    private void OnWatchAd() => QorAdManager.ShowRewarded(() => Earn(isByAd: true));

    private void OnSkip()
    {
        if (_isSpendingTicket)
            return;
        _isSpendingTicket = true;
        SkipTicketManager.UseTicket(() => Earn(isByAd: false), Place + Save.AmountClaimSpecialCake);
    }

    private void OnNothank() => Disappear();

    /// <summary>Counts one ad or ticket; the last that the cake needs puts it into play.</summary>
    private void Earn(bool isByAd)
    {
        _isSpendingTicket = false;
        if (!IsOpen || IsClosing)
            return;
        QorAnalyticsManager.LogEvent(WatchedEvent);
        var amount = Save.AmountClaimSpecialCake = Gains.Add(Save.AmountClaimSpecialCake, 1);
        if (amount < Needed)
            SetData(_cakeShow);
        else
            Claim();

        MainUI.Instance?.OnInitCakeSpecial();
        if (isByAd)
            AdReport.Rewarded(Place + amount);
    }

    private void Claim()
    {
        _txtAmountSale.SetActive(false);
        QorAnalyticsManager.LogEvent(ClaimedEvent);
        var id = Save.IdClaimSpecialCake;
        MainUI.Instance?.ReplaceCake(id);
        if (!Save.Unlockedcake.Contains(id))
            Save.Unlockedcake.Add(id);
        GameplayManager.Instance?.AddPopupStack(nameof(PopupNewCake), () => PopupNewCake.ShowSpecial(id));
        Save.CountSaleSpecialCake = 0;
        Save.AmountClaimSpecialCake = 0;
        Save.IdClaimSpecialCake = id + 1;
        Disappear();
    }
}

namespace SixthSlice.Game.Screens.Losing;

/// <summary>
/// The ad break of the classic board: a notice for two seconds, five coins, an interstitial, and every few breaks a
/// pack offer afterwards.
/// </summary>
public sealed partial class PopupBreakAds : StandardPopup
{
    private const float NoticeSeconds = 2;
    private const int Coins = 5;
    private const string Place = "break_ads";

    /// <summary>Opens the notice once its template has loaded.</summary>
    public static void Show() => Template.Show(popup => popup.SetData());

    /// <summary>Lets the board's queue go on as soon as the close begins, not when it ends.</summary>
    public override void Disappear()
    {
        if (IsClosing || !IsOpen)
            return;
        base.Disappear();
        GameplayManager.Instance?.OnQueuedPopupClosed();
    }

    private void SetData()
    {
        _countdown?.Kill();
        _countdown = Tween().Value(NoticeSeconds, 0, NoticeSeconds, ShowSecondsLeft).Ease(Ease.Linear).OnComplete(TakeBreak);
    }

    private void TakeBreak()
    {
        if (++GameStatics.show >= GameRemoteConfigValues.countdown_breakads_show_special_pack)
        {
            GameStatics.show = 0;
            CloseAction = OfferPack;
        }

        DataGameSave.data.Coin = Gains.Add(DataGameSave.data.Coin, Coins);
        TopUI.FxGetCoin(Coins);
        QorAdManager.ShowInterstitialWithoutIndicator();
        AdReport.Interstitial(Place);
        BoardReports.Source(Place, "coin", Coins);
        Disappear();
    }

    private static void OfferPack()
    {
        if (!DataGameSave.data.isRemoveAds)
            PopupSpecial.Show(false);
        else if (Dice.Chance(50))
            PopupSuper.Show();
        else
            PopupStarterPack.Show();
    }
}

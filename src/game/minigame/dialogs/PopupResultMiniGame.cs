/*
 * Runs the win dialog from the sweeping bar to the payout. Init starts the bar, whose changes
 * relabel the claim button through ShowBonus. An ad or a ticket goes through Claim, which freezes
 * the multiplier, and then Pay; declining claims without paying. Both ways end in Leave, which
 * goes back to the start popup.
 */
namespace SixthSlice.Game.MiniGame.Dialogs;

/// <summary>The win: the coins of the level, and a multiplier picked by a sweeping bar for a rewarded ad or a skip ticket.</summary>
public sealed partial class PopupResultMiniGame : StandardPopup
{
    private const string CoinPlace = "minigame_coinx";
    private const string ResultPlace = "minigame_result";

    private int _coin;
    /// <summary>
    /// Set once by Claim and tested by all three buttons, so that one result is not settled twice.
    /// </summary>
    private bool _isClaimed;

    /// <summary>Opens the result of a level that paid <paramref name="coin"/> coins.</summary>
    public static void Show(int coin) => Template.Show(popup => popup.Init(coin));

    /// <summary>The coins won, and after a claim the multiplied amount.</summary>
    public int Coin => _coin;

    private void Init(int coin)
    {
        Sounds.PlaySound(Sounds.Sfx_New_Cake);
        // Set before the bar runs, since ShowBonus multiplies it for the button's label.
        _coin = coin;
        _coinValue.Text = $"+{coin}";
        _bar.Run();
    }

    private void ShowBonus(int multiplier) => _btnClaim.SetText($"{Inline.Coin} {multiplier * _coin}");

    private void OnRewardPress()
    {
        if (_isClaimed)
            return;
        QorAdManager.ShowRewarded(() =>
        {
            // Checked again because another button may have claimed between the press and the ad's
            // reward.
            if (_isClaimed)
                return;
            var multiplier = Claim();
            AdReport.Rewarded(CoinPlace + multiplier);
            Pay(multiplier);
        });
    }

    private void OnSkipRewardPress()
    {
        if (_isClaimed)
            return;
        var multiplier = Claim();
        SkipTicketManager.UseTicket(() => Pay(multiplier), CoinPlace);
    }

    private void OnSkipPress()
    {
        if (_isClaimed)
            return;
        Claim();
        if (!GameStatics.IsRewardToPlay || GameRemoteConfigValues.show_inter_after_playreward_minigame)
        {
            AdReport.Interstitial(ResultPlace);
            QorAdManager.ShowInterstitial();
        }
        Leave();
    }

    private int Claim()
    {
        _isClaimed = true;
        _bar.Stop();
        // BonusValue is 0 from Run until the marker's first update, so an instant claim still gets
        // the lowest multiplier, 2.
        return Math.Max(2, _bar.BonusValue);
    }

    private void Pay(int multiplier)
    {
        // Multiplied as long, then clamped: 1,000,000,000 × 5 gives 2,147,483,647 instead of
        // wrapping. It overwrites the base amount, so a second call would multiply the product
        // again.
        _coin = int.CreateSaturating((long)_coin * multiplier);
        DataGameSave.data.Coin = Gains.Add(DataGameSave.data.Coin, _coin);
        TopUI.FxGetCoin(_coin);
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, CoinPlace + multiplier, CoinPlace + multiplier, "coin", _coin);
        Leave();
    }

    private void Leave()
    {
        CloseAction = PopupStartMiniGame.Show;
        Disappear();
    }
}

/*
 * Runs the timed turbo. While Save.turboTime is above zero, scoring doubles score and coins and
 * gathers the extra coins in Save.CoinFarmTurbo. CountTurboDown draws the gauges, takes off the
 * elapsed time and, once none is left, calls OnEndTurboTime, which resets the gauges, reports
 * those coins and clears them.
 */
namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    private const string TurboOfferedAgain = "TurbotestTime";

    private int _turboSecondsShown = -1;

    /// <summary>Whether turbo counts down in this scene.</summary>
    public bool IsCanCheckCombo { get; init; }

    /// <summary>Doubles score and coins for some seconds.</summary>
    public void OnStartTurboTime(int timeTurbo)
    {
        Save.turboTime = timeTurbo;
        Toast.Show(LocalizeManager.Text("toast_turbo_activated"));
    }

    /// <summary>Ends the turbo and reports what it earned; the very first end offers another.</summary>
    public void OnEndTurboTime()
    {
        Toast.Show(LocalizeManager.Text("toast_turbo_over"));
        ShowTurboOff();
        QorAnalyticsManager.LogEventEarnVirtualCurrency("turbo", Save.CoinFarmTurbo, eNumVirtualCurrencyName.COIN);
        if (!DataHelper.GetBool(TurboOfferedAgain, false))
        {
            DataHelper.SetBool(TurboOfferedAgain, true);
            PopupTurbo.Show();
        }
        BoardReports.Source("turbo", "coin", Save.CoinFarmTurbo);
        Save.CoinFarmTurbo = 0;
    }

    private void CountTurboDown()
    {
        ShowTurboOn();
        // The clock stands still while a popup is stacked or queued, so turbo time is not spent
        // waiting on one.
        if (Popups.Stacks.Count == 0 && !IsStackPopup())
            Save.turboTime -= Time.Delta;
        if (Save.turboTime <= 0)
            OnEndTurboTime();
    }

    private void ShowTurboOn()
    {
        if (Gauges is not { } gauges)
            return;
        gauges.DoubleBadge.SetActive(true);
        gauges.TurboBar.FillAmount = Save.turboTime / GameConstant.TURBO_WATCH_VIDEO;
        // The text changes only with the whole second: 12.9 and 12.1 both show 12.
        if (_turboSecondsShown == (int)Save.turboTime)
            return;
        _turboSecondsShown = (int)Save.turboTime;
        gauges.TurboTime.Say($"{Countdown.Tight(_turboSecondsShown)}");
    }

    private void ShowTurboOff()
    {
        // Matches no second of a running turbo, so the next one writes its time even if it starts
        // on the second last shown.
        _turboSecondsShown = -1;
        if (Gauges is not { } gauges)
            return;
        gauges.TurboTime.Text = LocalizeManager.Text("turbo");
        gauges.DoubleBadge.SetActive(false);
        gauges.TurboBar.FillAmount = 1;
    }
}

/*
 * Starts a Valentine game in one of three ways: with a season ticket, a rewarded ad or a skip
 * ticket. They differ in the ticket flags they leave in GameStatics, but all change to the same
 * scene and set the previous mode to 4. For a season ticket or an ad, ReportStart logs the start
 * with the player's VIP status and calls CountPlayDay, which keeps a running number of days
 * played.
 */
using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupSeasonPass
{
    private const string PlayDayKey = "valentine_play_day";
    private const string AdPlace = "season3_play";

    private void PlayValetine(bool isAds)
    {
        if (!isAds)
        {
            TicketBreakFx.Show(() => Scenes.ChangeScene(SceneName.Valentine), Save.TotalSeasonPassTicket,
                () => _txtTicketAmount.Text = $"({Save.TotalSeasonPassTicket.ToString(CultureInfo.InvariantCulture)}/1)", TicketLook.Season);
            GameStatics.IsPlayWithTicketValentineTimeCountDown = true;
            GameStatics.PreviousGameMode = 4;
            ValentineReports.SpendTicket();
            ReportStart();
            return;
        }
        // Reported before the ad, so a start counts even if the reward callback never runs; the
        // flags and the scene change wait for that callback.
        ReportStart();
        QorAdManager.ShowRewarded(() =>
        {
            ClearTicketFlags();
            Scenes.ChangeScene(SceneName.Valentine);
            GameStatics.PreviousGameMode = 4;
            ValentineReports.Log("season_{0}_play_rw");
            AdReport.Rewarded(AdPlace);
        });
    }

    private void PlaySkipValentineAds() => SkipTicketManager.UseTicket(() =>
    {
        ClearTicketFlags();
        Scenes.ChangeScene(SceneName.Valentine);
        GameStatics.PreviousGameMode = 4;
        ValentineReports.Log("season_{0}_play_rw");
    }, AdPlace);

    private static void ClearTicketFlags() =>
        GameStatics.IsPlayWithTicketValentineTimeCountDown = GameStatics.IsPlayWithFreeTicketValentineInterAds = false;

    private static void ReportStart()
    {
        ValentineReports.Log("season_{0}_play");
        ValentineReports.Log(Save.IsSeasonPassPremium ? "season_{0}_start_vipplayer" : "season_{0}_start_freeplayer");
        CountPlayDay();
    }

    // Days are whole UTC dates; a stored text that cannot be read counts as a new day.
    private static void CountPlayDay()
    {
        var today = Clock.UtcNow;
        var isNewDay = Save.ValentinePlayDaySave is not { } stored
            || !SaveTime.TryRead(stored, out var last)
            || last.Date != today.Date;
        // Two games at noon count as one day, while 23:59 and 00:01 UTC count as two. The event
        // below is sent either way, with the current count.
        if (isNewDay)
        {
            DataHelper.SetInt(PlayDayKey, DataHelper.GetInt(PlayDayKey, 0) + 1);
            Save.ValentinePlayDaySave = SaveTime.ToPlainText(today);
        }
        QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, "season_{0}_play_daily_{1}", GameConstant.seasonID3, DataHelper.GetInt(PlayDayKey, 0)));
    }
}

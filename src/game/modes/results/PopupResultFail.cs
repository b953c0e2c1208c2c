using System.Globalization;

namespace SixthSlice.Game.Modes.Results;

/// <summary>
/// The loss of a bonus or Halloween level: a retry for an ad or a skip ticket (in the event also for an event ticket),
/// or giving up.
/// </summary>
public sealed partial class PopupResultFail : StandardPopup
{
    private int _secondsShown = -1;
    private bool _isClaimed;

    /// <summary>Whether this is the fail popup of the Halloween event, with event tickets.</summary>
    public bool IsEvent { get; private set; }

    /// <summary>The target value it was shown with.</summary>
    public int Score { get; private set; }

    /// <summary>The target kind it was shown with.</summary>
    public int TypeModeGame { get; private set; }

    private static DataGameInit Save => DataGameSave.data;

    private static int DailyFreeTickets => (int)GameRemoteConfigValues.event1_ticket_daily_free;

    /// <summary>Opens the loss of a level with the target that was missed.</summary>
    public static void Show(int score, int TypeMode)
    {
        var isEvent = Scenes.Current != SceneName.BonusLevel;
        (isEvent ? EventTemplate : BonusTemplate).Show(popup =>
        {
            popup.IsEvent = isEvent;
            popup.Init(score, TypeMode);
            if (Scenes.Current == SceneName.Season1)
                QorAnalyticsManager.LogEvent(PopupResult.EventName(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_FAIL));
        });
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsOpen || !IsEvent || Save.AmountTicketEvent >= DailyFreeTickets)
            return;

        // The free tickets come with the daily reset at UTC midnight, which the save's own check hands out.
        var seconds = (long)Math.Ceiling((DataGameSave._resetTime - Clock.UtcNow).TotalSeconds);
        if (seconds <= 0)
        {
            DataGameSave.CheckResetTime();
            Init(Score, TypeModeGame);
            return;
        }
        if (seconds == _secondsShown)
            return;
        _secondsShown = (int)seconds;
        _txtCountdown.Say($"{Inline.Clock} {Countdown.Spaced(seconds)}");
    }

    private void Init(int score, int TypeMode)
    {
        _isClaimed = false;
        (Score, TypeModeGame) = (score, TypeMode);
        TopUI.ShowTicket(true);
        _targets.Show(TypeMode, score);
        _bonusRetry.SetActive(!IsEvent);
        _eventRetry.SetActive(IsEvent);
        if (!IsEvent)
            return;

        _secondsShown = -1;
        var tickets = Save.AmountTicketEvent;
        _objCountdown.SetActive(tickets < DailyFreeTickets);
        _txtTicket.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", tickets, DailyFreeTickets);
        _btnWatchAds.SetActive(tickets <= 0);
        _btnTicket.SetActive(tickets > 0);
    }

    private void OnGiveUp()
    {
        if (_isClaimed)
            return;
        _isClaimed = true;
        var showAfterPaid = IsEvent
            ? GameRemoteConfigValues.show_inter_after_playreward_event1
            : GameRemoteConfigValues.show_inter_after_playreward_bonuslevel;
        if (!GameStatics.IsRewardToPlay || showAfterPaid)
        {
            AdReport.Interstitial(IsEvent ? "result_fail_level_season1" : "result_fail_level_bonus");
            QorAdManager.ShowInterstitialWithoutIndicator();
        }
        if (!IsEvent)
        {
            Scenes.ChangeScene(GameStatics.OLD_SCENE);
            return;
        }
        if (Scenes.Current == SceneName.Season1)
            AudioManager.PlayMusic(Sounds.Music_Main);
        Scenes.ChangeScene(SceneName.Home);
    }

    private void OnTryAgain()
    {
        if (_isClaimed)
            return;
        QorAdManager.ShowRewarded(() =>
        {
            if (_isClaimed)
                return;
            _isClaimed = true;
            AdReport.Rewarded("level_bonus_tryagain");
            Retry();
        });
    }

    private void OnSkipTryAgain()
    {
        if (_isClaimed)
            return;
        SkipTicketManager.UseTicket(() =>
        {
            _isClaimed = true;
            Retry();
        }, "level_bonus_tryagain");
    }

    private void OnTryAgainAds()
    {
        if (_isClaimed)
            return;
        QorAdManager.ShowRewarded(() =>
        {
            if (_isClaimed)
                return;
            ReportEventStart(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_RW);
            _isClaimed = true;
            AdReport.Rewarded("season1_tryagain");
            Retry();
        });
    }

    private void OnSkipTryAgainAds()
    {
        if (_isClaimed)
            return;
        SkipTicketManager.UseTicket(() =>
        {
            _isClaimed = true;
            Retry();
        }, "reward_season1_tryagain");
    }

    private void OnTryAgainTicket()
    {
        if (_isClaimed)
            return;
        _isClaimed = true;
        ReportEventStart(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_TICKET);
        Save.AmountTicketEvent--;
        Retry();
    }

    /// <summary>Reports an event start, how it was paid for, and on which day of play.</summary>
    internal static void ReportEventStart(string paidWith)
    {
        QorAnalyticsManager.LogEvent(PopupResult.EventName(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START));
        QorAnalyticsManager.LogEvent(PopupResult.EventName(paidWith));
        var day = DataHelper.GetInt("Day_retention", 1);
        QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture,
            QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_START_DAY, 1, Save.ChapterEvent, Save.LevelChapterEvent, day));
    }

    // A retry keeps how the lost play was paid for.
    private static void Retry() => Scenes.ChangeScene(Scenes.Current);
}

namespace SixthSlice.Game.Modes.Bonus;

/// <summary>The way into the bonus level: free at first, then for a rewarded ad or a skip ticket.</summary>
public sealed partial class PopupLevelBonus : StandardPopup
{
    /// <summary>The preference that, once set, makes every play cost an ad or a ticket.</summary>
    public const string PaidKey = "playbonusfree";

    /// <summary>Free plays stay free while fewer than this many bonus levels have been won.</summary>
    private const int FreeWins = 2;

    private const string AdPlace = "reward_level_bonus_play";
    private const string TicketPlace = "level_bonus_play";

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Opens the popup.</summary>
    public static void Show() => Template.Show(popup => popup.Init());

    /// <summary>Gives the ticket panel back and shows the bonus icon again, then closes.</summary>
    public override void OnClose()
    {
        TopUI.HideTicket();
        IconBonusLevel.Instance?.SetAnim();
        IconBonusLevel.Instance?.SetObjTrue();
        base.OnClose();
    }

    private void Init()
    {
        var isPaid = DataHelper.GetBool(PaidKey, false);
        _btn2x.SetActive(isPaid);
        _btn.SetActive(!isPaid);
        if (isPaid)
            TopUI.ShowTicket(true);
    }

    private void OnPlay()
    {
        ReportStart();
        if (DataHelper.GetBool(PaidKey, false))
        {
            QorAdManager.ShowRewarded(() =>
            {
                GameStatics.IsRewardToPlay = true;
                BeginPlay();
                AdReport.Rewarded(AdPlace, AdPlace);
            });
        }
        else
        {
            GameStatics.IsRewardToPlay = false;
            if (Save.levelBonus >= FreeWins)
                DataHelper.SetBool(PaidKey, true);
            BeginPlay();
        }
        QorAnalyticsManager.LogEvent("bonuslevel_play_lv_" + Save.levelBonus);
    }

    private void OnSkip()
    {
        ReportStart();
        SkipTicketManager.UseTicket(() =>
        {
            GameStatics.IsRewardToPlay = true;
            BeginPlay();
        }, TicketPlace);
        QorAnalyticsManager.LogEvent("bonuslevel_play_lv_" + Save.levelBonus);
    }

    private void BeginPlay()
    {
        Save.TimeShowBonusLevel = 0;
        CloseAction = GameStatics.LoadSeasonLevel;
        Disappear();
    }

    private static void ReportStart()
    {
        var (level, day) = (Save.level, QorConstants.Get_Day_Retention);
        QorAnalyticsManager.LogEventDataTracking1("bonuslevel_start", "accum_bonuslevel_start", level, day);
        if (Scenes.Current == SceneName.Home)
            QorAnalyticsManager.LogEventDataTracking1("bonuslevel_start_home", "accum_bonuslevel_start_home", level, day);
        else
            QorAnalyticsManager.LogEventDataTracking1("bonuslevel_start_gameplay", "accum_bonuslevel_start_gameplay", level, day);
    }
}

namespace SixthSlice.Game.Meta.Home;

public sealed partial class HomeUIManger
{
    private const float BurstSeconds = 2;
    private const float DailyTipDelay = 0.5f;
    private const float DailyTipSeconds = 5;
    private const float LockTipSeconds = 2;
    private const float MiniTipSeconds = 5;

    /// <summary>Reminds the player of today's daily gift while it is unclaimed.</summary>
    public void ShowNotiDailyReward()
    {
        if (!Save.IsClaimDaily)
            _tipDailyReward.PopUp(DailyTipSeconds, delay: DailyTipDelay);
    }

    /// <summary>On the first visit of a run, once, points at the mini-game; then, once ever, at the side bar.</summary>
    public void ShowMini()
    {
        if (IsShowMiniToast && GameRemoteConfigValues.show_minigame && Save.level >= MiniGameLevel)
        {
            GameStatics.IsShowToastMiniGame = true;
            ShowWarningMini(MiniTipSeconds);
            IsShowMiniToast = false;
        }
        TimelinePanelController.Instance?.Check();
    }

    /// <summary>Shakes the locked mini-game and says when it opens.</summary>
    public void ShowWarningMini(float seconds)
    {
        _MiniOff.Jolt();
        if (_tipMini.Node.IsActive)
            return;
        _tipMini.Label.Key = Save.level < MiniGameLevel ? "tip_mini_game_locked" : "tip_mini_game";
        // One side tip speaks at a time, so the contest's lock makes way.
        _tip.SetActive(false);
        _tipMini.PopUp(seconds);
    }

    /// <summary>Shakes the locked quest tab and says when it opens; nothing while the tip is up.</summary>
    public void ShowWarningQuest(float seconds)
    {
        if (_tipQuest.Node.IsActive)
            return;
        ObjQuest.Jolt();
        _tipQuest.PopUp(seconds);
    }

    private void ShowWarningWeekly()
    {
        _txtwarning.Text = string.Format(LocalizeManager.Text("warning_weekly"), " <sprite=\"icon_xp\" index=0> " + WeeklyExperience);
        _WeeklyIconGray.Jolt();
        if (!_tip.Node.IsActive)
            _tipMini.SetActive(false);
        _tip.PopUp(LockTipSeconds);
    }
}

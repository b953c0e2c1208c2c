/*
 * Opens the pause popup within the Show call and refills it each time, so the switches reread the
 * save and the buttons suit the current scene. MainMenu and ResetGame hand their work to
 * ConfirmLosingProgress as a callback, and nothing is left or reset before that callback runs.
 * Only MainMenu can skip the question, and then it goes straight to Home.
 */
namespace SixthSlice.Game.Screens.Options;

/// <summary>The settings of the play scenes, and the ways out of a level.</summary>
public sealed partial class PopupPause : StandardPopup
{
    /// <summary>Opens the popup at once.</summary>
    public static void Show() => Template.ShowNow(popup => popup.SetData());

    /// <summary>Leaves no popup open behind this one.</summary>
    protected override void OnClosed()
    {
        // The game counts as paused while Stacks holds anything, so emptying it also ends the
        // pause.
        Stacks.Clear();
        base.OnClosed();
    }

    private static void MainMenu()
    {
        if (Scenes.Current is SceneName.BonusLevel or SceneName.MiniGame or SceneName.Season1 or SceneName.Valentine)
            ConfirmLosingProgress(LeaveMode);
        else
            Scenes.ChangeScene(SceneName.Home);
    }

    private static void LeaveMode()
    {
        if (Scenes.Current == SceneName.Season1)
            AudioManager.PlayMusic(Sounds.Music_Main);
        Scenes.ChangeScene(Scenes.OldScene);
    }

    private static void ResetGame() => ConfirmLosingProgress(() =>
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_PROGRESS_RESET);
        DataGameSave.OverGame();
        Scenes.ChangeScene(Scenes.Current);
        QorAdManager.ShowInterstitial();
        AdReport.Interstitial("reset_game");
    });

    private static void ConfirmLosingProgress(Action onConfirm) =>
        PopupConfirm.Show(onConfirm, LocalizeManager.Text("ok"), LocalizeManager.Text("your_progress"));

    private void SetData()
    {
        _settingUi.Init();
        ShowDarkMode();

        // Gameplay shows reset and home; BonusLevel, for one, shows back alone.
        var isClassic = Scenes.Current == SceneName.Gameplay;
        _btnReset.SetActive(isClassic);
        _btnHome.SetActive(isClassic);
        _btnBack.SetActive(!isClassic);
    }
}

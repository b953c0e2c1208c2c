namespace SixthSlice.Game.MiniGame.Dialogs;

/// <summary>Offers to go on when the tray is full or the time is up: the tray back to the pile and a minute more.</summary>
public sealed partial class PopupReviveMiniGame : StandardPopup
{
    private const string RevivePlace = "minigame_revive";
    private const string GiveUpPlace = "minigame_giveup";

    /// <summary>Opens the offer, with the reason that the level stopped.</summary>
    public static void Show() => Template.Show(popup => popup.Init());

    private void Init()
    {
        Sounds.PlaySound(Sounds.Sfx_Game_Result);
        var isTimeUp = LevelManager.Instance is { TimeGameplay: <= 0 };
        _title.Key = isTimeUp ? "minigame_time_up" : "minigame_full";
        _hero.Sprite = isTimeUp ? Icons.Hourglass : Pictures.Stopwatch;
    }

    private void OnRevive() => QorAdManager.ShowRewarded(() =>
    {
        AdReport.Rewarded(RevivePlace);
        Revive();
    });

    private void OnSkipRevive() => SkipTicketManager.UseTicket(Revive, RevivePlace);

    private void Revive()
    {
        Disappear();
        SlotManager.Instance?.Return();
    }

    private void OnGiveUp()
    {
        LevelManager.Instance?.MarkGivenUp();
        if (!GameStatics.IsRewardToPlay || GameRemoteConfigValues.show_inter_after_playreward_minigame)
            QorAdManager.ShowInterstitialWithoutIndicator();
        AdReport.Interstitial(GiveUpPlace);
        CloseAction = PopupStartMiniGame.Show;
        Disappear();
    }
}

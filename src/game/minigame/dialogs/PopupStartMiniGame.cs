namespace SixthSlice.Game.MiniGame.Dialogs;

/// <summary>
/// The way into the mini-game: one of the day's three tickets, or one more play for a rewarded ad or a skip ticket,
/// and the time to the next refill. It stands outside the popup stack.
/// </summary>
public sealed partial class PopupStartMiniGame : StandardPopup
{
    private const string AdPlace = "minigame_play_ad";
    private const string TicketPlace = "minigame_play";
    private const string AdPlayEvent = "minigame_watch_ad_play";

    private Action? _onClose;

    /// <summary>The scene's instance, once it has been needed.</summary>
    public static PopupStartMiniGame? Instance => Template.Instance;

    /// <summary>Opens the entry to the mini-game; home, the daily quest and the mini-game's own popups call it.</summary>
    public static void Show() => Template.Show(popup => popup.Init());

    /// <inheritdoc/>
    public override void Appear()
    {
        StackIgnore = true;
        base.Appear();
    }

    /// <inheritdoc/>
    public override void OnClose()
    {
        _onClose = Scenes.Current == SceneName.MiniGame ? () => Scenes.ChangeScene(SceneName.Home) : null;
        Disappear();
    }

    /// <summary>Shows the tickets of the day and what can be played with them.</summary>
    public void Init()
    {
        TopUI.ShowTicket(true);
        var tickets = DataGameSave.data.AmountTicket;
        _timeCountDown.SetActive(tickets < DataGameInit.DailyMiniGameTickets);
        _txtAmountTicket.Text = $"({tickets}/{DataGameInit.DailyMiniGameTickets})";
        _btnAds.SetActive(tickets == 0);
        _btn.SetActive(tickets != 0);
        ShowCountdown();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideTicket();
        StackIgnore = true;
        base.OnClosed();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsOpen && DataGameSave.data.AmountTicket < DataGameInit.DailyMiniGameTickets)
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Measured to the reset that the save record will do, which is the one that refills the tickets.
        var seconds = (long)Math.Ceiling((DataGameSave._resetTime - Clock.UtcNow).TotalSeconds);
        if (seconds > 0)
        {
            _txtTimeReset.Say($"{Inline.Clock} {Countdown.Spaced(seconds)}");
            return;
        }
        var due = DataGameSave._resetTime;
        DataGameSave.CheckResetTime();
        if (DataGameSave._resetTime != due)
            Init();
    }

    private void OnPlay()
    {
        var tickets = DataGameSave.data.AmountTicket;
        if (tickets <= 0)
            return;
        GameStatics.IsRewardToPlay = false;
        QorAnalyticsManager.LogEvent($"minigame_ticket_{DataGameInit.DailyMiniGameTickets + 1 - tickets}_play");
        DataGameSave.data.AmountTicket = tickets - 1;
        PlayAfterClosing();
    }

    private void OnWatchAds() => QorAdManager.ShowRewarded(() =>
    {
        GameStatics.IsRewardToPlay = true;
        QorAnalyticsManager.LogEvent(AdPlayEvent);
        AdReport.Rewarded(AdPlace);
        PlayAfterClosing();
    });

    private void OnSkipWatchAds() => SkipTicketManager.UseTicket(() =>
    {
        GameStatics.IsRewardToPlay = true;
        QorAnalyticsManager.LogEvent(AdPlayEvent);
        PlayAfterClosing();
    }, TicketPlace);

    private void PlayAfterClosing()
    {
        _onClose = GameStatics.LoadMiniGame;
        Disappear();
    }
}

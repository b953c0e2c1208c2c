namespace SixthSlice.Game.Screens.Offers;

/// <summary>Offers turbo time: a free minute the first time, then two minutes for an ad or a skip ticket.</summary>
public sealed partial class PopupTurbo : StandardPopup
{
    private const string TriedKey = "IsTry";
    private const string Place = "turbo";
    private const string OfferTakenEvent = "gameplay_turbo_watchads";
    private const int TrySeconds = 60;
    private const int PaidSeconds = 120;

    /// <summary>Opens the offer at once, outside the board's popup queue.</summary>
    public static void Show() => Template.ShowNow(popup => popup.SetData());

    /// <summary>Gives the ticket panel back, and leaves no popup open behind this one.</summary>
    protected override void OnClosed()
    {
        TopUI.HideTicket();
        Stacks.Clear();
        base.OnClosed();
    }

    private void SetData()
    {
        var hasTried = DataHelper.GetBool(TriedKey);
        if (hasTried)
            TopUI.ShowTicket(true);

        _btnWatch.SetActive(hasTried);
        _btnNothank.SetActive(hasTried);
        _btnTry.SetActive(!hasTried);
        var seconds = hasTried ? PaidSeconds : TrySeconds;
        _txtcontent.Text = string.Format(LocalizeManager.Text("turbo_content"), Highlight(seconds), Highlight("x2"));
    }

    private void OnTry()
    {
        DataHelper.SetBool(TriedKey, true);
        StartTurbo(TrySeconds);
    }

    private void OnWatchAd()
    {
        QorAnalyticsManager.LogEvent(OfferTakenEvent);
        QorAdManager.ShowRewarded(() =>
        {
            StartPaidTurbo();
            AdReport.Rewarded(Place);
        });
    }

    private void OnSkipAds()
    {
        QorAnalyticsManager.LogEvent(OfferTakenEvent);
        SkipTicketManager.UseTicket(StartPaidTurbo, Place);
    }

    private void StartPaidTurbo()
    {
        StartTurbo(PaidSeconds);
        DataGameSave.AddQuestValue((int)TypeQuest.UseSpeedy, 1);
    }

    private void StartTurbo(int seconds)
    {
        GameplayManager.Instance?.OnStartTurboTime(seconds);
        Disappear();
    }
}

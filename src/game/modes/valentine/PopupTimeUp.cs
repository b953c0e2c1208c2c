/*
 * Fills the popup from the save and carries out what its buttons do. Show stores the form and its
 * callbacks, then Init chooses between the prizes and the bank, and ShowForm sets the title,
 * labels and button row. Going on leads through GoOnWithTicket or, after an ad or a skip ticket,
 * through GoOnPaid; both set the static flags in GameStatics that say how the next game was paid
 * for. OnNoThank reads those flags when the player leaves, to decide on an interstitial, and then
 * clears them.
 */
using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>
/// The end of a Valentine game, by the clock or by a full table: the hearts earned, what the pass level holds, and a
/// way on with a Valentine ticket, an ad or a skip ticket; or leaving for home.
/// </summary>
public sealed partial class PopupTimeUp : StandardPopup
{
    private const string Place = "season3_play_popup";
    private const float WarningDelay = 1;
    private const float WarningSeconds = 3.5f;

    /// <summary>
    /// Selects the title, the button label, the callback and the reports; false gives the
    /// out-of-moves form.
    /// </summary>
    private bool _isTimeUp;
    private bool _isOutOfMove;
    private Action? _onTimeUp;
    private Action? _onOutOfMove;
    /// <summary>
    /// True from Init until OnClosed. Together with IsOpen it makes Show ignore a second call, so
    /// the first call's form and callbacks stay.
    /// </summary>
    private bool _wasFilled;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Opens in its time-up or its out-of-moves form, with what going on does in each.</summary>
    public static void Show(bool isTimeUp, Action? onTimeUp, bool isOutOfMove, Action? onOutOfMove) => Template.Show(popup =>
    {
        // The second ending of one moment must not change the form of the popup that is already open.
        if (popup._wasFilled && popup.IsOpen)
            return;
        (popup._isTimeUp, popup._onTimeUp, popup._isOutOfMove, popup._onOutOfMove) = (isTimeUp, onTimeUp, isOutOfMove, onOutOfMove);
        // Runs after the fields are set, because ShowForm reads _isTimeUp.
        popup.Init();
    });

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        _wasFilled = false;
        TopUI.HideTicket();
        base.OnClosed();
        GameplayManager.Instance?.OnQueuedPopupClosed();
    }

    /// <summary>Fills the popup for its form.</summary>
    public void Init()
    {
        _wasFilled = true;
        TopUI.ShowTicket(true);
        // Comes before the save is read below, so that the popup shows the values as they stand
        // after the check.
        DataGameSave.CheckResetTime();
        // Init can run again on the same popup, and without this the new icons would be added
        // beside the old ones.
        _rewardFree.Node.DestroyChildren();
        _rewardVip.Node.DestroyChildren();
        _rewardRoot.SetActive(false);
        _bonusBankRoot.SetActive(false);
        // With the pass complete there is no level prize to show, so the bank takes the section's
        // place.
        if (Save.IsCompleteSeasonPass)
            ShowBank();
        else
            ShowLevelPrizes();

        _txtYouEarned.Text = $"{LocalizeManager.Text("you_earned")} {MainUI.Instance?.totalHeartInSession ?? 0}{Inline.Heart}";
        ShowForm();
        _txtBtnFreeWarning.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("valentine_playtime_with_ad"), ValentineReports.Minutes(withTicket: false));
        _txtBtnPlayWarning.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("valentine_playtime_with_ticket"), ValentineReports.Minutes(withTicket: true));
        _txtHeartBoxAmount.Text = "x" + GameRemoteConfigValues.ss3_number_ticket_iap.ToString(CultureInfo.InvariantCulture);
        _vipLock.SetActive(!Save.IsSeasonPassPremium);
        if (Save.TotalSeasonPassTicket == 0)
            ShowWarning();
    }

    /// <summary>Tells the player, for a while, that no ticket is left.</summary>
    public void ShowWarning() => _tip.PopUp(WarningSeconds, delay: WarningDelay);

    private void ShowBank()
    {
        _bonusBankRoot.SetActive(true);
        _bonusBankValueRoot.SetActive(Save.IsSeasonPassPremium);
        _bonusBankFreeActiveRoot.SetActive(!Save.IsSeasonPassPremium);
        _txtBonusBankValue.Text = $"{Inline.Coin} {ValentineReports.BankValue().ToString(CultureInfo.InvariantCulture)}";
    }

    private void ShowLevelPrizes()
    {
        _rewardRoot.SetActive(true);
        var level = Save.SeasonPassValentineLevel;
        // A level without a config row leaves the two prize tiles showing but empty.
        if (ConfigManager.Instance.GetSeasonPassConfig(level) is not { } row)
            return;
        // The tile is laid out for two icons: of three prizes, the first two appear.
        foreach (var item in row.NormalPrize.Take(2))
            _rewardFree.With(Icon(item, isVip: false, level));
        foreach (var item in row.PremiumPrize.Take(2))
            _rewardVip.With(Icon(item, isVip: true, level));
    }

    private static SeasonPassRewardInfo Icon(ItemConfig item, bool isVip, int level)
    {
        var icon = new SeasonPassRewardInfo();
        icon.Init(item, isVip, level);
        return icon;
    }

    private void ShowForm()
    {
        var hasTicket = Save.TotalSeasonPassTicket > 0;
        _listBtn[0].SetActive(hasTicket);
        _listBtn[1].SetActive(!hasTicket);
        Title.Key = _isTimeUp ? "time_up" : "valentine_out_of_move";
        var go = _isTimeUp ? "continue" : "retry";
        _txtBtnFree.Key = go;
        _txtBtnPlay.Key = go;
        // Tickets held against the one needed: three tickets read "(3/1)".
        _txtTicketAmount.Text = $"({Save.TotalSeasonPassTicket.ToString(CultureInfo.InvariantCulture)}/1)";
    }

    private void OnPlay(bool isAds)
    {
        // The ad path goes on from the callback alone, so nothing changes here until the ad
        // manager calls it.
        if (isAds)
            QorAdManager.ShowRewarded(() => GoOnPaid(isAd: true));
        else
            GoOnWithTicket();
    }

    private void OnSkipAds() => SkipTicketManager.UseTicket(() => GoOnPaid(isAd: false), Place);

    private void GoOnWithTicket()
    {
        // Without a callback the method returns before it spends, reports or closes anything,
        // whereas GoOnPaid still closes the popup.
        var action = _isTimeUp ? _onTimeUp : _onOutOfMove;
        if (action is null)
            return;
        if (_isTimeUp)
            DataGameSave.AddQuestValue((int)TypeQuest.PlayValentine, 1, 0);
        else
            ValentineReports.Log("season_{0}_play");
        GameStatics.IsPlayWithTicketValentineTimeCountDown = true;
        Disappear();
        // The effect receives the callback and SpendTicket to run itself. The ticket count is read
        // while the arguments are evaluated, before the effect can spend one.
        TicketBreakFx.Show(action, Save.TotalSeasonPassTicket, ValentineReports.SpendTicket, TicketLook.Season);
        if (_isTimeUp)
            ValentineReports.Log("season_{0}_timesupcontinue_ticket");
    }

    private void GoOnPaid(bool isAd)
    {
        // With both flags false, OnNoThank shows no interstitial if the player leaves after the
        // game that starts here.
        GameStatics.IsPlayWithTicketValentineTimeCountDown = false;
        GameStatics.IsPlayWithFreeTicketValentineInterAds = false;
        if (_isTimeUp)
        {
            DataGameSave.AddQuestValue((int)TypeQuest.PlayValentine, 1, 0);
            _onTimeUp?.Invoke();
            Disappear();
            ValentineReports.Log("season_{0}_timesupcontinue_rw");
        }
        else
        {
            ValentineReports.Log("season_{0}_play");
            _onOutOfMove?.Invoke();
            ValentineReports.Log("season_{0}_play_rw");
            Disappear();
        }
        // A skip ticket arrives here with isAd false, so it is not reported as a rewarded ad.
        if (isAd)
            AdReport.Rewarded(Place);
    }

    private void OnNoThank()
    {
        // The free flag wins over the bought one. If both are set, ss3_freeticket_inter alone
        // decides, and ss3_paidticket_inter has no say.
        var isFree = GameStatics.IsPlayWithFreeTicketValentineInterAds;
        var isBought = GameStatics.IsPlayWithTicketValentineTimeCountDown && !isFree;
        Scenes.ChangeScene(SceneName.Home);
        ValentineReports.Log("season_{0}_timesupleave");
        if ((isFree && GameRemoteConfigValues.ss3_freeticket_inter) || (isBought && GameRemoteConfigValues.ss3_paidticket_inter))
            QorAdManager.ShowInterstitial();
        // Cleared last, after the ad decision, so that this game's payment does not count for a
        // later one.
        GameStatics.IsPlayWithTicketValentineTimeCountDown = false;
        GameStatics.IsPlayWithFreeTicketValentineInterAds = false;
    }

    private void OnIAPValentineTicket()
    {
        // A configured number beyond the range of int is clamped to its limit instead of wrapping
        // round.
        var amount = int.CreateSaturating(GameRemoteConfigValues.ss3_number_ticket_iap);
        Save.SeasonPassTicket = Gains.Add(Save.SeasonPassTicket, amount);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.valentineTicket, amount)]);
        // Runs after the tickets are added, so it can swap the no-ticket row for the ticket row
        // and refresh the count; the prizes stay as they are, which Init would rebuild.
        ShowForm();
    }
}

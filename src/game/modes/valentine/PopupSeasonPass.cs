/*
 * Runs the season popup over the shared save data. Show and InitCommon lead to OnChooseTab, which
 * rebuilds one tab from scratch through InitCurrentSeasonPass or InitSeasonPass and then records
 * it in _currentTab. A request for the tab already recorded is ignored, so code that has changed
 * the data sets _currentTab to -1 first. Claims go to PopupRewardAnnounce, which grants and saves,
 * while the close callbacks given to it only redraw. Update keeps the season's end current and,
 * while no ticket is left, the refill countdown too.
 */
using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>
/// The hub of the Valentine season: the level being filled with its prizes and cakes and the ways to play, and a list of
/// every level to claim, with the bonus bank at its end.
/// </summary>
public sealed partial class PopupSeasonPass : StandardPopup
{
    private const float WarningDelay = 1;
    private const float WarningSeconds = 3.5f;

    private int _currentTab = -1;
    /// <summary>
    /// The second last written to the refill caption, so that Update renews the text once a second
    /// and not on every frame.
    /// </summary>
    private int _secondsShown = -1;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Opens the pass on its first tab. The home screen's side bar calls this.</summary>
    public static void Show() => Template.Show(popup =>
    {
        popup._currentTab = -1;
        popup.InitCommon();
    });

    /// <summary>Goes back to the first tab, or closes behind a fade.</summary>
    public override void OnClose()
    {
        if (_currentTab == 1)
        {
            OnChooseTab(0);
            return;
        }
        FxSceneSwitch.ShowFadeIn(() =>
        {
            Disable();
            FxSceneSwitch.ShowFadeOut();
        });
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsOpen)
            return;
        ReadDeveloperKeys();
        ShowEndCountdown();
        // Entry 1 is the group without a ticket, the only one with a countdown.
        if (!_playRoot[1].Node.IsActive)
            return;
        // Rounded up: 59.2 seconds left show as 60, and zero is reached only when the time has
        // come.
        var seconds = (long)Math.Ceiling((DataGameSave._resetTime - Clock.UtcNow).TotalSeconds);
        if (seconds <= 0)
        {
            // ShowPlayGroup reads the tickets again after the reset; once there is one, this group
            // is switched off and the countdown stops.
            DataGameSave.CheckResetTime();
            ShowPlayGroup();
        }
        else if (seconds != _secondsShown)
        {
            _secondsShown = (int)seconds;
            _txtCountDownTicketFill.Say($"{Inline.Clock} {Countdown.Spaced(seconds)}");
        }
    }

    /// <summary>Play buttons, level and hearts, the ticket pack, and the first tab.</summary>
    public void InitCommon()
    {
        ShowPlayGroup();
        _hackRoot.SetActive(QorSDKSettings.Load().TestTool);
        OnChooseTab(0);
        _txtCurrentLevel.Text = Save.IsCompleteSeasonPass ? Inline.Infinity : Save.SeasonPassValentineLevel.ToString(CultureInfo.InvariantCulture);
        // In a completed season the hearts count towards the bonus bank, whose target is a remote
        // value. Otherwise the target is the heart count of the current level, or 0 if that level
        // has no row.
        var target = Save.IsCompleteSeasonPass
            ? (int)GameRemoteConfigValues.ss3_bonusbank_heart
            : ConfigManager.Instance.GetSeasonPassConfig(Save.SeasonPassValentineLevel)?.Heart ?? 0;
        _txtHeartAmount.Text = $"{Save.SeasonPassHeart}/{target} {Inline.Heart}";
        // 12 of 30 hearts give 0.4. A surplus stops at 1, and a target of 0 shows an empty bar
        // instead of being divided by.
        _heartBar.Value = target > 0 ? Math.Clamp((float)Save.SeasonPassHeart / target, 0, 1) : 0;
        _txtHeartBoxAmount.Text = "x" + GameRemoteConfigValues.ss3_number_ticket_iap.ToString(CultureInfo.InvariantCulture);
        if (Save.TotalSeasonPassTicket == 0)
            ShowWarning();
    }

    /// <summary>Switches tab.</summary>
    public void OnChooseTab(int index)
    {
        if (index == _currentTab)
            return;
        foreach (var (tab, page) in _tabs.Index())
            page.SetActive(tab == index);
        _btnTabs[0].SetActive(index == 0);
        _btnTabs[1].SetActive(index == 1 && !Save.IsSeasonPassPremium);
        if (index == 1)
            InitSeasonPass();
        else
            InitCurrentSeasonPass();
        _currentTab = index;
    }

    /// <summary>Tells the player, for a while, that no ticket is left.</summary>
    public void ShowWarning() => _tip.PopUp(WarningSeconds, delay: WarningDelay);

    /// <summary>
    /// Switches between the two play groups by the total number of tickets and renews their
    /// captions. Runs on opening, on each rebuild of the season tab and when the refill time is up.
    /// </summary>
    private void ShowPlayGroup()
    {
        var hasTicket = Save.TotalSeasonPassTicket > 0;
        _playRoot[0].SetActive(hasTicket);
        _playRoot[1].SetActive(!hasTicket);
        _txtFreePlayTime.SetActive(!hasTicket);
        _txtTicketPlayTime.SetActive(hasTicket);
        _txtTicketAmount.Text = $"({Save.TotalSeasonPassTicket.ToString(CultureInfo.InvariantCulture)}/1)";
        _txtFreePlayTime.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("valentine_playtime_with_ad"), ValentineReports.Minutes(withTicket: false));
        _txtTicketPlayTime.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("valentine_playtime_with_ticket"), ValentineReports.Minutes(withTicket: true));
    }

    private void InitCurrentSeasonPass()
    {
        _txtTitleValentine.Key = "valentine_season";
        _imgLockVip.SetActive(!Save.IsSeasonPassPremium);
        InitBonusBankPage1();
        _rewardFreeContainer.Node.DestroyChildren();
        _rewardVipContainer.Node.DestroyChildren();
        _cakeContainer.Node.DestroyChildren();
        _listSeasonPassCake.Clear();
        var level = Save.SeasonPassValentineLevel;
        // A level without a row leaves both prize rows empty; otherwise each track shows its first
        // three items at most.
        if (ConfigManager.Instance.GetSeasonPassConfig(level) is { } row)
        {
            foreach (var item in row.NormalPrize.Take(3))
                _rewardFreeContainer.With(Icon(item, isVip: false, level));
            foreach (var item in row.PremiumPrize.Take(3))
                _rewardVipContainer.With(Icon(item, isVip: true, level));
        }
        _btnValentineCakePack.SetActive(!Save.BuyCakeValentine);
        foreach (var item in ConfigManager.Instance.GetListIAPValentineCakePack(0).ListItem)
        {
            var cake = new SeasonPassCake();
            // Qty names the cake here, not an amount: Init takes a cake's ID.
            cake.Init(item.Qty);
            _listSeasonPassCake.Add(cake);
            _cakeContainer.With(cake);
        }
        _txtSeasonPassLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        foreach (var (index, part) in _listObjCurrentSeasonPass.Index())
            part.Tween().Scale(from: 0, to: 1, seconds: 0.4f).Ease(Ease.OutBack).Delay(index * 0.04f + 0.1f);
        // The list is read when this delay ends, and the cakes' own delays count from then, so the
        // first one starts at about 0.3 seconds.
        this.After(0.2f, () =>
        {
            foreach (var (index, cake) in _listSeasonPassCake.Index())
                cake.OnAppear(index * 0.04f + 0.1f);
        }).Scaled();
        ShowPlayGroup();
        InitNotiBtn();
        ValentineReports.Log("season_{0}_view_mainscreen");
    }

    private void InitBonusBankPage1()
    {
        // The bank replaces the prize card only for a VIP player who has completed the season;
        // anyone else keeps the prizes.
        var isBank = Save.IsSeasonPassPremium && Save.IsCompleteSeasonPass;
        _bonusBankPage1Container.SetActive(isBank);
        _rewardContainerPage1Root.SetActive(!isBank);
        if (!isBank)
            return;
        _listBtnClaimBonusBankPage1[0].SetActive(Save.SeasonPassTotalBonusBankCoin <= 0);
        _listBtnClaimBonusBankPage1[1].SetActive(Save.SeasonPassTotalBonusBankCoin > 0);
        _txtBonusBankValuePage1.Text = BankText();
    }

    private void InitSeasonPass()
    {
        _imgLockVipTitle.SetActive(!Save.IsSeasonPassPremium);
        _txtTitleValentine.Key = "valentine_pass";
        _btnTabs[1].SetActive(!Save.IsSeasonPassPremium);
        _seasonPassCellContainer.Node.DestroyChildren();
        _listSeasonPassCell.Clear();
        _list.Offset = 0;
        // Levels that are done get no cell, so a cell's index does not match its level number.
        foreach (var row in SeasonPassRules.Levels.Where(row => !SeasonPassRules.IsDone(row.Level)))
        {
            var cell = new SeasonPassCell();
            // Count is still 0 for the first cell alone, because each cell is added after its
            // Init.
            cell.Init(_listSeasonPassCell.Count == 0, row, OnClaimReward);
            _listSeasonPassCell.Add(cell);
            _seasonPassCellContainer.With(cell);
        }
        // The last cell that can be claimed. FindLastIndex gives -1 when there is none, and Max
        // turns that into the top of the list. With the last claimable cell at index 3, the list
        // opens scrolled down by three cell heights.
        var last = Math.Max(0, _listSeasonPassCell.FindLastIndex(cell => cell.IsCanClaim));
        _list.Offset = Math.Min(last * SeasonPassCell.Height, SeasonPassRules.Levels.Count() * SeasonPassCell.Height);
        // Cells scrolled out above are skipped, and the first one in view gets 0.04 + 0.1 = 0.14.
        foreach (var (index, cell) in _listSeasonPassCell.Index().Skip(last))
            cell.OnAppear((index - last + 1) * 0.04f + 0.1f);

        // The bank card is not a level cell: it is hung into the column once the cells are there
        // and moved behind the last of them, so it scrolls along at the end.
        _bonusBank.Node.SetParent(_seasonPassCellContainer);
        _bonusBank.Node.BringToFront();
        InitBonusBankButton(isAnim: true);
        _freeTicketGo.SetActive(_listSeasonPassCell.Count > 0);
        ValentineReports.Log("season_{0}_view_seasonpass");
    }

    /// <summary>
    /// Puts the pass tab's bank card into one of three states: a hint to activate it without VIP,
    /// the bank's rule with VIP in an unfinished season, and the balance with both VIP and a
    /// completed season. After a claim isAnim is false, so the card changes without popping in
    /// again.
    /// </summary>
    private void InitBonusBankButton(bool isAnim)
    {
        _bonusBankTutorialRoot.SetActive(false);
        _bonusBankCurrentBankValueRoot.SetActive(false);
        var canClaim = Save.IsSeasonPassPremium && Save.IsCompleteSeasonPass && Save.SeasonPassTotalBonusBankCoin > 0;
        _listBtnClaimBonusBank[1].SetActive(canClaim);
        _listBtnClaimBonusBank[0].SetActive(!canClaim);
        if (isAnim)
            _bonusBank.Tween().Scale(from: 0, to: 1, seconds: 0.4f).Ease(Ease.OutBack).Delay(0.3f);
        if (!Save.IsSeasonPassPremium)
        {
            _bonusBankTutorialRoot.SetActive(true);
            _txtTutorialBonusBank.Key = "active_valentine_pass_bonus_bank";
        }
        else if (Save.IsCompleteSeasonPass)
        {
            _bonusBankCurrentBankValueRoot.SetActive(true);
            _txtBonusBankValue.Text = BankText();
        }
        else
        {
            _bonusBankTutorialRoot.SetActive(true);
            _txtTutorialBonusBank.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("pass_level_bonus_bank"),
                Inline.Level30, $"{Inline.Coin} {GameRemoteConfigValues.ss3_bonusbank_coin}", $"{Inline.Heart}{GameRemoteConfigValues.ss3_bonusbank_heart}");
        }
    }

    private void InitNotiBtn() => _notiBtnValentinePass.SetActive(SeasonPassRules.HasClaim());

    private void OnClaimReward(SeasonPassCell cell)
    {
        if (cell.Data is not { } row)
            return;
        PopupRewardAnnounce.ShowRewardSeasonPass([.. row.NormalPrize], [.. row.PremiumPrize], OnIAPValentineSeasonPass, row.Level, () =>
        {
            // The claimed level may now be done and its cell due to go, so the whole tab is
            // rebuilt.
            _currentTab = -1;
            OnChooseTab(1);
        });
    }

    private void OnClaimBonusBank() =>
        PopupRewardAnnounce.ShowRewardBonusBank([new ItemConfig((int)TypeItem.coin, Save.SeasonPassTotalBonusBankCoin)], () =>
        {
            // A claim can come from either tab, so only the bank card of the open one is redrawn,
            // now with the balance emptied by the claim.
            if (_currentTab == 1)
                InitBonusBankButton(isAnim: false);
            else
                InitBonusBankPage1();
        });

    private void OnGuide() => PopupValentineGuide.Show();

    private static string BankText() => $"{Inline.Coin} {ValentineReports.BankValue().ToString(CultureInfo.InvariantCulture)}";

    // The end is a remote number of seconds; a text that is not one, or an end that has passed, shows nothing.
    private void ShowEndCountdown()
    {
        // The end counts seconds from the Unix epoch and is set against the local clock: an end
        // 3600 above the present count leaves 3600.
        var left = long.TryParse(GameRemoteConfigValues.event3_time_end, NumberStyles.Integer, CultureInfo.InvariantCulture, out var end)
            ? end - (long)(Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds
            : -1;
        _txtEndIn.SetActive(left > 0);
        if (left > 0)
            _txtEndIn.Say($"{LocalizeManager.Text("end_in")} {Inline.Clock} {Countdown.Lettered(left)}");
    }

    private static SeasonPassRewardInfo Icon(ItemConfig item, bool isVip, int level)
    {
        var icon = new SeasonPassRewardInfo();
        icon.Init(item, isVip, level);
        return icon;
    }
}

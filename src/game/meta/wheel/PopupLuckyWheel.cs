namespace SixthSlice.Game.Meta.Wheel;

/// <summary>
/// The lucky wheel: one free spin a day, more for an ad or a skip ticket. The prize is drawn first, and the wheel is
/// then turned so that it stops on it.
/// </summary>
public sealed partial class PopupLuckyWheel : StandardPopup
{
    private const float IdleStepSeconds = 0.15f;
    private const float SecondsPerSegment = 0.75f;
    private const int LeastSegments = 8;
    private const float FirstLightStepSeconds = 0.25f;
    private const float LightStepGrowth = 0.1f;

    // Keeps the stop off the very seam of two segments, so that the pointer never sits between two prizes.
    private const float SeamMargin = 3;

    private List<GiftConfig> _data = [];
    private Tween? rotate;
    private int _segmentUnderPointer = -1;
    private int _amountTime;
    private float Timedown = FirstLightStepSeconds;

    /// <summary>The scene's wheel, or null while it has not opened.</summary>
    public static PopupLuckyWheel? Instance => Template.Instance;

    /// <summary>Whether a spin is under way, from its start until its prize is granted.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>Where the last spin stopped, in degrees.</summary>
    public float StopAngle { get; private set; }

    /// <summary>The prize of the last spin.</summary>
    public GiftConfig? LastPrize { get; private set; }

    /// <summary>Opens the wheel.</summary>
    public static void Show() => Template.Show(popup => popup.SetData());

    /// <summary>The segment under the pointer at a wheel angle: ID k for angles in ((k − 1) × 45, k × 45].</summary>
    public static int SegmentAt(float angle)
    {
        var turned = Positive(angle);
        var segment = (int)MathF.Ceiling(turned / SegmentDegrees);
        return segment == 0 ? Segments : segment;
    }

    /// <summary>The number of 45° steps a spin turns from angle <paramref name="current"/> to segment <paramref name="id"/>: 8 to 15.</summary>
    public static int StepsTo(float current, int id)
    {
        var start = (id - 1) * SegmentDegrees;
        var target = current <= start ? start : start + 360;
        var steps = (int)(target - current) / (int)SegmentDegrees + 1;
        return steps <= 7 ? steps + LeastSegments : steps;
    }

    /// <summary>The pointer's tick, as it passes into a segment.</summary>
    public void SetEffect()
    {
        VibrationManager.OnVibrateValue(HapticKind.Light);
        Sounds.PlaySound(Sounds.Sfx_Move_Cake);
        _arrow.Tween().Kill();
        _arrow.Tween().Turn(to: -15, 0.05f).OnComplete(() => _arrow.Tween().Turn(to: 0, 0.05f));
    }

    /// <inheritdoc/>
    public override void OnClose()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_POPUP_CLOSE);
        base.OnClose();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        StopIdle();
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
    }

    /// <inheritdoc/>
    protected override void Update() => FollowPointer();

    private void SetData()
    {
        TopUI.ShowCoin(true);
        _data = ConfigManager.Instance._listItemGift;
        for (var i = 0; i < _listGift.Length; i++)
        {
            var hasRow = i < _data.Count;
            _listGift[i].SetActive(hasRow);
            if (!hasRow)
                continue;
            _listGift[i].Init(_data[i]);
            _listGift[i].popup = SetEffect;
            PlaceSegment(_listGift[i], _data[i].ID);
        }

        Rotate();
        UpdateUI();
    }

    private void UpdateUI()
    {
        var isFree = !DataGameSave.data.IsFreeSpin;
        _txtAmount.Text = isFree ? "(1/1)" : "(0/1)";
        _txtContent.Key = isFree ? "free_spin" : "ads_spin";
        BtnFree.SetActive(isFree);
        BtnAds.SetActive(!isFree);
        _anim.PlayIdle();
    }

    private void Rotate()
    {
        if (DataGameSave.data.IsFreeSpin)
            TopUI.ShowTicket(true);
        StopIdle();
        rotate = _objWheel.Tween().RotateFully(new Vector3(0, 0, _objWheel.Node.Angle + SegmentDegrees), IdleStepSeconds)
            .OnComplete(Rotate);
    }

    private void StopIdle()
    {
        rotate?.Kill();
        rotate = null;
    }

    private void OnStopFree() => NetworkManager.Instance.OnClaimSpin(() =>
    {
        DataGameSave.data.IsFreeSpin = true;
        DataGameSave.SaveToLocal();
        Spin();
        UpdateUI();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_SPIN_FREE);
        LogSpinOfScene(isFree: true);
    });

    private void OnStop() => QorAdManager.ShowRewarded(SpinPaid);

    private void OnSkipAds() => SkipTicketManager.UseTicket(SpinPaid, "spinwheel_spin");

    private void SpinPaid()
    {
        Spin();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_SPIN_RW);
        LogSpinOfScene(isFree: false);
    }

    private void Spin()
    {
        DataGameSave.AddQuestValue((int)TypeQuest.SpinLW, 1);
        StopIdle();
        IsSpinning = true;
        GameStatics.IsAnimating = true;
        _btnStop.SetActive(false);
        _btnStopGray.SetActive(true);
        _btnX.canClick = false;

        var prize = RewardManager.Instance.GetItemReward(_data);
        LastPrize = prize;
        var current = Positive(_objWheel.Node.Angle);
        var steps = StepsTo(current, prize.ID);
        var end = KeptOffSeam(current + SegmentDegrees * steps, prize.ID);
        _objWheel.Tween().RotateFully(new Vector3(0, 0, end), SecondsPerSegment * steps).Ease(Ease.OutCubic)
            .OnComplete(() => ShowReward(prize));
        _amountTime = steps;
        Timedown = FirstLightStepSeconds;
        OverWheel();

        AdReport.Rewarded("spin_luckywheel");
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_CLAIM_REWARD);
    }

    /// <summary>Flips the rim lights once and again after a longer pause each time, as the wheel slows down.</summary>
    private void OverWheel()
    {
        _amountTime--;
        _anim.PlayStop();
        this.After(Timedown, () =>
        {
            if (_amountTime == 0)
                return;
            Timedown += LightStepGrowth;
            OverWheel();
        });
    }

    private void ShowReward(GiftConfig prize)
    {
        _anim.PlayReward();
        StopAngle = _objWheel.Node.Angle;
        _reward.Init(prize);
        _bgreward.SetActive(true);
        _bgreward.Color = Color.Black.WithAlpha(0);
        _rewardPanel.Node.Scale = 0;
        _bgreward.Tween().Fade(to: 0.8f, 0.25f).OnComplete(() =>
        {
            Sounds.PlaySound(Sounds.Sfx_Open_Gift);
            _rewardPanel.Tween().Scale(to: 1, 0.25f).Ease(Ease.OutBack).OnComplete(() =>
            {
                _bgreward.Tween().Fade(to: 0, 0.25f).Delay(1);
                _rewardPanel.Tween().Scale(to: 0, 0.25f).Delay(1).OnComplete(() => FinishSpin(prize));
            });
        });
    }

    private void FinishSpin(GiftConfig prize)
    {
        GameStatics.IsAnimating = false;
        _btnX.canClick = true;
        _btnStop.SetActive(true);
        _btnStopGray.SetActive(false);
        _bgreward.SetActive(false);
        IsSpinning = false;
        Rotate();
        RewardManager.Instance.GetReward(prize);
        UpdateUI();
        RewardReports.Granted(prize.ItemID, prize.Qty, "spin_wheel_coin", "spin_wheel");
    }

    private static void LogSpinOfScene(bool isFree)
    {
        var isHome = Scenes.Current == SceneName.Home;
        var (name, countName, counter) = (isFree, isHome) switch
        {
            (true, true) => (QorAnalyticsManager.SPINWHEEL_SPIN_FREE_HOME, QorAnalyticsManager.SPINWHEEL_SPIN_FREE_HOME_N, "accum_spinwheel_spin_free_home"),
            (true, false) => (QorAnalyticsManager.SPINWHEEL_SPIN_FREE_GAMEPLAY, QorAnalyticsManager.SPINWHEEL_SPIN_FREE_GAMEPLAY_N, "accum_spinwheel_spin_free_gameplay"),
            (false, true) => (QorAnalyticsManager.SPINWHEEL_SPIN_RW_HOME, QorAnalyticsManager.SPINWHEEL_SPIN_RW_HOME_N, "accum_spinwheel_spin_rw_home"),
            (false, false) => (QorAnalyticsManager.SPINWHEEL_SPIN_RW_GAMEPLAY, QorAnalyticsManager.SPINWHEEL_SPIN_RW_GAMEPLAY_N, "accum_spinwheel_spin_rw_gameplay"),
        };
        QorAnalyticsManager.LogEvent(name);
        DataHelper.UpdateAccumulatePlayerPref(counter, 1);
        QorAnalyticsManager.LogEvent(string.Format(countName, DataHelper.GetInt(counter)));
    }

    /// <summary>Ticks the segment that the pointer has just come into, as a segment's own collider would.</summary>
    private void FollowPointer()
    {
        var id = SegmentAt(_objWheel.Node.Angle);
        if (id == _segmentUnderPointer)
            return;
        SegmentOf(_segmentUnderPointer)?.OnPointerExit();
        _segmentUnderPointer = id;
        SegmentOf(id)?.OnPointerEnter();
    }

    private ItemCotroller? SegmentOf(int id)
    {
        var index = _data.FindIndex(row => row.ID == id);
        return index >= 0 && index < _listGift.Length ? _listGift[index] : null;
    }

    private static float KeptOffSeam(float end, int id)
    {
        var low = (id - 1) * SegmentDegrees;
        var within = Positive(end - low);
        return end - within + Math.Clamp(within, SeamMargin, SegmentDegrees - SeamMargin);
    }

    private static float Positive(float angle) => (angle % 360 + 360) % 360;
}

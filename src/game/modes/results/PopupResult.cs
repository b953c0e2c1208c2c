/*
 * Runs the win popup from opening to exit. Show picks a template by scene and calls Init, which
 * advances the level counter and starts a looping tween that moves the arrow and keeps _bonusValue
 * current. Every claim passes through TakeClaim, which stops the arrow and lets one claim through;
 * FlyCoins then credits _coin, and Leave follows after ReturnDelay seconds. Any multiplying of
 * _coin has to come before FlyCoins, which displays and pays whatever it holds.
 */
using System.Globalization;

namespace SixthSlice.Game.Modes.Results;

/// <summary>
/// The win of a bonus or Halloween level: the coins of the level, or a multiple of them chosen by a swinging arrow for
/// an ad or a skip ticket. It counts the win at once, and then returns the player.
/// </summary>
public sealed partial class PopupResult : StandardPopup
{
    private const float SwingSeconds = 1;
    private const float ReturnDelay = 2;

    private int _coin;
    /// <summary>
    /// Starts at 2, the multiplier at the left end where the arrow sets off, so the first step of a
    /// first showing gives no haptic tick.
    /// </summary>
    private int _bonusValue = 2;
    private Tween? _tween;
    private bool _isClaimed;
    /// <summary>
    /// Guards the credit rather than the motion: set when the first coin arrives, and cleared only
    /// by Init.
    /// </summary>
    private bool _isAnimating;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>
    /// Every scene other than the bonus level takes the event branch.
    /// </summary>
    private static bool IsBonus => Scenes.Current == SceneName.BonusLevel;

    /// <summary>The name under which a multiplied payout is logged.</summary>
    private static string MultiplierPlace => IsBonus ? "bonus_level_coinx" : "season1_coinx";

    /// <summary>Opens the win of a level that pays <paramref name="coin"/>, with the target that was met.</summary>
    public static void Show(int coin, int score, int TypeMode) => (IsBonus ? BonusTemplate : EventTemplate).Show(popup =>
    {
        if (Scenes.Current == SceneName.Season1)
            QorAnalyticsManager.LogEvent(EventName(QorAnalyticsManager.SEASONPLAY_SEASONID_MAPID_LEVEL_FINISH));
        popup.Init(coin, score, TypeMode);
    });

    /// <summary>The name of a season event, with the season, chapter and level of the Halloween map.</summary>
    internal static string EventName(string format) => string.Format(CultureInfo.InvariantCulture, format, 1, Save.ChapterEvent, Save.LevelChapterEvent);

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        // Takes back the coin and ticket displays that Init turned on.
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
    }

    private void Init(int coin, int score, int TypeMode)
    {
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
        if (IsBonus)
        {
            // Logged before the counter moves on, so the event carries the level just won.
            QorAnalyticsManager.LogEvent("bonuslevel_pass_lv_" + Save.levelBonus);
            Save.levelBonus = Gains.Add(Save.levelBonus, 1);
        }
        else
        {
            Save.LevelEvent = Gains.Add(Save.LevelEvent, 1);
        }

        Sounds.PlaySound(Sounds.Sfx_New_Cake);
        _coin = coin;
        _isClaimed = _isAnimating = false;
        _txtCoin.Text = $"{Inline.Coin} {coin}";
        _targets.Show(TypeMode, score);
        // An earlier tween left running would go on driving the arrow and _bonusValue alongside
        // the new one.
        _tween?.Kill();
        _tween = _bar.Tween().Value(0, MultiplierBar.Width, SwingSeconds, SetValueBonus).Ease(Ease.InOutQuad).Loops(SixthSlice.Engine.Motion.Tween.Forever, Loop.Yoyo);
    }

    /// <summary>
    /// Called at each tween step with the arrow's place. At 250 with 40 coins, 250 is past 207 but
    /// not past 309, so the multiplier is 4 and the caption shows 160. The haptic tick comes only
    /// when the arrow crosses into a zone with another multiplier.
    /// </summary>
    private void SetValueBonus(float value)
    {
        _bar.Point(value);
        var multiplier = MultiplierBar.MultiplierAt(value);
        _txtBonus.Text = $"{Inline.Coin} {multiplier * _coin}";
        if (multiplier != _bonusValue)
            VibrationManager.OnVibrateValue(HapticKind.Selection);
        _bonusValue = multiplier;
    }

    private void OnSkipPress()
    {
        if (!TakeClaim())
            return;
        FlyCoins();
        this.After(ReturnDelay, () =>
        {
            var place = IsBonus ? "result_level_bonus" : "result_level_season1";
            var showAfterPaid = IsBonus
                ? GameRemoteConfigValues.show_inter_after_playreward_bonuslevel
                : GameRemoteConfigValues.show_inter_after_playreward_event1;
            // After a play paid for by a reward, the interstitial shows only if the remote flag
            // for this mode allows it.
            if (!GameStatics.IsRewardToPlay || showAfterPaid)
                QorAdManager.ShowInterstitialWithoutIndicator();
            AdReport.Interstitial(place);
            var item = IsBonus ? $"bonus_level_{Save.levelBonus}" : $"season1_level_{Save.LevelEvent}";
            if (QuillMain.InitComplete)
                DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, IsBonus ? "bonus_level" : "season1_level", item, "coin", _coin);
            Leave();
        }).Scaled();
    }

    private void OnRewardPress()
    {
        if (_isClaimed)
            return;
        // The claim is taken in the callback, not at the press, so the popup stays claimable until
        // the reward is granted. TakeClaim checks again there because another button may have
        // claimed meanwhile.
        QorAdManager.ShowRewarded(() =>
        {
            if (!TakeClaim())
                return;
            var multiplier = _bonusValue;
            // The product is formed as a long and then clamped: 1,000,000,000 times 5 gives
            // 2,147,483,647 instead of wrapping round to a wrong amount.
            _coin = int.CreateSaturating((long)_coin * multiplier);
            var place = (IsBonus ? "level_bonus_coinx" : "season1_coinx") + multiplier;
            AdReport.Rewarded(place);
            if (QuillMain.InitComplete)
                DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, MultiplierPlace + multiplier, MultiplierPlace + multiplier, "coin", _coin);
            FlyCoins();
            this.After(ReturnDelay, Leave).Scaled();
        });
    }

    private void OnSkipRewardPress()
    {
        if (!TakeClaim())
            return;
        // Read after TakeClaim has stopped the arrow, so the payout uses the zone where it stood
        // at the press.
        var multiplier = _bonusValue;
        SkipTicketManager.UseTicket(() =>
        {
            _coin = int.CreateSaturating((long)_coin * multiplier);
            if (QuillMain.InitComplete)
            {
                // Two entries balance the exchange: one ticket spent, then the multiplied coins
                // gained.
                DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Sink, MultiplierPlace, MultiplierPlace, "skipticket", 1);
                DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, MultiplierPlace + multiplier, MultiplierPlace + multiplier, "coin", _coin);
            }
            QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, QorAnalyticsManager.SKIPTICKET_USE_PLACEMENT, MultiplierPlace));
            FlyCoins();
            this.After(ReturnDelay, Leave).Scaled();
        }, "");
    }

    /// <summary>
    /// Returns true once per Init; later callers get false and must do nothing.
    /// </summary>
    private bool TakeClaim()
    {
        if (_isClaimed)
            return false;
        _isClaimed = true;
        _tween?.Kill();
        return true;
    }

    // The first coin to arrive credits the whole win.
    private void FlyCoins()
    {
        _txtCoin.Text = $"{Inline.Coin} {_coin}";
        FxCurrency.Show(CurrencyType.Coin, _coinFrom.Node.Position, _coin, TopUI.GetCoinIconPosition(),
            onFinish: TopUI.InstanceAnimationCoin,
            onCollideFx: () =>
            {
                // Without this check each arriving coin would pay the full win: three arrivals of
                // a 100 coin win would add 300.
                if (_isAnimating)
                    return;
                _isAnimating = true;
                Save.Coin = Gains.Add(Save.Coin, _coin);
                TopUI.FxGetCoin(_coin);
            });
    }

    private void Leave()
    {
        if (IsBonus)
        {
            Scenes.ChangeScene(GameStatics.OLD_SCENE);
            return;
        }
        // Set before Disappear, so that the event popup is already in place as the follow-up when
        // this one closes.
        CloseAction = PopupEvent.Show;
        Disappear();
    }
}

using System.Globalization;

namespace SixthSlice.Game.Screens.Hud;

/// <summary>The Valentine layer: a clock, X and O marks that make hearts, the heart bar of the pass, and tools for coins.</summary>
public sealed partial class MainUI
{
    private const float TopBarDelay = 0.5f;
    private const float ShortGame = 180;
    private const float LastSeconds = 20;
    private const float MarkSeconds = 0.2f;
    private const float ShakeSeconds = 0.35f;
    private const float HeartFlightSeconds = 0.75f;
    private const float ProgressSeconds = 0.2f;
    private const float BannerSeconds = 4;
    private const int CoinPack = 1000;
    private const string FirstPlayKey = "IS_FIRST_PLAY_VALENTINE";

    /// <summary>The cells that give an O.</summary>
    private readonly List<int> _cakeO = [3, 6, 7, 8, 11, 12];

    private int _cakeCount;
    private float _totalTime;
    private int price;
    private Routine? _countdown;

    /// <summary>The Valentine layer, which only that scene has; it fades while a tool is aimed.</summary>
    public Group? CanvasValentine { get; private set; }

    /// <summary>Whether this is the display of the Valentine game.</summary>
    public bool IsValentine => CanvasValentine is not null;

    /// <summary>The fixed table of the Valentine game.</summary>
    public ShapedTable? TableValentine { get; private set; }

    /// <summary>The hearts earned in this game.</summary>
    public int totalHeartInSession { get; private set; }

    /// <summary>Whether the last-seconds tick may sound.</summary>
    public bool IsCanplay { get; private set; } = true;

    /// <summary>How many of the kinds in play are dealt: four in a short game, five in a long one.</summary>
    public int GetCakeRangeValentine() => _totalTime < ShortGame ? 4 : 5;

    /// <summary>Starts the timed game: prices, clock, heart bar, and the guide the first time.</summary>
    public void InitValentine()
    {
        price = (int)GameRemoteConfigValues.ss3_buytools;
        DataGameSave.AddQuestValue((int)TypeQuest.PlayValentine, 1, 0);
        totalHeartInSession = 0;
        this.After(TopBarDelay, () => TopUI.Hidden(price <= 0 ? [0, 1, 2, 3] : [0, 1, 6, 7]));
        _totalTime = PlayTime();
        _countdown = StartRoutine(IECownDownTime());
        ShowHearts(animate: false);
        _xoObjects.ForEach(mark => mark.Node.LocalScale = Vector3.Zero);
        if (!DataHelper.GetBool(FirstPlayKey, false))
        {
            PopupValentineGuide.Show();
            DataHelper.SetBool(FirstPlayKey, true);
        }
        InitPrice();
    }

    /// <summary>Writes the prices of the tools and shows the coin pack while tools cost coins.</summary>
    public void InitPrice()
    {
        var text = $"{Inline.Coin} {price.ToString(CultureInfo.InvariantCulture)}";
        _valentineTools.ForEach(tool => tool.Price.Text = text);
        _txtCoinIAP.Text = $"{Inline.Coin} {CoinPack.ToString(CultureInfo.InvariantCulture)}";
        _objCoin.SetActive(price > 0);
        ShowPriceBooster(price != 0 && Save.Coin >= price);
    }

    /// <summary>Shows each tool's coin price, or its ad and ticket badges when coins do not pay for it.</summary>
    public void ShowPriceBooster(bool IsShow) => _valentineTools.ForEach(tool => tool.ShowPrice(IsShow));

    /// <summary>A plate has left a cell: an X or an O, and a heart for each pair.</summary>
    public void OnCompleteCake(int cellIndex, CakeController cake)
    {
        if (cake.CakePieces[0] == CakeController.NoKind)
            return;
        var above = cake.Node.Position + Vector3.UnitY;
        if (_cakeO.Contains(cellIndex) && _cakeCount <= 1)
        {
            _cakeCount += 2;
            Mark(above, isO: true, first: 1, second: 3);
        }
        else if (!_cakeO.Contains(cellIndex) && _cakeCount % 2 == 0)
        {
            _cakeCount += 1;
            Mark(above, isO: false, first: 0, second: 2);
        }
        if (_cakeCount == 3)
            EarnHeart();
    }

    /// <summary>A heart has reached the bar.</summary>
    public void CollectHeart()
    {
        Sounds.PlaySound(Sounds.Sfx_Get_Heart);
        AssetManager.Instance.GetFxPut(_progressHeartValue.Node.Position);
        _progressHeartValue.Tween().ShakePosition(ShakeSeconds, new Vector3(10), vibrato: 10, randomness: 90);
        ShowHearts(animate: true);
    }

    /// <summary>The tick of the last seconds, once a second at most.</summary>
    public void PlaySounds()
    {
        if (!IsCanplay)
            return;
        IsCanplay = false;
        Sounds.PlaySound(Sounds.Sfx_Time_count);
        this.After(1, () => IsCanplay = true);
    }

    /// <summary>The hammer for coins, or for an ad or a ticket when coins do not pay.</summary>
    public void OnHammerPressVLT() => ForCoins(Tool.Hammer, "season{0}_hammer_coin_used", "hammer_ss3", OnSkipHammerPressAds, OnHammerPressAds);

    /// <summary>The switch for coins, or for an ad or a ticket when coins do not pay.</summary>
    public void OnSwitchPressVLT() => ForCoins(Tool.Switch, "season{0}_hand_coin_used", "switch_ss3", OnSkipSwitchPressAds, OnSwitchPressAds);

    /// <summary>The shuffle for coins, or for an ad or a ticket when coins do not pay.</summary>
    public void OnShufflePressVLT() => ForCoins(Tool.Shuffle, "season{0}_swap_coin_used", "shuffle_ss3", OnSkipShufflePressAds, OnShufflePressAds);

    /// <summary>The coin pack.</summary>
    public void OnBuy()
    {
        Save.Coin = Gains.Add(Save.Coin, CoinPack);
        TopUI.FxGetCoin(CoinPack);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.coin, CoinPack)]);
        InitPrice();
    }

    /// <summary>The length of a game, by how it was paid for.</summary>
    private static float PlayTime() => GameStatics.IsPlayWithTicketValentineTimeCountDown
        ? GameRemoteConfigValues.ss3_time_countdown_ticket
        : GameRemoteConfigValues.ss3_time_countdown;

    private void ForCoins(Tool tool, string usedEvent, string item, Action byTicket, Action byAd)
    {
        if (price <= 0 || Save.Coin < price)
        {
            if (Save.AmountSkipTicket > 0)
                byTicket();
            else
                byAd();
            return;
        }
        if (IsDragging)
            return;
        if (tool != Tool.Shuffle && !GameplayManager.Instance.CheckAmountCake())
        {
            Toast.Show(LocalizeManager.Text("toast_check_cake_table"));
            return;
        }
        Save.Coin -= price;
        QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, usedEvent, GameConstant.seasonID3));
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Sink, item, item, "coin", price);
        InitPrice();
        UsePrepaid(tool);
    }

    private void Mark(Vector3 above, bool isO, int first, int second)
    {
        CollectSymbol.Spawn(above, isO);
        foreach (var mark in new[] { _xoObjects[first], _xoObjects[second] })
            mark.Tween().Scale(1, MarkSeconds).Ease(Ease.InOutBack);
        Sounds.PlaySound(Sounds.Sfx_Complete_xoxo);
    }

    private void EarnHeart()
    {
        _cakeCount = 0;
        DataGameSave.Heart = Gains.Add(DataGameSave.Heart, 1);
        totalHeartInSession++;
        foreach (var mark in _xoObjects)
        {
            mark.Tween().ShakePosition(ShakeSeconds, new Vector3(10), vibrato: 10, randomness: 90)
                .OnComplete(() => mark.Node.LocalPosition = mark.Rest);
            mark.Tween().Scale(0, 0.2f).Delay(ShakeSeconds);
        }

        var heart = Pool.Spawn(FlyingHeart, _posStartCollectHeart.Node.Position, UIGame);
        var to = _progressHeartValue.Node.Position;
        var from = heart.Node.Position;
        var crest = (from + to) / 2 + new Vector3(0, 260, 0);
        heart.Tween().Path([crest, to], HeartFlightSeconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            Pool.Despawn(heart);
            CollectHeart();
        });
    }

    private void ShowHearts(bool animate)
    {
        var target = HeartTarget();
        _progressHeartValue.Text = $"{DataGameSave.Heart}/{target} {Inline.Heart}";
        _txtSeasonPassLevel.Text = Save.IsCompleteSeasonPass
            ? Inline.Infinity
            : Save.SeasonPassValentineLevel.ToString(CultureInfo.InvariantCulture);
        var fill = target > 0 ? Math.Clamp((float)DataGameSave.Heart / target, 0, 1) : 0;
        if (animate)
            StartRoutine(IEProgress(fill));
        else
            _progressHeartFill.Value = fill;
    }

    private static int HeartTarget() => Save.IsCompleteSeasonPass
        ? (int)GameRemoteConfigValues.ss3_bonusbank_heart
        : ConfigManager.Instance.GetSeasonPassConfig(Save.SeasonPassValentineLevel)?.Heart ?? 0;

    // The bar covers nine tenths of the way at once, and the rest over a fifth of a second.
    private IEnumerator<Wait> IEProgress(float to)
    {
        var from = _progressHeartFill.Value;
        for (var left = ProgressSeconds; left > 0; left -= Time.Delta)
        {
            _progressHeartFill.Value = from + (to - from) * Math.Clamp(1 - 0.5f * left, 0, 1);
            yield return Wait.NextFrame;
        }
        _progressHeartFill.Value = to;
    }

    private IEnumerator<Wait> IECownDownTime()
    {
        var remaining = _totalTime;
        var minute = -1;
        var isLastHalfShown = false;
        while (remaining > 0)
        {
            yield return Wait.NextFrame;
            if (Canvas.TopmostAt(Vector2.Zero) is not null || Popups.Stacks.Count > 0)
                continue;
            remaining -= Time.Delta;
            var seconds = (int)MathF.Max(0, remaining);
            var share = Math.Clamp(remaining / _totalTime, 0, 1);
            _timeCountDown.Say($"{Countdown.Brief(seconds)}");
            _timerFill.Value = share;
            _clockHand.Node.LocalEuler = new Vector3(0, 0, share * 360);
            if (minute < 0)
            {
                minute = seconds / 60;
            }
            else if (seconds / 60 < minute)
            {
                minute = seconds / 60;
                _toastTimeCountdown.OnAppear(false);
            }
            if (!isLastHalfShown && minute < 1 && seconds % 60 <= 29)
            {
                isLastHalfShown = true;
                _toastTimeCountdown.OnAppear(false);
            }
            if (remaining <= LastSeconds)
                PlaySounds();
            _toastTimeCountdown.SetString($"{TimeHelper.ConverSecondtoDate(seconds)} {LocalizeManager.Text("remaining")}");
        }
        yield return Wait.For(TimeUp());
    }

    private IEnumerator<Wait> TimeUp()
    {
        _timeCountDown.Text = TimeHelper.ConverSecondtoDate(0);
        var board = GameplayManager.Instance as GameplayShapeManager;
        var table = TableValentine;
        table?.Tween().MoveLocalZ(-5, 0.5f).Ease(Ease.InBack);
        yield return Wait.Until(() => board?.IsProcessCakeEnd() != false);
        board?.isOverGame = true;
        PopupTimeUp.Show(isTimeUp: true, onTimeUp: Continue, isOutOfMove: false, onOutOfMove: null);
    }

    private void Continue()
    {
        if (GameplayManager.Instance is GameplayShapeManager board)
            board.isOverGame = false;
        TableValentine?.Tween().MoveLocalZ(0, 0.5f).Ease(Ease.OutBack);
        _totalTime = PlayTime();
        _countdown?.Stop();
        _countdown = StartRoutine(IECownDownTime());
    }
}

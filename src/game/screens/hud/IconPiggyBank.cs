namespace SixthSlice.Game.Screens.Hud;

/// <summary>The piggy bank beside the table, which fills with the coins of combos.</summary>
public sealed class IconPiggyBank : Singleton<IconPiggyBank>
{
    private const string TipShownKey = "open_piggy";

    private readonly Queue<int> _listValueCoinGet = [];
    private readonly HudIcon _icon;
    private readonly RingGauge _ring = new(Tone.Honey);
    private readonly Twinkles _fx = new Twinkles(radius: 62).Hidden();
    private readonly JumpAnimation _animjump = new() { IsEnabled = false, Offset = 12, OffsetScale = 1.1f };
    private readonly Node _fxPiggy = HudIcon.Glow();
    private readonly ParticleSystem _fxfull = Glitter.Burst();
    private readonly Bubble _tip = HudIcon.Tip("piggy_hud_tip");
    private bool _show;
    private Tween? _tween;

    /// <summary>Makes the icon.</summary>
    public IconPiggyBank()
    {
        _icon = new HudIcon("PiggyBank", Pictures.PiggyBank, OnPiggyBank, Tone.Sky);
        _icon.Picture.And(_animjump);
        this.With(_fxPiggy, _ring, _icon, _fx, _fxfull, _tip);
    }

    /// <summary>The point of the screen that the piggy's coins fly to.</summary>
    public Vector3 CoinPos => Node.Position;

    private static int Coins => DataGameSave.data.coinPiggy;

    /// <summary>Shows what the bank holds.</summary>
    public void Init()
    {
        _icon.Label.Text = $"{Inline.Coin} {Coins}";
        _ring.Filling.FillAmount = (float)Coins / GameRemoteConfigValues.piggy_bank_max;
        _tween?.Kill();
        _tween = _icon.Face.Pulse(1.2f, seconds: 0.1f);

        var isWorthOpening = Coins >= GameRemoteConfigValues.piggy_bank_mid;
        _fx.SetActive(isWorthOpening);
        _animjump.IsEnabled = isWorthOpening;
        _fxPiggy.SetActive(isWorthOpening);
        if (Coins >= GameRemoteConfigValues.piggy_bank_max)
            _fxfull.Play();
    }

    /// <summary>Notes the worth of a coin that is setting off.</summary>
    public void GetValueCoin(int value) => _listValueCoinGet.Enqueue(value);

    /// <summary>Banks the coin that has been on its way longest.</summary>
    public void GetCoinPiggy()
    {
        if (!_listValueCoinGet.TryDequeue(out var amount))
            return;
        var before = Coins;
        if (before < GameRemoteConfigValues.piggy_bank_max)
            EffectManager.Instance.SetFxCoinUp(amount, this, Color.White, RandomPos: true, HaveCoin: true);
        DataGameSave.data.CoinPiggy = Gains.Add(before, amount);
        Sounds.PlaySound(Sounds.Sfx_Move_Cake);
        ReportCrossing(before, GameRemoteConfigValues.piggy_bank_mid, QorAnalyticsManager.PIGGY_MAKER1);
        ReportCrossing(before, GameRemoteConfigValues.piggy_bank_max, QorAnalyticsManager.PIGGY_MAKER2);
    }

    /// <summary>Opens the piggy bank.</summary>
    public void OnPiggyBank()
    {
        PopupPiggyBank.Show();
        _tip.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void Start() => Init();

    /// <summary>Introduces the bank, once, when it comes back into view: after the tutorial, as a rule.</summary>
    protected override void OnEnable()
    {
        if (_show && !DataHelper.GetBool(TipShownKey))
        {
            DataHelper.SetBool(TipShownKey, true);
            _tip.PopUp(seconds: 4, delay: 1);
        }
        _show = true;
    }

    private static void ReportCrossing(int before, long mark, string eventName)
    {
        if (before < mark && Coins >= mark)
            QorAnalyticsManager.LogEventWithParameterInt(eventName, "Session", QorConstants.Get_Session_Playgame);
    }
}

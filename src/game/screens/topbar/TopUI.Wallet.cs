namespace SixthSlice.Game.Screens.TopBar;

public sealed partial class TopUI
{
    private static readonly Color Gain = new(0, 1, 0);
    private static readonly Color Loss = new(1, 0, 0);

    private int _currentCoin;
    private Tween? _tweenUpdate;
    private Tween? _tweenUpdateZoom;
    private Tween? _animationGetCoin;

    /// <summary>The amount that the coin counter is running to.</summary>
    public int CoinNew { get; private set; }

    /// <summary>Counts the coins up or down to what the save holds.</summary>
    public static void InstanceAnimationCoin() => Instance?.AnimationCoin();

    /// <summary>Shows the skip tickets that the save holds.</summary>
    public static void UpdateSkipTicket() => Instance?._TicketPanel.Label.Text = Save.amountSkipTicket.ToString();

    /// <summary>Lets a gain float up to the coin counter.</summary>
    public static void FxGetCoin(int valueBonus) => ShowGain(valueBonus, Instance?._coinGain);

    /// <summary>Lets a gain float up to the ticket counter.</summary>
    public static void FxGetTicket(int valueBonus) => ShowGain(valueBonus, Instance?._ticketGain);

    /// <summary>The point of the screen that flying coins aim at; zero without a bar.</summary>
    public static Vector3 GetCoinIconPosition() => Instance?._CoinPanel.Icon.Node.Position ?? Vector3.Zero;

    /// <summary>Lends the coin panel to the popup that is opening.</summary>
    public static void ShowCoin(bool hideplus)
    {
        if (Instance is not { } bar)
            return;
        if (hideplus)
            bar._coinPlus.SetActive(false);
        TopUIShow.Instance.ShowCoin(bar._CoinPanel);
    }

    /// <summary>Lends the ticket panel to the popup that is opening.</summary>
    public static void ShowTicket(bool hideplus)
    {
        if (Instance is not { } bar)
            return;
        if (hideplus)
            bar._ticketPlus.SetActive(false);
        TopUIShow.Instance.ShowTicket(bar._TicketPanel);
    }

    /// <summary>Takes the coin panel back.</summary>
    public static void HideCoin()
    {
        if (Instance is not { } bar)
            return;
        bar._coinPlus.SetActive(true);
        TopUIShow.Hang(bar._CoinPanel, bar._parentCoinPanel);
    }

    /// <summary>Takes the ticket panel back.</summary>
    public static void HideTicket()
    {
        if (Instance is not { } bar)
            return;
        bar._ticketPlus.SetActive(true);
        TopUIShow.Hang(bar._TicketPanel, bar._parentTicketPanel);
    }

    private static void ShowGain(int amount, Node? place)
    {
        if (place is not null)
            EffectManager.Instance.SetFxCoinUp(amount, place, Gain, RandomPos: false, HaveCoin: true);
    }

    private void AnimationCoin()
    {
        var label = _CoinPanel.Label;
        if (_tweenUpdate is { IsActive: true })
            _currentCoin = CoinNew;
        _tweenUpdate?.Kill();
        _tweenUpdateZoom?.Kill();

        CoinNew = Save.coin;
        if (CoinNew != _currentCoin)
            label.Colored(CoinNew > _currentCoin ? Gain : Loss);
        if (CoinNew > _currentCoin)
            Sounds.PlaySound(Sounds.Sfx_Get_Coin);

        // A double holds every int exactly, so the count ends on the very amount.
        double from = _currentCoin, to = CoinNew;
        _tweenUpdateZoom = label.Scaled(1).Pulse(1.1f, seconds: 0.25f);
        _tweenUpdate = Tween().Value(0, 1, seconds: 0.5f, share => ShowCoins((long)double.Lerp(from, to, share))).OnComplete(() =>
        {
            _currentCoin = Save.coin;
            label.Colored(Color.White);
        });
        _animationGetCoin ??= _CoinPanel.Icon.Tween().PunchScale(0.35f, seconds: 0.4f);
        _animationGetCoin.Restart();
    }

    private void ShowCoins(long amount) => _CoinPanel.Label.Text = CurrencyHelper.ConvertNumberToString(amount);
}

namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakePoolManager
{
    private const float HoverSeconds = 0.25f;
    private const float CoinSpacing = 0.15f;
    private const float CoinFlightSeconds = 0.5f;

    // The coins of one reward that fly: a larger reward, as a long combo or a tiny coins-per-combo ratio brings, would
    // otherwise start a flight for each of millions of coins and hold the frame. It sends no more coins, only heavier ones.
    private const int MostFlyingCoins = 100;

    private static readonly Vector3 AbovePlate = new(0, 0.25f, 0);
    private static readonly Template<Image> Coin = new("Coin", () => new Image(Pictures.Coin).Sized(92));

    private int _coinsInFlight;
    private int _piggyCoinsInFlight;

    /// <summary>Whether any coin is still on its way.</summary>
    public bool IsPayingOut => _coinsInFlight + _piggyCoinsInFlight > 0;

    /// <summary>Flies coins from a point of the world to the wallet; each is credited as it arrives.</summary>
    public void GetCoin(int number, Vector3 position)
    {
        if (MainUI.Instance is not { } hud || number <= 0)
            return;
        var flights = Math.Min(number, MostFlyingCoins);
        var (each, heavier) = Math.DivRem(number, flights);
        for (var i = 0; i < flights; i++)
        {
            var value = i < heavier ? each + 1 : each;
            _coinsInFlight = Gains.Add(_coinsInFlight, value);
            StartRoutine(Fly(position, hud.CoinPos, CoinSpacing * i, CoinFlightSeconds, () => ReachWallet(value)));
        }
    }

    /// <summary>Flies the piggy bank's share of combo <paramref name="number"/> from a point of the world to its icon.</summary>
    public void GetPiggyBank(int number, Vector3 position)
    {
        if (number == 1 || MainUI.Instance is null || IconPiggyBank.Instance is not { } piggy)
            return;
        var share = PiggyShare.For(number, GameRemoteConfigValues.piggy_bank_coin_coeff);
        foreach (var (i, value) in share.Values.Index())
        {
            _piggyCoinsInFlight += value;
            piggy.GetValueCoin(value);
            StartRoutine(Fly(position, piggy.CoinPos, share.Spacing * i, share.FlightSeconds, () =>
            {
                _piggyCoinsInFlight -= value;
                piggy.GetCoinPiggy();
            }));
        }
    }

    /// <inheritdoc/>
    protected override void OnQuit() => CreditCoinsInFlight();

    /// <inheritdoc/>
    protected override void OnDestroy() => CreditCoinsInFlight();

    // The coins fly in a canvas, since they end on top of the heads-up display.
    private static IEnumerator<Wait> Fly(Vector3 from, Vector3 to, float delay, float seconds, Action onArrival)
    {
        var coin = Pool.Spawn(Coin, new Vector3(Camera.Main!.WorldToScreen(from + AbovePlate), 0), Popups.CanvasFX);
        coin.Tween().Scale(from: 0, to: 1, HoverSeconds).Ease(Ease.OutBack).Scaled();
        yield return Wait.Seconds(HoverSeconds + delay);

        coin.Tween().Scale(0.7f, seconds).Ease(Ease.InQuad).Scaled();
        yield return Wait.For(coin.Tween().Move(to, seconds).Ease(Ease.Linear).Scaled());
        onArrival();
        Pool.Despawn(coin);
    }

    private void ReachWallet(int value)
    {
        _coinsInFlight -= value;
        DataGameSave.data.coin = Gains.Add(DataGameSave.data.coin, value);
        TopUI.FxGetCoin(value);
        TopUI.InstanceAnimationCoin();
    }

    private void CreditCoinsInFlight()
    {
        if (!IsPayingOut)
            return;
        StopAllRoutines();
        DataGameSave.data.coin = Gains.Add(DataGameSave.data.coin, _coinsInFlight);
        DataGameSave.data.CoinPiggy = Gains.Add(DataGameSave.data.CoinPiggy, _piggyCoinsInFlight);
        _coinsInFlight = _piggyCoinsInFlight = 0;
        DataGameSave.SaveToLocal();
    }
}

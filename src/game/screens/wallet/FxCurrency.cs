namespace SixthSlice.Game.Screens.Wallet;

/// <summary>Bursts coins or stars out of a point and flies them, one after another, into their counter.</summary>
public sealed class FxCurrency : Component
{
    private const int MostIcons = 20;
    private const float FinishSeconds = 1.3f;
    private const float ScatterReach = 200;
    private const float NearDistance = 100;
    private const float HighArc = 450;
    private const float LowArc = 2;

    private static readonly Template<FxCurrency> Template = new("Prefabs/Effect/FX Currency", () => new FxCurrency());
    private static Live<FxCurrency> _Instance;

    private readonly Template<Image> _preCoin = new("Prefabs/Effect/Coin", () => Kit.Picture(Pictures.Coin, 104));
    private readonly Template<Image> _preStar = new("Prefabs/Effect/Star", () => Kit.Picture(Pictures.Star, 104));
    private readonly Node _posDesCoin = new Node("Wallet").Pinned(Anchor.Top, TopUI.CoinIconPlace.X, TopUI.CoinIconPlace.Y);
    private double _value;
    private int _count;

    private FxCurrency() => this.Fill().With(_posDesCoin);

    /// <summary>Flies up to twenty icons between two points of the screen.</summary>
    /// <param name="Type">What flies.</param>
    /// <param name="from">The start; zero is the middle of the screen.</param>
    /// <param name="value">How many icons are asked for.</param>
    /// <param name="to">The end; zero is the wallet.</param>
    /// <param name="onFinish">Runs 1.3 seconds after this call, wherever the icons are by then.</param>
    /// <param name="onCollideFx">Runs as each icon arrives.</param>
    public static void Show(
        CurrencyType Type, Vector3 from, double value, Vector3 to, Action? onFinish = null, Action? onCollideFx = null)
    {
        var effect = _Instance.Value ?? Template.Instantiate(Popups.CanvasFX);
        _Instance = effect;
        if (onFinish is not null)
            effect.After(FinishSeconds, onFinish);
        effect._value = value;
        if (value > 0)
            effect.StartRoutine(effect.Spawn(Type, OrElse(from, effect), OrElse(to, effect._posDesCoin), onCollideFx));
    }

    private static Vector3 OrElse(Vector3 point, SceneObject fallback) => point.Length() < 1e-5f ? fallback.Node.Position : point;

    private static float Scatter() => (2 * Dice.Value - 1) * ScatterReach;

    private static IEnumerator<Wait> Fly(Image icon, Vector3 to, Action? onCollideFx)
    {
        icon.Alpha = 0;
        icon.Tween().Fade(1, seconds: 0.15f);
        yield return Wait.For(icon.Tween().Slide(icon.Node.AnchoredPosition + new Vector2(Scatter(), Scatter()), seconds: 0.15f));
        yield return Wait.RealSeconds(0.2f);

        var start = icon.Node.Position;
        var crest = (start + to) / 2 + Vector3.UnitY * (Vector3.Distance(start, to) > NearDistance ? HighArc : LowArc);
        icon.Tween().Path([crest, to], seconds: 0.9f).Ease(Ease.InQuad).OnComplete(() =>
        {
            Pool.Despawn(icon);
            onCollideFx?.Invoke();
            Sounds.PlaySound(Sounds.Sfx_Coin, volume: 0.2f);
        });
    }

    private IEnumerator<Wait> Spawn(CurrencyType type, Vector3 from, Vector3 to, Action? onCollideFx)
    {
        _value = Math.Min(_value, MostIcons);
        _count = 0;
        while (_value > _count)
        {
            StartRoutine(Fly(Pool.Spawn(type == CurrencyType.Coin ? _preCoin : _preStar, from, this), to, onCollideFx));
            _count++;
            yield return Wait.NextFrame;
        }
    }
}

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>One special cake of the Valentine season, ticked once the player owns it.</summary>
public sealed class SeasonPassCake : Component
{
    private readonly Image _imgCake = Kit.Picture(null, 160);
    private readonly Image _imgTick = Kit.Picture(Signs.Tick, 56);
    private readonly Node _body = new("Body");

    /// <summary>Makes an empty icon.</summary>
    public SeasonPassCake() => this.Sized(180).With(_body.Sized(180).With(
        Kit.Picture(Skins.Disc(Tone.Cream), 180),
        _imgCake,
        _imgTick.At(56, -56)));

    /// <summary>The cake kind.</summary>
    public int ID { get; private set; }

    /// <summary>Shows a cake kind.</summary>
    public void Init(int id)
    {
        ID = id;
        _imgCake.Sprite = AssetManager.Instance.LoadSprite($"IconCake/Cake_Special_{id}");
        _imgTick.SetActive(DataGameSave.data.Unlockedcake.Contains(id));
    }

    /// <summary>Pops in after a delay.</summary>
    public void OnAppear(float delay)
    {
        _body.LocalScale = Vector3.Zero;
        _body.Tween().Scale(1, 0.4f).Ease(Ease.OutBack).Delay(delay);
    }
}

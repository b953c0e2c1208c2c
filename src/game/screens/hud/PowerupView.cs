namespace SixthSlice.Game.Screens.Hud;

/// <summary>The card that says how to use a tool while the board waits for its target.</summary>
public sealed class PowerupView : Component
{
    private const float RestY = -205;

    private static readonly Sprite Vignette = Sprite.Fitted((canvas, size) =>
    {
        var clear = Theme.Dim.WithAlpha(0);
        canvas.Fill(Shapes.Box(0, 0, size.X, size.Y, 0), Theme.Dim, Theme.Dim.WithAlpha(0.4f), clear, clear, clear, clear, Theme.Dim);
    });

    private readonly Image _TablePowerup = new Image(Vignette) { Detail = 0.25f }.Fill();
    private readonly Image _card = new Image(Skins.Card(Livery.Classic)) { BlocksPointer = true }.Sized(960, 290);
    private readonly Image _iconPowerUp = Kit.Picture(sprite: null, 190).And(new WavyAnimation { Offset = 10, Duration = 0.9f });
    private readonly Caption _TitlePowerUp = Kit.Heading(size: 58).Aligned(TextAlign.Left).Colored(Tone.Strawberry.Dark);
    private readonly Caption _contentPowerUp = Kit.Body(size: 40).Aligned(TextAlign.Left);

    /// <summary>Makes the view.</summary>
    public PowerupView(Action onClose)
    {
        CloseButton = Kit.CloseButton(onClose).Pinned(Anchor.TopRight, -30, -30).Overlaying();
        this.Fill().With(_TablePowerup, _card.Pinned(Anchor.Top, y: RestY).With(
            new Node("Tool").Pinned(Anchor.Left, x: 165, y: 4).With(Kit.Rays(260), _iconPowerUp),
            _TitlePowerUp.Sized(580, 80).At(110, 64),
            _contentPowerUp.Sized(620, 116).At(130, -32),
            CloseButton));
    }

    /// <summary>The way out, for a tool that can be put back.</summary>
    public ButtonCustom CloseButton { get; }

    /// <summary>Describes a tool by its picture and its text key; the help text's key ends in "_content".</summary>
    public void Describe(Sprite picture, string key, bool canClose)
    {
        _iconPowerUp.Sprite = picture;
        _TitlePowerUp.Key = key;
        _contentPowerUp.Key = key + "_content";
        CloseButton.SetActive(canClose);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _card.At(0, -RestY).Tween().SlideY(RestY, seconds: 0.35f).Ease(Ease.OutBack);
        _TablePowerup.Alpha = 0;
        _TablePowerup.Tween().Fade(1, seconds: 0.35f);
    }
}

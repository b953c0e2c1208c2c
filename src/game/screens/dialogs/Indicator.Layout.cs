namespace SixthSlice.Game.Screens.Dialogs;

public sealed partial class Indicator
{
    private const int DotCount = 6;
    private const float OrbitRadius = 96;

    private static readonly Template<Indicator> Template = new("Prefabs/Popups/Indicator/Indicator", () => new Indicator().Build());
    private static readonly Curve Swing = Curve.From(Ease.InOutCubic);

    private readonly Label _txtContent = new Label("", Theme.Heading(50)).Sized(560, 90).At(0, -150);
    private readonly Image _imgMain = Kit.Picture(sprite: null, size: 120);
    private readonly Image _cupcake = Kit.Picture(Icons.Cupcake, 110).And(new ScaleAnimation { EndValue = new Vector3(1.08f), Duration = 0.75f });
    private readonly Image[] _dot = [.. Enumerable.Range(0, DotCount).Select(i => Kit.Picture(Skins.Dot, 52 - 5 * i).At(0, OrbitRadius))];

    private static void PoseDot(Image dot, float share)
    {
        dot.Node.Parent!.Angle = share * 360;
        dot.Color = Color.Lerp(Theme.Strawberry, Theme.Honey, Math.Clamp(share, 0, 1));
    }

    // The spinner and its text stand on a card of their own, so that they read over any screen.
    private Indicator Build() => this.And(new Canvas(CanvasOrder.Indicator)).With(
        new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
        Kit.Tile().Sized(640, 480).With(
            new Node("Spinner").At(0, 50)
                .With(_cupcake, _imgMain)
                .With(_dot.Select(dot => new Node("Orbit").With(dot))),
            _txtContent));

    private void ShowLogo()
    {
        _imgMain.Sprite = QorSDKSettings.Load().IndicatorSprite;
        _imgMain.SetActive(_imgMain.Sprite is not null);
        _cupcake.SetActive(_imgMain.Sprite is null);
    }
}

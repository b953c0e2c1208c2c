namespace SixthSlice.Game.Screens.Dialogs;

public sealed partial class Indicator
{
    private const int DotCount = 6;
    private const float OrbitRadius = 130;

    private static readonly Template<Indicator> Template = new("Prefabs/Popups/Indicator/Indicator", () => new Indicator().Build());
    private static readonly Curve Swing = Curve.From(Ease.InOutCubic);

    private readonly Label _txtContent = new Label("", Theme.Outlined(58)).Sized(960, 100).At(0, -170);
    private readonly Image _imgMain = Kit.Picture(sprite: null, size: 150);
    private readonly Image[] _dot = [.. Enumerable.Range(0, DotCount).Select(i => Kit.Picture(Skins.Dot, 44 - 4 * i).At(0, OrbitRadius))];

    private static void PoseDot(Image dot, float share)
    {
        dot.Node.Parent!.Angle = share * 360;
        dot.Color = Color.Lerp(Theme.Strawberry, Theme.Honey, Math.Clamp(share, 0, 1));
    }

    private Indicator Build() => this.And(new Canvas(CanvasOrder.Indicator)).With(
        new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
        new Node("Spinner").At(0, 70)
            .With(_imgMain)
            .With(_dot.Select(dot => new Node("Orbit").With(dot))),
        _txtContent);

    private void ShowLogo()
    {
        _imgMain.Sprite = QorSDKSettings.Load().IndicatorSprite;
        _imgMain.SetActive(_imgMain.Sprite is not null);
    }
}

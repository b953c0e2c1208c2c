namespace SixthSlice.Game.Screens.Dialogs;

public sealed partial class Indicator
{
    private const int DotCount = 6;
    private const float OrbitRadius = 96;

    private static readonly Template<Indicator> Template = new("Prefabs/Popups/Indicator/Indicator", () => new Indicator().Build());
    private static readonly Curve Swing = Curve.From(Ease.InOutCubic);

    private readonly Node _cover = new Node("Cover").Fill();
    private Vector4 _coverMargins;
    private BusyArea? _area;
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
    private Indicator Build() => this.And(new Canvas(CanvasOrder.Indicator)).With(_cover.With(
        new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
        Kit.Tile().Sized(640, 480).With(
            new Node("Spinner").At(0, 50)
                .With(_cupcake, _imgMain)
                .With(_dot.Select(dot => new Node("Orbit").With(dot))),
            _txtContent)));

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_area is null)
        {
            Cover(Screen.Rect);
            return;
        }
        // Once the page that waits has been left, the wait is its own: the overlay does not follow to the next one.
        var isShown = _area is { IsDestroyed: false, Node.IsActiveInHierarchy: true };
        _cover.SetActive(isShown);
        if (isShown)
            Cover(_area.Area);
    }

    // The overlay covers the whole screen, or only the page that waits for its answer.
    private void Cover(Rect area)
    {
        var screen = Screen.Rect;
        var margins = new Vector4(area.Min.X - screen.Min.X, screen.Max.Y - area.Max.Y, screen.Max.X - area.Max.X, area.Min.Y - screen.Min.Y);
        if (margins == _coverMargins)
            return;
        _coverMargins = margins;
        _cover.Fill(margins.X, margins.Y, margins.Z, margins.W);
    }

    private void ShowLogo()
    {
        _imgMain.Sprite = QorSDKSettings.Load().IndicatorSprite;
        _imgMain.SetActive(_imgMain.Sprite is not null);
        _cupcake.SetActive(_imgMain.Sprite is null);
    }
}

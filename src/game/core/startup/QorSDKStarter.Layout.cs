/*
 * Lays out what the starter shows while services load: an intro and a loading view, with a tip
 * card, the version and two brand marks in the same canvas. The constructor takes names and logos
 * from the settings and builds both views. Start hides them, ShowView switches one on, FillBar
 * widens the bar and ShowBrands fades the marks in, so the pieces those steps change are kept in
 * fields.
 */
namespace SixthSlice.Game.Core.Startup;

public sealed partial class QorSDKStarter
{
    private const float BarInset = 10;
    /// <summary>
    /// Leaves the inset on both sides of the fill: a full bar of 623 by 60 lies in a track of 643
    /// by 80.
    /// </summary>
    private const float BarRim = 2 * BarInset;
    private const float BarHeight = 60;

    private static readonly ParticleStyle HeartPoof = new(Motif.Heart.Sprite)
    {
        Burst = 14,
        PlaysOnEnable = false,
        Life = (0.6f, 0.9f),
        Speed = (350, 700),
        Drag = 4,
        Gravity = -250,
        Size = (36, 70),
        Angle = (-25, 25),
        Colors = [Tone.Cherry.Base, Tone.Strawberry.Base, Tone.Strawberry.Light],
        SizeOverLife = new Curve((0, 0.2f), (0.2f, 1), (1, 0.6f)),
    };

    private readonly Node QorIntro = new IntroView().Node;
    private readonly Node GameIntro;
    private const float BrandLogoX = 462;
    /// <summary>
    /// A name centred at 258 and 325 wide spans 95.5 to 420.5, between the version, which ends at
    /// 90, and the logo, which begins at 430.
    /// </summary>
    private const float BrandNameX = 258;
    private const float BrandNameWidth = 325;

    private readonly Label GameVersion = Kit.Title(size: 34).Sized(180, 50);
    private readonly Label GameTip = Kit.Body(size: 40);
    private readonly Node _tipCard;
    private readonly Node _loadingBar = new Image(Skins.Pill(Tone.Strawberry)).Sized(EmptyBarWidth, BarHeight).Node;
    private readonly ParticleSystem _fxHeartPoof = new(HeartPoof);
    private readonly Node[] _objBrand;

    /// <summary>Builds both views; neither shows before the settings have chosen one.</summary>
    public QorSDKStarter()
    {
        GameIntro = new Node("GameIntro").Fill().With(new ShopWindow().Fill(), BuildBar().Pinned(Anchor.Bottom, 0, 400));
        _tipCard = BuildTipCard().Pinned(Anchor.Bottom, 0, 215).Hidden();
        // ShowBrands chooses by position: 1 shows the first, 2 the second and 9 both, so the order
        // matters.
        _objBrand =
        [
            Brand(sdkSettings.StudioLogoSprite, sdkSettings.StudioName, side: -1).Pinned(Anchor.Bottom, 0, 55),
            Brand(sdkSettings.PublisherLogoSprite, sdkSettings.PublisherName, side: 1).Pinned(Anchor.Bottom, 0, 55),
        ];
        this.With(
            Kit.Backdrop(Livery.Classic),
            new Canvas(CanvasOrder.Hud)
                .With(QorIntro, GameIntro, _tipCard, GameVersion.Pinned(Anchor.Bottom, 0, 55))
                .With(_objBrand));
    }

    // Each logo fades in from nothing when the remote value calls it up. The studio stands left of the version and the
    // publisher right of it, each name with room to be read at the least text size, its logo at the outer end.
    private static Node Brand(Sprite? logo, string name, int side) => new Node("Brand").Hidden().And(new Group { Alpha = 0 }).With(
        Kit.Picture(logo, 64).At(side * BrandLogoX, 0),
        Kit.Title(size: 30).Saying(name).Aligned(side < 0 ? TextAlign.Left : TextAlign.Right).Sized(BrandNameWidth, 50).At(side * BrandNameX, 0));

    /// <summary>
    /// The fill pivots on its left end, so widening it moves only the right end. The hearts wait
    /// where it will arrive.
    /// </summary>
    private Image BuildBar() => new Image(Skins.Track(Tone.Cocoa)).Sized(FullBarWidth + BarRim, BarHeight + BarRim).With(
        _loadingBar.PivotAt(Anchor.Left).Pinned(Anchor.Left, BarInset, 0),
        Kit.Title("loading_baking", 40).Sized(FullBarWidth - 120, BarHeight).At(0, 2),
        new Node("Tip of the bar").Pinned(Anchor.Right, -40, 0).With(_fxHeartPoof));

    private Node BuildTipCard() => Kit.Tile().Sized(940, 190).Node.With(
        Kit.Picture(Icons.Bulb, 116).Pinned(Anchor.Left, 88, 6),
        GameTip.Fill(left: 165, top: 14, right: 40, bottom: 26));
}

/*
 * Builds the wheel popup's node tree and places its segments and rim lights on circles. The
 * segments are children of the wheel picture and turn with it, while the frame, lights, hub and
 * pointer are its siblings and do not. Build fills the control fields that the spin logic later
 * shows, hides or disables, and SetData then calls PlaceSegment for the gift rows it has.
 */
namespace SixthSlice.Game.Meta.Wheel;

public sealed partial class PopupLuckyWheel
{
    /// <summary>
    /// StepsTo casts the 45° of a segment to int, so this must divide 360 evenly. It also goes with
    /// LeastSegments: the 8 steps added there make one full turn and so keep the same prize.
    /// </summary>
    internal const int Segments = 8;
    private const float SegmentDegrees = 360f / Segments;
    private const float WheelSize = 940;
    private const float SegmentRadius = 300;
    /// <summary>
    /// Even, so that the alternation closes around the ring: light 15 is odd and its neighbour,
    /// light 0, is even.
    /// </summary>
    private const int Lights = 16;

    private static readonly PopupTemplate<PopupLuckyWheel> Template =
        new("Prefabs/Popups/LuckyWheel/Popup Lucky Wheel", () => CanvasPopup3);

    private const float RaysSize = WheelSize * 1.45f;
    private const float HubSize = 230;
    private const float PointerSize = 200;

    /// <summary>The wheel's largest pictures, which take the longest to paint and send: the home screen has them painted ahead.</summary>
    public static PictureAhead[] PicturesAhead { get; } =
    [
        new(Pictures.WheelFace, new Vector2(WheelSize)),
        new(Pictures.WheelFrame, new Vector2(WheelSize)),
        new(Pictures.WheelHub, new Vector2(HubSize)),
        new(Pictures.WheelPointer, new Vector2(PointerSize)),
        .. Kit.RaysAhead(RaysSize),
    ];

    /// <summary>
    /// Indexed by config row, not by place on the wheel: SetData places each by its row's ID, and
    /// SegmentOf finds it again by that ID.
    /// </summary>
    private readonly ItemCotroller[] _listGift = [.. Enumerable.Range(0, Segments).Select(_ => Segment())];
    private readonly LightAnimation _anim = new([.. Enumerable.Range(0, Lights).Select(Light)]);
    private readonly Image _objWheel = Kit.Picture(Pictures.WheelFace, WheelSize).Named("Wheel");
    private readonly Image _arrow = Kit.Picture(Pictures.WheelPointer, PointerSize).Named("Pointer");
    private readonly Caption _txtAmount = Kit.Title(size: 44).Sized(400, 60);
    private readonly Caption _txtContent = Kit.Title(size: 50).Sized(520, 70);
    private readonly ItemCotroller _reward = ItemCotroller.Template.Build();
    private Node _btnStop = null!;
    private FaceButton _btnStopGray = null!;
    private ButtonCustom _btnX = null!;
    private Image _bgreward = null!;
    private Node _rewardPanel = null!;
    private FaceButton BtnFree = null!;
    private SkipTicketButton BtnAds = null!;

    /// <inheritdoc/>
    // The pointer stands on the wheel's rim, clear under the title.
    protected override SceneObject Build() => new Node("LuckyWheel").Fill().With(
        Kit.Ribbon("lucky_wheel").Sized(720, 150).At(0, 730),
        _btnX = Kit.CloseButton(OnClose).At(430, 730),
        new Node("Stand").Sized(WheelSize).At(0, 60).With(
            Kit.Rays(RaysSize),
            _objWheel.With(_listGift),
            Kit.Picture(Pictures.WheelFrame, WheelSize),
            _anim.Named("Lights").Sized(WheelSize),
            Kit.Picture(Pictures.WheelHub, HubSize),
            _arrow.Pinned(Anchor.Top, 0, 30).Overlaying()),
        Kit.Column(spacing: 8,
            _txtAmount,
            _btnStop = new Node("SpinButtons").Sized(FaceButton.DefaultSize.X + 80, FaceButton.DefaultSize.Y).With(
                BtnFree = Kit.Button("free_spin", OnStopFree).Named("FreeSpin").Sized(FaceButton.DefaultSize.X + 80, FaceButton.DefaultSize.Y),
                BtnAds = Kit.AdOrTicket(onAd: OnStop, onTicket: OnSkipAds, key: "ads_spin")
                    .Sized(FaceButton.DefaultSize.X + 80, FaceButton.DefaultSize.Y)),
            _btnStopGray = Kit.Button("spin", onClick: null, Tone.Stone).Named("Spinning")
                .Sized(FaceButton.DefaultSize.X + 80, FaceButton.DefaultSize.Y).Hidden()).At(0, -600),
        _bgreward = new Image { Color = Color.Black.WithAlpha(0), BlocksPointer = true }.Named("Prize").Fill().Hidden().With(
            _rewardPanel = new Node("PrizePanel").Sized(600).With(
                Kit.Rays(900),
                _reward.Scaled(1.8f),
                new Twinkles(260))));

    private static ItemCotroller Segment() => ItemCotroller.Template.Build().Scaled(0.85f);

    private static Image Light(int index)
    {
        // The lights stand 22.5° apart at a radius of 470 × 119 / 128, about 437.
        var at = Shapes.Polar(0, 0, WheelSize / 2 * 119 / 128, 360f / Lights * index);
        // Set before the light reaches LightAnimation, whose constructor records this colour for
        // the idle chase to restore.
        var color = index % 2 == 0 ? Theme.Honey.Lighter(0.4f) : Color.White;
        return new Image(Pictures.WheelBulb) { Color = color }.Sized(72).At(at.X, at.Y);
    }

    private static void PlaceSegment(ItemCotroller segment, int id)
    {
        // The segment's middle, clockwise from the top: ID 1 gives 22.5°, at about (115, 277), and
        // ID 8 gives 337.5°. SegmentAt relies on the same numbering from 1.
        var degrees = (id - 0.5f) * SegmentDegrees;
        var radians = degrees * MathF.PI / 180;
        segment.At(SegmentRadius * MathF.Sin(radians), SegmentRadius * MathF.Cos(radians));
        // Tilts the segment outward, so that it stands upright under the pointer once the wheel
        // has turned by the same degrees.
        segment.Node.Angle = -degrees;
    }
}

/*
 * Builds the node tree of the new cake popup as two groups over a shared glow: the slices that
 * swing together, and the reward that follows them. Build ties the bar to the price text and gives
 * the loose slices and the whole cake a model view each. The opening methods then switch the
 * groups, swap the models and animate, and they rely on the order of _listObjectCake.
 */
namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupNewCake
{
    /// <summary>
    /// PopInDecorations lifts the hero from 90 to 290. The glow, the rays and the slices sit at 290
    /// too, so the whole cake ends where its slices met.
    /// </summary>
    private const float HeroRiseFrom = 90;
    private const float HeroRiseTo = 290;
    private const float ViewSize = 660;
    private const float ViewSpan = 1.25f;
    private const float ViewPitch = 32;

    // It brings its own canvas, in front of every other popup.
    private static readonly PopupTemplate<PopupNewCake> Template = new("Prefabs/Popups/PopupNewCake/PopupNewCake", () =>
        Stage.Add(new Canvas(CanvasOrder.NewCake).Named("Canvas NewCake").OnLayer("UI")).Node);

    private readonly Node _groupNewCake = new("NewCake");
    /// <summary>
    /// Being active is also the permission to claim: TryClaim refuses while this group is hidden,
    /// so nothing is paid while the slices swing.
    /// </summary>
    private readonly Node _groupLeaderBoard = new Node("Reward").Hidden();
    private readonly Node _cakeGroup = new("Slices");
    private readonly Node _cakeNewParent = new Node("Hero").At(0, HeroRiseTo);
    /// <summary>
    /// Switched off by SwingPiece while the slices gather, and on again by ShowReward or
    /// OpenEndless.
    /// </summary>
    private readonly Node _cakeParent = new("Cake");
    private readonly Node _newcakePosition = new("Preview");
    private readonly Image _infiniteGroup = Kit.Picture(Pictures.Infinity, 420).Hidden();
    private readonly Caption _nameCake = Kit.Title(size: 76).Sized(900, 110);
    private readonly Caption _nameSlices = Kit.Title(size: 76).Sized(900, 110);
    private readonly Caption _coinRewardText = Kit.Title(size: 120).Sized(360, 150).Aligned(TextAlign.Left);
    private readonly Tag _leaderBoardRewardText = Kit.Tag(tone: Tone.Cocoa).Sized(340, 70);
    private readonly Image _coinPile = Kit.Picture(Pictures.CoinPiles[2], 170);
    private readonly MultiplierBar _arrow = new();
    private readonly Tag _txtBonus = Kit.Sticker(tone: Tone.Strawberry);
    private readonly List<SceneObject> _listObjectCake = [];
    /// <summary>
    /// These three stay null until Build has run, and the loading methods use them without a check.
    /// </summary>
    private ModelView _piecesView = null!;
    private ModelView _cakeView = null!;
    private SkipTicketButton _offer = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _arrow.Changed += ShowMultiplier;
        _piecesView = CakeView().With(_cakeGroup);
        _cakeView = CakeView().With(_newcakePosition);
        return new Node("Content").With(Glow(), _groupNewCake.With(SlicesPhase()), _groupLeaderBoard.With(RewardPhase()));
    }

    // The cake turns, and its slices gather, in a box much larger than the cake, which reaches under the ribbon and the name.
    private static ModelView CakeView() =>
        new ModelView(ViewSpan, ViewPitch) { Target = new Vector3(0, 0.1f, 0), Detail = 1.2f }.Sized(ViewSize).OverlayingAnything();

    private static Image Glow() => new Image(Skins.Glow) { Color = Theme.Honey.WithAlpha(0.3f) }.Sized(1500).At(0, HeroRiseTo);

    private IEnumerable<SceneObject> SlicesPhase() =>
    [
        Kit.Rays(1150).At(0, HeroRiseTo),
        _piecesView.At(0, HeroRiseTo),
        new Twinkles(radius: 380).At(0, HeroRiseTo),
        Kit.Ribbon("new_cake").At(0, 640),
        _nameSlices.At(0, -20),
    ];

    /// <summary>
    /// Fills the list that serves both as the group's children and as the pop-in order. The hero
    /// must stay first, because PopInDecorations starts it without a delay; the other seven follow
    /// by index, from 0.2 s for the ribbon to 0.8 s for the claim button. A second call would
    /// append them again.
    /// </summary>
    private IEnumerable<SceneObject> RewardPhase()
    {
        _offer = Kit.AdOrTicket(onAd: GetX2CoinPress, onTicket: GetSkipX2CoinPress).Sized(620, 170);
        _offer.Named("Multiply").With(_txtBonus.Sized(150).At(300, 70));
        var claim = Kit.Pressable("Claim", OnClose, Kit.Title("claim", size: 50).Fill()).Sized(560, Theme.LeastTarget);

        _listObjectCake.AddRange(
        [
            _cakeNewParent.With(Kit.Rays(1050), _cakeParent.With(_cakeView), _infiniteGroup, new Twinkles(radius: 350)),
            Kit.Ribbon("new_cake").At(0, 640),
            _nameCake.At(0, -20),
            _leaderBoardRewardText.At(0, -105),
            Kit.Row(spacing: 10, _coinPile, _coinRewardText).At(20, -230),
            _arrow.At(0, -400),
            _offer.At(0, -595),
            claim.At(0, -755),
        ]);
        return _listObjectCake;
    }
}

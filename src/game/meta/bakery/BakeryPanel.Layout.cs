/*
 * Builds the bakery's node tree once, in the constructor, and holds the parts that the panel's
 * other methods later change. The slots and shelf grids start empty: the first LoadSlot fills the
 * slots, then has Stock fill the grids from the catalogue. Presses lead back out through
 * ApplySelect, SaveCake, Undo, OnShowTutorial and ShowWarning.
 */
namespace SixthSlice.Game.Meta.Bakery;

public sealed partial class BakeryPanel
{
    private const float SlotsY = -150;
    private const float ButtonsY = -375;
    /// <summary>
    /// An inset measured down from the top, unlike the negative offsets above. The save button ends
    /// at 375 + 130 / 2 = 440, so the shelves start 25 below it.
    /// </summary>
    private const float ShelvesTop = 465;

    // The heading rides high in the card and the slots low, so that the "new" marks on the slots clear the heading.
    private const float InPlayHeadingY = -30;
    private const float InPlaySlotsY = -34;
    private const float SaveWidth = 440;
    private const float SaveHeight = 130;

    /// <summary>
    /// The index is the group number: GroupOf clamps cake_type to this range, and SpecialGroup
    /// relies on the special title standing at 2.
    /// </summary>
    private static readonly string[] GroupTitles = ["bakery_classic", "bakery_fancy", "bakery_special"];

    private readonly BakeryCurrent[] _listCurrent;
    private readonly Node[] _listparent;
    private readonly List<FloorBakeryItem> _listFloor = [];
    /// <summary>
    /// Index 0 is the face while changes wait to be saved, 1 the face while there are none.
    /// </summary>
    private readonly Sprite[] _sprVideo = [Skins.Button(Tone.Pistachio), Skins.Button(Tone.Stone)];
    private readonly Image _imgVideo;
    private readonly Node _shinySave;
    // The warning hangs under the save button and points up at it.
    private readonly Bubble _objWarning = Kit.Bubble("bakery_warning", pointsUp: true);
    private readonly ButtonCustom _btnGray;
    private readonly Caption _priceSave = Kit.Title("save", size: 56);

    /// <summary>Lays out the page: the slots in play at the top, the buttons under them, and the shelves below.</summary>
    public BakeryPanel()
    {
        // Each slot's lambda captures its own index, which is also its place in _currentCakes.
        _listCurrent = [.. Enumerable.Range(0, GameConstant.MAX_SLOT_CAKE).Select(slot => new BakeryCurrent(() => ApplySelect(slot)).Named($"Slot_{slot}"))];
        _listparent = [.. GroupTitles.Select(_ => new GridLayout(2, new Vector2(FloorBakeryItem.Width, FloorBakeryItem.Height), new Vector2(20, 0)) { FitsContent = true }.Node)];
        _imgVideo = new Image(_sprVideo[1]).Fill();
        _shinySave = new Node("Shine").With(
            Kit.Picture(Skins.Sparkle, 70).At(-180, 40).And(new ScaleAnimation { EndValue = new Vector3(0.4f), Duration = 0.6f }),
            Kit.Picture(Skins.Sparkle, 50).At(190, -30).And(new ScaleAnimation { EndValue = new Vector3(0.3f), Duration = 0.45f })).Hidden();
        // While saving is locked its grey face lies over the whole of the button's own.
        _btnGray = Kit.Pressable("SaveLocked", ShowWarning,
            new Image(Skins.Button(Tone.Stone)).Fill(),
            Kit.Title("save", size: 56).Fill(left: 40, top: 4, right: 100, bottom: 16),
            Kit.Picture(Icons.Lock, 76).Pinned(Anchor.Right, -56, 8)).Fill().Overlaying().Hidden();

        // _btnGray comes last, above the face, caption and sparkles, so that while it is active a
        // press leads to ShowWarning and not to SaveCake.
        var save = Kit.Pressable("Save", SaveCake, _imgVideo, _priceSave.Fill(left: 30, top: 4, right: 30, bottom: 16), _shinySave, _btnGray)
            .Sized(SaveWidth, SaveHeight);
        // The warning is added last so that the shelves do not cover it; it hangs at -375 - 65 -
        // 12 = -452, which is 12 below the button.
        this.Fill().With(
            new Image(Skins.Tile(Tone.Cream)).Across(Anchor.Top, SlotsY - 10, 300, margin: 20).With(
                Kit.Heading("bakery_in_play", size: 40).Pinned(Anchor.Top, 0, InPlayHeadingY),
                Kit.Row(8, _listCurrent).At(0, InPlaySlotsY)),
            Kit.RoundButton("Undo", Signs.Retry, Undo, Tone.Sky).Pinned(Anchor.Top, -340, ButtonsY),
            save.Pinned(Anchor.Top, 0, ButtonsY),
            Kit.RoundButton("Help", Signs.Question, OnShowTutorial, Tone.Honey).Pinned(Anchor.Top, 340, ButtonsY),
            new Image(Skins.Tile(Tone.Cream)) { Alpha = 0.82f }.Fill(left: 14, top: ShelvesTop - 10, right: 14, bottom: 6),
            new ScrollView(Axis.Vertical, Kit.Column(10, Shelves())).Named("Shelves").Fill(left: 0, top: ShelvesTop, right: 0, bottom: 10),
            _objWarning.Pinned(Anchor.Top, 0, ButtonsY - SaveHeight / 2 - 12).Hidden());
    }

    private IEnumerable<SceneObject> Shelves()
    {
        // Pairs each title with the grid of the same index, so _listparent must be filled before
        // this runs.
        foreach (var (group, title) in GroupTitles.Index())
        {
            yield return Kit.Title(title, size: 52).Sized(1000, 90);
            yield return _listparent[group];
        }

        yield return Kit.Box(1000, 40);
    }
}

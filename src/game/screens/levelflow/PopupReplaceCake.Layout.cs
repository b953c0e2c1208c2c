namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupReplaceCake
{
    private const int Slots = 6;
    // The chosen slot's frame reaches half the gap towards its neighbours, and no further.
    private const float SlotGap = 14;
    private const float SlotPitch = BakeryCurrent.Width + SlotGap;

    private static readonly PopupTemplate<PopupReplaceCake> Template =
        new("Prefabs/Popups/PopupReplaceCake/PopupReplaceCake", () => CanvasPopup5);

    private readonly Node _objGrid = new Node("Slots").Pinned(Anchor.Bottom, y: 440);
    private readonly Node _objTitle = new Node("Title").Pinned(Anchor.Top, y: -150);
    private readonly Node _objEliminated = new Node("Notice").Pinned(Anchor.Top, y: -220).Hidden();
    private readonly Caption _txtEliminated = Kit.Announcement(size: 60);
    private readonly Image _leavingMark = Kit.Picture(Skins.Disc(Tone.Cherry), 70).Pinned(Anchor.TopRight, -4, -4).Overlaying()
        .With(Kit.Picture(Signs.Cross, 54));
    private readonly Image _selectFrame =
        new Image(Skins.Rounded) { Color = Theme.Honey }.Sized(BakeryCurrent.Width + SlotGap, BakeryCurrent.Height + SlotGap);
    // The tick sits on the lower corner of the chosen slot.
    private readonly Image _selectTick = Kit.Picture(Skins.Disc(Tone.Pistachio), 60)
        .At(BakeryCurrent.Width / 2 - 12, 12 - BakeryCurrent.Height / 2).Overlaying().With(Kit.Picture(Signs.Tick, 46));
    private BakeryCurrent[] _currents = [];
    private ButtonCustom[] _slots = [];

    private static float SlotX(int index) => (index - (Slots - 1) / 2f) * SlotPitch;
    private FaceButton _objbutton = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // The six are the kinds that were in play; the bakery's mark of a kind not yet looked at would tag them all "new".
        _currents = [.. Enumerable.Range(0, Slots).Select(_ => new BakeryCurrent(marksNew: false))];
        _slots = [.. _currents.Select((current, index) => Kit.Pressable($"Slot{index}", () => SelectCake(index), current.Fill())
            .Sized(BakeryCurrent.Width, BakeryCurrent.Height))];
        foreach (var slot in _slots)
            _objGrid.AddChild(slot);

        _objbutton = Kit.Button("confirm", SaveCake, icon: Signs.Tick).Named("Confirm").Pinned(Anchor.Bottom, y: 250);
        return new Node("Content").Fill().With(
            _objTitle.With(Kit.Ribbon("replace_cake"), Kit.Announcement("replace_cake_content", size: 44).At(0, -150)),
            _objEliminated.With(_txtEliminated),
            _objGrid,
            _objbutton);
    }
}

namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupReplaceCake
{
    private const int Slots = 6;
    private const float SlotPitch = CakeChoice.Side + 10;

    private static readonly PopupTemplate<PopupReplaceCake> Template =
        new("Prefabs/Popups/PopupReplaceCake/PopupReplaceCake", () => CanvasPopup5);

    private readonly Node _objGrid = new Node("Slots").Pinned(Anchor.Bottom, y: 440);
    private readonly Node _objTitle = new Node("Title").Pinned(Anchor.Top, y: -150);
    private readonly Node _objEliminated = new Node("Notice").Pinned(Anchor.Top, y: -220).Hidden();
    private readonly Caption _txtEliminated = Kit.Announcement(size: 60);
    private CakeChoice[] _currents = [];

    private static float SlotX(int index) => (index - (Slots - 1) / 2f) * SlotPitch;
    private FaceButton _objbutton = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _currents = [.. Enumerable.Range(0, Slots).Select(index => new CakeChoice(() => SelectCake(index)).Named($"Slot{index}"))];
        foreach (var current in _currents)
            _objGrid.AddChild(current);

        // The driver's way past a choice that has no close: keeping the kind that was put forward.
        _objbutton = Kit.Button("confirm", SaveCake, icon: Signs.Tick).Named("Decline").Pinned(Anchor.Bottom, y: 250);
        return new Node("Content").Fill().With(
            _objTitle.With(Kit.Ribbon("replace_cake"), Kit.Announcement("replace_cake_content", size: 44).At(0, -150)),
            _objEliminated.With(_txtEliminated),
            _objGrid,
            _objbutton);
    }
}

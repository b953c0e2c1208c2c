namespace SixthSlice.Game.Board.Scene;

/// <summary>The counter in front of the table, where the waiting plates slide in.</summary>
public sealed partial class ServingCounter : Component
{
    /// <summary>The local x of the middle slot, by which a double plate tells which way to move over.</summary>
    public const float MiddleSlotX = 1;

    /// <summary>Where the front of the waiting plates lies along z.</summary>
    public const float NearestZ = SlotZ - 0.72f;

    private const int SlotCount = 3;
    private const float SlotZ = -4.8f;
    private const float SlotSpacing = 1.84f;
    private const float SlotScale = 0.88f;
    private const float SlideDistance = 6.5f;
    private const float SlideSeconds = 0.42f;
    private const float SlideStagger = 0.09f;

    // How high the plates that wait stand over the counter, and how far they reach to its front and back.
    private const float PlateHeight = 0.9f;
    private const float PlateReach = 0.9f;

    private readonly Animator _animSub = new();
    private readonly Clip _run;

    /// <summary>Makes the counter in the look of a table.</summary>
    public ServingCounter(TableSkin skin)
    {
        Slots = [.. Enumerable.Range(0, SlotCount).Select(slot => new Node("Slot").At(MiddleSlotX + OffsetOf(slot), 0, 0).Scaled(SlotScale))];
        var trays = Slots.Select(slot => new Node("Tray").At(-MiddleSlotX, 0, SlotZ).With(slot)).ToArray();
        _run = SlideIn(trays);
        this.And(_animSub).And(new KeepsToastClear(ScreenArea)).With(Furniture(skin)).With(trays);
    }

    /// <summary>The anchors of the waiting plates, from left to right; each holds a plate or nothing.</summary>
    public IReadOnlyList<Node> Slots { get; }

    /// <summary>Whether a deal slides in as one; a board whose plates come in by themselves switches that off.</summary>
    public bool SlidesDealsIn { get; init; } = true;

    /// <summary>Whether a deal is still sliding in.</summary>
    public bool IsServing => _animSub.IsPlaying;

    /// <summary>Where in the world a slot is once its plate has arrived.</summary>
    public Vector3 RestingPlace(int slot) => Node.ToWorld(new Vector3(OffsetOf(slot), 0, SlotZ));

    /// <summary>Slides a new deal in from the right.</summary>
    public void Run()
    {
        if (SlidesDealsIn)
            _animSub.Play(_run);
    }

    // The counter and the plates that wait on it, as the camera sees them: a toast must not hide them.
    private Rect? ScreenArea() => KeepsToastClear.SeenBox(Node,
        new Vector3(-Width / 2, 0, SlotZ - PlateReach), new Vector3(Width / 2, PlateHeight, SlotZ + PlateReach));

    private static float OffsetOf(int slot) => (slot - (SlotCount - 1) / 2f) * SlotSpacing;

    private static Clip SlideIn(Node[] trays)
    {
        var clip = new Clip(SlideSeconds + SlideStagger * (trays.Length - 1));
        foreach (var (slot, tray) in trays.Index())
        {
            var start = SlideStagger * slot;
            clip.Track(
                away => tray.LocalPosition = new Vector3(away - MiddleSlotX, 0, SlotZ),
                (start, SlideDistance), (start + 0.7f * SlideSeconds, -0.14f), (start + SlideSeconds, 0));
        }
        return clip.Event(SlideStagger, () => Sounds.PlaySound(Sounds.Sfx_Get_New_Plate));
    }
}

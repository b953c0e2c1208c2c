namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>One of the six kinds in play as a button: the cake on its plate, less a slice, with a frame when chosen.</summary>
public sealed class CakeChoice : ButtonCustom
{
    /// <summary>The width and height of a choice.</summary>
    public const float Side = 156;

    private readonly Node _preview = new("Preview");
    private readonly Image _frame = new Image(Skins.Rounded) { Color = Theme.Honey }.Sized(Side + 20).Hidden();
    private readonly Tag _new = Kit.Tag("new", Tone.Strawberry).Sized(104, 46).Pinned(Anchor.Top, y: 10).Hidden();
    private readonly Image _tick = Kit.Picture(Skins.Disc(Tone.Pistachio), 56).Pinned(Anchor.TopRight, -6, -6).Hidden();

    private readonly Image _leaving = Kit.Picture(Skins.Disc(Tone.Cherry), 64).Pinned(Anchor.TopRight, -6, -6).Hidden()
        .With(Kit.Picture(Signs.Cross, 50));

    /// <summary>Makes an empty choice.</summary>
    public CakeChoice(Action onClick) : base(onClick)
    {
        var view = new ModelView(span: 1.05f, pitch: 42) { Target = new Vector3(0, 0.1f, 0), Detail = 1.2f }.Sized(Side - 12);
        this.Sized(Side).With(
            _frame, Kit.Tile(Tone.Cream).Sized(Side), view.At(0, 4).With(_preview), _new, _tick.With(Kit.Picture(Signs.Tick, 44)), _leaving);
    }

    /// <summary>Shows a kind, and whether it is still new to the player.</summary>
    public void Init(int kind)
    {
        _preview.Child(0)?.Destroy();
        _preview.AddChild(CakeModels.WholeCake(kind, slices: GameConstant.MAX_SLOT_CAKE - 1).Turned(0, 165, 0));
        _new.SetActive(DataGameSave.data.NewCake.Contains(kind));
    }

    /// <summary>Marks the kind that leaves play, or takes the mark off.</summary>
    public void MarkLeaving(bool isLeaving) => _leaving.SetActive(isLeaving);

    /// <summary>Shows or hides the frame of the chosen kind.</summary>
    public void Select(bool IsSelect)
    {
        _frame.SetActive(IsSelect);
        _tick.SetActive(IsSelect);
    }
}

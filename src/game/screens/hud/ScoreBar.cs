namespace SixthSlice.Game.Screens.Hud;

/// <summary>The bar towards the next cake, with that cake on its end.</summary>
public sealed class ScoreBar : Component
{
    private const float Width = 700;
    private const float CakeTurn = 165;

    private readonly Image _infiniteObject = Kit.Picture(Pictures.Infinity, 104).At(0, 4).Hidden();

    /// <summary>Makes an empty bar.</summary>
    public ScoreBar()
    {
        // The box of the cake is kept close around it, so that it does not reach the entries below the bar.
        var view = new ModelView(span: 0.9f, pitch: 36) { Target = new Vector3(0, 0.12f, 0) }.Sized(141).At(0, 8);
        this.With(Bar.Sized(Width, 74).At(-24, 0).With(
            Kit.Picture(Icons.Slice, 104).Pinned(Anchor.Left, x: 8, y: 3).Overlaying(),
            Kit.Picture(Skins.Disc(Tone.Strawberry), 132).Pinned(Anchor.Right, x: 6).Overlaying().With(view.With(CakePreview), _infiniteObject),
            GainAnchor.Pinned(Anchor.Right, x: -150, y: -16)));
    }

    /// <summary>The fill and the text.</summary>
    public ProgressBar Bar { get; } = Kit.Bar();

    /// <summary>What the model of the next cake stands on.</summary>
    public Node CakePreview { get; } = new("NextCake");

    /// <summary>Where gained score floats up.</summary>
    public Node GainAnchor { get; } = new("Gain");

    /// <summary>Shows the cake of a kind, or the endless sign for a negative one.</summary>
    public void ShowCake(int kind)
    {
        CakePreview.Child(0)?.Destroy();
        _infiniteObject.SetActive(kind < 0);
        if (kind < 0)
            return;
        var cake = CakePreview.AddChild(CakeModels.WholeCake(kind, slices: GameConstant.MAX_SLOT_CAKE - 1).Turned(0, CakeTurn, 0));
        cake.Tween().Scale(from: 0, to: 1, seconds: 0.35f).Ease(Ease.OutBack);
    }
}

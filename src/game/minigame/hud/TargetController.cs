namespace SixthSlice.Game.MiniGame.Hud;

/// <summary>One target of a level: the whole cake that three of its props make, and the triples still needed.</summary>
public sealed class TargetController : Component
{
    /// <summary>The width and height of a target widget.</summary>
    public const float Side = 150;

    private const float ShakeSeconds = 0.5f;
    private const float TickSeconds = 0.3f;
    private const float PulseSeconds = 0.15f;

    private readonly Node _parent = new("Anchor");
    private readonly ModelView _view = new ModelView(span: 2.3f, pitch: 38).Sized(Side);
    // The count, or the tick once none are needed, sits on the cake's corner as a badge does.
    private readonly Tag _txtAmount = Kit.Tag(tone: Tone.Strawberry).Sized(96, 58).At(44, -52).Overlaying();
    private readonly Image _tick = Kit.Picture(Signs.Tick, 76).At(44, -44).Overlaying().Hidden();
    private Tween? _tween;

    /// <summary>Makes an empty widget.</summary>
    public TargetController()
    {
        _txtAmount.Label.Style = Theme.Outlined(38);
        this.Named("Target").Sized(Side).With(
            Kit.Picture(Skins.Disc(Tone.Cream), Side - 8),
            _view.With(_parent),
            _txtAmount,
            _tick);
    }

    /// <summary>The anchor of the cake, which the tutorial points at.</summary>
    public Node Pos => Node;

    /// <summary>The triples still needed.</summary>
    public int Count { get; private set; }

    /// <summary>Shows the cake of an id, made of three centred copies of its prop.</summary>
    public void Show(int id)
    {
        foreach (var child in _parent.Children.ToList())
            child.Destroy();
        if (PropTemplates.Load(id) is not { } template)
            return;
        for (var third = 0; third < 3; third++)
        {
            var copy = template.Build();
            copy.SetStatic();
            copy.SetUpCenter(true);
            copy.Node.SetParent(_parent);
            copy.Node.LocalPosition = new Vector3(0, -0.3f, 0);
            copy.Node.LocalEuler = new Vector3(0, third * 120 + 20, 0);
        }
    }

    /// <summary>Shows the triples still needed, or the tick once none are.</summary>
    public void Init(int count)
    {
        Count = count;
        _view.Tween().ShakePosition(ShakeSeconds, new Vector3(10, 10, 0), vibrato: 10, randomness: 90);
        if (count <= 0)
        {
            _txtAmount.SetActive(false);
            _tick.SetActive(true);
            _tick.Tween().Scale(from: 0, to: 1, TickSeconds).Ease(Ease.OutBack);
            return;
        }
        _txtAmount.Saying($"x{count}");
        _tween?.Kill();
        _tween = _txtAmount.Tween().Sequence()
            .Then(_txtAmount.Tween().Scale(1.1f, PulseSeconds))
            .Then(_txtAmount.Tween().Scale(1, PulseSeconds));
    }
}

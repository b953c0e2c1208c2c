namespace SixthSlice.Game.Board.Tools;

/// <summary>The two hammers, the swing that they share, and the arrows that show the super hammer's reach.</summary>
internal sealed class HammerRig : Component
{
    private const float ArrowReach = 0.7f;

    private readonly Animator _animator = new();
    private readonly Node _wrist;
    private readonly MeshRenderer _hammer;
    private readonly MeshRenderer _supperHammer;
    private readonly Node _arrows;

    /// <summary>Left, up, right and down.</summary>
    private readonly Node[] _listArrow = [Arrow(-90), Arrow(0), Arrow(90), Arrow(180)];

    /// <summary>Makes the rig with both hammers put away.</summary>
    public HammerRig() => this.And(_animator).With(
        _arrows = new Node("Arrows").Hidden().With(_listArrow),
        _wrist = new Node("Wrist").With(_hammer = ToolModels.Hammer().Hidden(), _supperHammer = ToolModels.SuperHammer().Hidden()));

    /// <summary>Whether the hammer in hand is the super hammer.</summary>
    public bool IsSuper => _supperHammer.Node.IsActive;

    /// <summary>Swings a hammer at a point of the table.</summary>
    public void Strike(Vector3 target, bool isSuper)
    {
        Node.Position = target;
        _hammer.Node.IsActive = !isSuper;
        _supperHammer.Node.IsActive = _arrows.IsActive = isSuper;
        HideArrowsOffTheTable();
        _animator.Play(isSuper ? BreakHammer() : Break());
    }

    /// <summary>Hides the hammers.</summary>
    public void PutAway() => _hammer.Node.IsActive = _supperHammer.Node.IsActive = _arrows.IsActive = false;

    private static Node Arrow(float heading)
    {
        var at = Vector3.Transform(Vector3.UnitZ * ArrowReach, Angles.FromEuler(0, heading, 0));
        return new Node("Arrow").At(at).Turned(0, heading, 0).With(
            new SpriteRenderer(Signs.ArrowUp, width: 0.7f) { Color = Theme.Honey, IsOnTop = true }.At(0, 0.3f, 0).Turned(90, 0, 0));
    }

    private void HideArrowsOffTheTable()
    {
        _arrows.Scale = 1;
        _listArrow[0].IsActive = _listArrow[0].Position.X > -2;
        _listArrow[1].IsActive = _listArrow[1].Position.Z < 2;
        _listArrow[2].IsActive = _listArrow[2].Position.X < 1.5f;
        _listArrow[3].IsActive = _listArrow[3].Position.Z > -3.5f;
    }

    /// <summary>One quick wind-up and blow.</summary>
    private Clip Break() => new Clip(seconds: 1.15f)
        .Track(size => _wrist.Scale = size, (0, 0), (0.16f, 1.1f), (0.24f, 1), (0.92f, 1), (1.15f, 0))
        .Track(Swing, (0, 35), (0.2f, 30), (0.46f, -12), (0.52f, 10), (0.6f, 90), (0.72f, 62), (0.86f, 70), (1.15f, 30))
        .Event(0.6f, PowerUpAnimationEvent.OnHammer)
        .Event(1.15f, PowerUpAnimationEvent.OnOffHammer);

    /// <summary>Two taps to take aim, a long wind-up and the blow.</summary>
    private Clip BreakHammer() => new Clip(seconds: 3.2f)
        .Track(size => _wrist.Scale = size, (0, 0), (0.2f, 1.1f), (0.3f, 1), (1.4f, 1), (2.3f, 1.2f), (2.5f, 1), (3, 1), (3.2f, 0))
        .Track(
            Swing,
            (0, 30), (0.35f, 35), (0.55f, 76), (0.8f, 38), (1.05f, 76), (1.5f, 15), (2.25f, -24), (2.4f, -10), (2.5f, 90),
            (2.62f, 80), (2.9f, 62), (3.2f, 30))
        .Pose(time => _arrows.Scale = time < 2.5f ? MathF.Min(1, 4 * time) * (1 + 0.14f * float.SinPi(5 * time)) : 0)
        .Event(2.5f, PowerUpAnimationEvent.OnHammer)
        .Event(3.2f, PowerUpAnimationEvent.OnOffHammer);

    /// <summary>Upright at 0 degrees and on the plate at 90. The hand is always on the side nearer the middle of the table.</summary>
    private void Swing(float degrees)
    {
        var side = Node.Position.X > 0 ? -1 : 1;
        _wrist.LocalPosition = new Vector3(side * Measures.HammerReach, 0.5f, 0);
        _wrist.Angle = side * degrees;
    }
}

namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Makes its node bob up and down.</summary>
public sealed class WavyAnimation : SeesawAnimation
{
    private float _originY;

    /// <summary>Makes a quick, small bob.</summary>
    public WavyAnimation() => Duration = 0.5f;

    /// <summary>How far it rises.</summary>
    public float Offset { get; init; } = 5;

    /// <inheritdoc/>
    protected override void Start()
    {
        _originY = Node.AnchoredPosition.Y;
        base.Start();
    }

    /// <inheritdoc/>
    protected override Tween Out() => Tween().SlideY(_originY + Offset, Duration);

    /// <inheritdoc/>
    protected override Tween Back() => Tween().SlideY(_originY, Duration);
}

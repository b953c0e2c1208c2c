namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Stretches its node's rectangle now and then: it rests for three legs, takes a size, and bounces back.</summary>
public sealed class SizeAnimation : SeesawAnimation
{
    private Vector2 _startValue;

    /// <summary>The size that it stretches to.</summary>
    public Vector2 EndValue { get; init; } = new(100);

    /// <summary>The easing of the stretch.</summary>
    public Ease EaseStart { get; init; } = Ease.InBack;

    /// <summary>The easing of the way back.</summary>
    public Ease EaseEnd { get; init; } = Ease.OutBounce;

    /// <inheritdoc/>
    protected override void Awake() => _startValue = Node.Size;

    /// <inheritdoc/>
    protected override Tween Out() => Tween().Size(EndValue, Duration).Delay(3 * Duration).Ease(EaseStart);

    /// <inheritdoc/>
    protected override Tween Back() => Tween().Size(_startValue, Duration).Ease(EaseEnd);
}

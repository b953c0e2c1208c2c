namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Makes its node breathe.</summary>
public sealed class ScaleAnimation : SeesawAnimation
{
    private Vector3 _startValue;

    /// <summary>The scale at the end of a breath.</summary>
    public Vector3 EndValue { get; init; } = new(1.1f);

    /// <summary>The easing of both legs.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <inheritdoc/>
    protected override void Awake() => _startValue = Node.LocalScale;

    /// <inheritdoc/>
    protected override Tween Out() => Tween().Scale(EndValue, Duration).Ease(Ease);

    /// <inheritdoc/>
    protected override Tween Back() => Tween().Scale(_startValue, Duration).Ease(Ease);
}

namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Makes an image light up now and then: it rests for three legs, turns to a colour, and turns back.</summary>
public sealed class FadedAnimation(Image image) : SeesawAnimation
{
    private Color _startValue;

    /// <summary>The colour that it lights up in.</summary>
    public Color EndValue { get; init; } = Color.White;

    /// <inheritdoc/>
    protected override void Awake() => _startValue = image.Color;

    /// <inheritdoc/>
    protected override Tween Out() => image.Tween().Tint(EndValue, Duration).Delay(3 * Duration).Ease(Ease.OutQuart);

    /// <inheritdoc/>
    protected override Tween Back() => image.Tween().Tint(_startValue, Duration).Ease(Ease.InQuart);
}

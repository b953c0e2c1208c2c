namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Swings its node between two angles.</summary>
public sealed class HammerAnimation : SwingAnimation
{
    /// <summary>The stroke out.</summary>
    public Swing Forward { get; init; } = new(Angle: 90);

    /// <summary>The stroke back.</summary>
    public Swing Backward { get; init; } = new(Angle: 0);

    /// <inheritdoc/>
    protected override Swing Stroke(bool isForward) => isForward ? Forward : Backward;
}

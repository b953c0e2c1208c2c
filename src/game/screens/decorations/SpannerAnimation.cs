namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Works its node like a spanner on a nut: to and fro, with a quarter turn after every other stroke back.</summary>
public sealed class SpannerAnimation : SwingAnimation
{
    private int _countSpanner = 1;
    private bool _isTakingNewGrip;

    /// <summary>The stroke out, by its angle.</summary>
    public Swing Do { get; init; } = new(Angle: 45);

    /// <summary>The stroke back, which ends its angle past where the stroke out began.</summary>
    public Swing Undo { get; init; } = new(Angle: 0);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        _countSpanner = 1;
        _isTakingNewGrip = false;
    }

    /// <inheritdoc/>
    protected override Swing Stroke(bool isForward) =>
        isForward ? Do with { Angle = Node.Angle + Do.Angle } : Undo with { Angle = Node.Angle + Undo.Angle - Do.Angle };

    /// <inheritdoc/>
    protected override Swing? Interlude(bool wasForward)
    {
        _isTakingNewGrip = !wasForward && !_isTakingNewGrip && _countSpanner++ % 2 == 1;
        return _isTakingNewGrip ? new Swing(Node.Angle + 90, Duration: 0.1f, Undo.Ease) : null;
    }
}

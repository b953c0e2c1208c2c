namespace SixthSlice.Game.Screens.Decorations;

/// <summary>A decoration that swings its node to and fro while enabled. Enabled again, it goes on with the stroke it was in.</summary>
public abstract class SwingAnimation : Component
{
    private Quaternion _rotationOrigin;
    private bool _isForward = true;
    private Swing _swing;
    private float _from;
    private float _elapsed;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _rotationOrigin = Node.LocalRotation;
        Begin(Stroke(_isForward));
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Node.LocalRotation = _rotationOrigin;

    /// <inheritdoc/>
    protected override void Update()
    {
        _elapsed += Time.RealDelta;
        Node.Angle = _from + Angles.Delta(_from, _swing.Angle) * _swing.Ease.Apply(_elapsed / _swing.Duration);
        if (_elapsed >= _swing.Duration)
            Begin(Interlude(_isForward) ?? Stroke(_isForward = !_isForward));
    }

    /// <summary>The next stroke, with the angle at which it ends.</summary>
    protected abstract Swing Stroke(bool isForward);

    /// <summary>An extra move to make before the direction changes, if any.</summary>
    protected virtual Swing? Interlude(bool wasForward) => null;

    private void Begin(Swing swing) => (_swing, _from, _elapsed) = (swing, Node.Angle, 0);
}

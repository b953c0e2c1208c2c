namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Runs a number from one value to another, frame by frame, and then removes itself.</summary>
public sealed class QorTweenAction(Action<float> action, float from, float to, float duration, Curve? curve = null) : Component
{
    private float _currentTime;
    private bool _ignoreTimeScale;

    /// <summary>Runs when the end value has been applied.</summary>
    public Action? OnFinish { get; init; }

    /// <summary>Switches between game time and real time.</summary>
    public QorTweenAction IgnoreTimeScale(bool flag)
    {
        _ignoreTimeScale = flag;
        return this;
    }

    /// <inheritdoc/>
    protected override void Start() => action(from);

    /// <inheritdoc/>
    protected override void Update()
    {
        _currentTime += _ignoreTimeScale ? Time.RealDelta : Time.Delta;
        if (_currentTime < duration)
        {
            var t = _currentTime / duration;
            action(float.Lerp(from, to, curve?.Evaluate(t) ?? t));
            return;
        }
        action(to);
        OnFinish?.Invoke();
        Remove();
    }
}

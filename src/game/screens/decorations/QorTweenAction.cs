namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Runs a number from one value to another, frame by frame, and then removes itself.</summary>
public sealed class QorTweenAction(Action<float> action, float from, float to, float duration, Curve? curve = null) : Component
{
    private float _currentTime;
    private bool _ignoreTimeScale;

    /// <summary>Runs as the action starts, before the start value is applied.</summary>
    public Action? OnBegin { get; set; }

    /// <summary>Runs when the end value has been applied.</summary>
    public Action? OnFinish { get; set; }

    /// <summary>Runs when the action goes, whether it finished or its object was destroyed.</summary>
    public Action? OnGone { get; set; }

    /// <summary>The longest step that one frame may take, so that a long frame does not jump; at 0 or below there is none.</summary>
    public float ClampDeltaTime { get; set; } = -1;

    /// <summary>Puts an action on an object.</summary>
    public static QorTweenAction AddTweenAction(Node target, Action<float> action, float from, float to, float duration, Curve? curve = null) =>
        target.Add(new QorTweenAction(action, from, to, duration, curve));

    /// <summary>Switches between game time and real time.</summary>
    public QorTweenAction IgnoreTimeScale(bool flag)
    {
        _ignoreTimeScale = flag;
        return this;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        OnBegin?.Invoke();
        action(from);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var delta = _ignoreTimeScale ? Time.RealDelta : Time.Delta;
        if (ClampDeltaTime > 0)
        {
            if (delta < 0)
                return;
            delta = MathF.Min(delta, ClampDeltaTime);
        }
        if (delta == 0)
            return;

        _currentTime += delta;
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

    /// <inheritdoc/>
    protected override void OnDestroy() => OnGone?.Invoke();
}

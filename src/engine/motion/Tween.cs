namespace SixthSlice.Engine.Motion;

/// <summary>
/// A change over time. It runs on real time unless <see cref="Scaled"/>, goes on while its owner is inactive, and
/// ends silently with it.
/// </summary>
public abstract class Tween(float duration)
{
    /// <summary>The number of loops that never ends.</summary>
    public const int Forever = -1;

    private Ease _ease = Motion.Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private Loop _loop;
    private double _elapsed;
    private bool _isScaled;
    private bool _hasBegun;
    private bool _isAtEnd;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    /// <summary>Whether the tween has neither completed nor been killed.</summary>
    public bool IsActive => IsRunning && Owner is { IsDestroyed: false };

    /// <summary>While set, the tween stands still.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether the tween loops for ever.</summary>
    public bool IsEndless => _loops == Forever;

    /// <summary>The seconds from the start of the delay to the end of the last loop.</summary>
    public float TotalSeconds => IsEndless ? float.PositiveInfinity : _delay + Duration * _loops;

    internal SceneObject? Owner { get; set; }

    internal bool IsRunning { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>The seconds of one pass.</summary>
    private protected float Duration { get; set; } = duration;

    /// <summary>Follows an easing instead of the default, out-quad.</summary>
    public Tween Ease(Ease ease) => Set(ref _ease, ease);

    /// <summary>Follows a curve over its whole length.</summary>
    public Tween Ease(Curve curve) => Set(ref _curve, curve);

    /// <summary>Waits first; the start value is read when the wait ends.</summary>
    public Tween Delay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays <paramref name="count"/> passes, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, Loop loop = Loop.Restart) => Set(ref _loops, count < 0 ? Forever : count).Set(ref _loop, loop);

    /// <summary>Runs on game time, so that slow motion and ads affect it.</summary>
    public Tween Scaled() => Set(ref _isScaled, true);

    /// <summary>Calls back when the delay ends.</summary>
    public Tween OnStart(Action? action) => Set(ref _onStart, action);

    /// <summary>Calls back after every change.</summary>
    public Tween OnUpdate(Action? action) => Set(ref _onUpdate, action);

    /// <summary>Calls back at the end; never after a kill.</summary>
    public Tween OnComplete(Action? action) => Set(ref _onComplete, action);

    /// <summary>Stops where it is, without the completion.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsActive && !IsEndless)
            Seek(TotalSeconds);
    }

    /// <summary>Plays again from the first start value, even after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        if (Owner is { } owner)
            Tweens.Run(this, owner);
    }

    internal void Step()
    {
        if (IsActive && !IsPaused)
            Seek(_elapsed + (_isScaled ? Time.Delta : Time.RealDelta));
    }

    internal virtual void Rewind()
    {
        _elapsed = 0;
        _isAtEnd = false;
    }

    /// <summary>Shows the state at a time since the start of the delay; a sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        var wasUnderWay = _hasBegun && _elapsed > _delay;
        var wasAtEnd = _isAtEnd;
        var played = time - _delay;
        _elapsed = time;
        _isAtEnd = time >= TotalSeconds - Time.Tolerance;
        if ((played < -Time.Tolerance && !wasUnderWay) || (_isAtEnd && wasAtEnd))
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
            Begin();
        }
        ShowAt(Math.Max(played, 0));
        _onUpdate?.Invoke();

        if (_isAtEnd)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a share of one pass, after <paramref name="laps"/> incremental passes.</summary>
    private protected abstract void Show(float phase, int laps);

    /// <summary>Runs when a pass ends and the next starts from the beginning.</summary>
    private protected virtual void OnPass(int pass) { }

    private protected float Eased(float phase) => _curve?.Evaluate(phase * _curve.Length) ?? _ease.Apply(phase);

    private void ShowAt(double played)
    {
        var passes = Duration > 0 ? played / Duration : 0;
        var pass = _isAtEnd ? _loops - 1 : (int)passes;
        var phase = _isAtEnd ? 1 : (float)(passes - pass);
        if (_loop == Loop.Yoyo)
            phase = pass % 2 == 0 ? phase : 1 - phase;
        else
            OnPass(pass);
        Show(phase, _loop == Loop.Incremental ? pass : 0);
    }

    private void Finish()
    {
        // A tween inside a sequence has no owner; one that runs by itself may have been killed by its own update.
        if (Owner is not null && !IsRunning)
            return;
        IsRunning = false;
        _onComplete?.Invoke();
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}

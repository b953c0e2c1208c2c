namespace SixthSlice.Engine.Motion;

/// <summary>Tweens on one timeline. A tween is set up first and then handed over; from then on the sequence plays it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _items = [];
    private float _lastAppendedAt;
    private float _position;
    private int _pass;

    internal Sequence() : base(duration: 0) => Ease(Motion.Ease.Linear);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays a tween together with the last one added by <see cref="Then"/>.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    /// <summary>Lets time pass after everything so far.</summary>
    public Sequence Pause(float seconds) => Then(new DelayTween(seconds));

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Call(Action action) => Then(new DelayTween(0).OnComplete(action));

    /// <summary>Calls back at a time of the sequence.</summary>
    public Sequence Call(float at, Action action) => Insert(at, new DelayTween(0).OnComplete(action));

    /// <summary>Plays a tween from a time of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("An endless tween has no place in a sequence; loop the sequence.", nameof(tween));
        tween.Kill();
        tween.Owner = null;
        _items.Insert(_items.FindLastIndex(item => item.At <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
        _pass = 0;
    }

    private protected override void OnPass(int pass)
    {
        if (pass == _pass)
            return;
        _pass = pass;
        Show(phase: 1, laps: 0);
        RewindItems();
    }

    private protected override void Show(float phase, int laps)
    {
        var position = Eased(phase) * Duration;
        var isBackwards = position < _position;
        _position = position;
        for (var i = 0; i < _items.Count && (Owner is null || IsRunning); i++)
        {
            var (at, tween) = _items[isBackwards ? _items.Count - 1 - i : i];
            tween.Seek(position - at);
        }
    }

    private void RewindItems()
    {
        _position = 0;
        foreach (var (_, tween) in _items)
            tween.Rewind();
    }
}

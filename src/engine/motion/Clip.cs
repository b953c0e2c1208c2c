namespace SixthSlice.Engine.Motion;

/// <summary>An authored animation: tracks that pose things by time, and events on the way. An <see cref="Animator"/> plays it.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    /// <summary>The length of the clip.</summary>
    public float Seconds { get; } = seconds;

    /// <summary>Whether the clip starts again at its end.</summary>
    public bool Loops { get; } = loops;

    /// <summary>Drives a value through keys of (seconds, value).</summary>
    public Clip Track(Action<float> apply, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        return Pose(time => apply(curve.Evaluate(time)));
    }

    /// <summary>Poses anything from the seconds played.</summary>
    public Clip Pose(Action<float> atTime)
    {
        _tracks.Add(atTime);
        return this;
    }

    /// <summary>Calls back when the clip reaches a time. Events are added in the order of their times.</summary>
    public Clip Event(float time, Action action)
    {
        _events.Add((time, action));
        return this;
    }

    internal ReadOnlyList<(float Time, Action Action)> Events => new(_events);

    internal void Show(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }
}

namespace SixthSlice.Engine.Motion;

/// <summary>Plays one clip at a time, on game time. A clip given at construction starts anew at every activation.</summary>
public sealed class Animator(Clip? onEnable = null) : Component
{
    private Clip? _clip;
    private float _time;
    private int _nextEvent;

    /// <summary>Whether a clip is under way.</summary>
    public bool IsPlaying => _clip is not null;

    /// <summary>How fast clips play.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays a clip from its start.</summary>
    public void Play(Clip clip)
    {
        _clip = clip;
        _time = 0;
        _nextEvent = 0;
        clip.Show(0);
    }

    /// <summary>Leaves everything as it is posed now.</summary>
    public void Stop() => _clip = null;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (onEnable is not null)
            Play(onEnable);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_clip is not { } clip)
            return;
        _time += Time.Delta * Speed;
        clip.Show(MathF.Min(_time, clip.Seconds));

        // An event may stop this clip or start another.
        while (_clip == clip && _nextEvent < clip.Events.Count && HasReached(clip.Events[_nextEvent].Time))
            clip.Events[_nextEvent++].Action();
        if (_clip == clip && HasReached(clip.Seconds))
            EndPass(clip);
    }

    private bool HasReached(float time) => _time >= time - Time.Tolerance;

    private void EndPass(Clip clip)
    {
        _time -= clip.Seconds;
        _nextEvent = 0;
        if (!clip.Loops)
            Stop();
    }
}

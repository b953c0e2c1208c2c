namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Rocks its node by an angle and back; without <see cref="IsLoop"/> it turns on clockwise in steps of that angle.</summary>
public sealed class FloatAnimation : Component
{
    private const float Breath = 0.1f;

    private float _restAngle;
    private double _elapsed;

    /// <summary>The seconds of rest before the first step.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds of one step.</summary>
    public float Duration { get; init; } = 2;

    /// <summary>The degrees of one step.</summary>
    public float EndValue { get; init; } = 45;

    /// <summary>Whether it rocks instead of turning on.</summary>
    public bool IsLoop { get; init; } = true;

    /// <summary>The easing of the counter-clockwise step.</summary>
    public Ease EaseStart { get; init; } = Ease.Linear;

    /// <summary>The easing of the clockwise step.</summary>
    public Ease EaseNextstep { get; init; } = Ease.InQuart;

    /// <inheritdoc/>
    protected override void Start() => _restAngle = Node.Angle;

    /// <inheritdoc/>
    protected override void Update()
    {
        _elapsed += Time.RealDelta;
        var played = Math.Max(_elapsed - Delay, 0);
        var step = (int)(played / (Breath + Duration));
        var phase = (float)(played % (Breath + Duration) - Breath) / Duration;
        Node.Angle = _restAngle + EndValue * StepsTurned(step, phase);
    }

    private float StepsTurned(int step, float phase)
    {
        if (!IsLoop)
            return -step - EaseNextstep.Apply(phase);
        return step % 2 == 0 ? EaseStart.Apply(phase) : 1 - EaseNextstep.Apply(phase);
    }
}

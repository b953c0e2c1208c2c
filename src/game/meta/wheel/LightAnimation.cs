namespace SixthSlice.Game.Meta.Wheel;

/// <summary>
/// A ring of rim lights: an idle chase of the even and the odd lights, a white flash for a prize, and single flips that
/// the caller steps while the wheel slows down.
/// </summary>
public sealed class LightAnimation : Component
{
    private const float RewardStepSeconds = 0.1f;

    private readonly Image[] _listObject;
    private readonly Color[] _Listcolor;
    private Pattern _pattern;
    private double _nextStepAt;
    private bool _isEvenStep;

    /// <summary>Watches over the lights given, each keeping the colour it has now as its own.</summary>
    public LightAnimation(IReadOnlyList<Image> lights)
    {
        _listObject = [.. lights];
        _Listcolor = [.. lights.Select(light => light.Color)];
        this.With(_listObject);
    }

    private enum Pattern
    {
        None,
        Idle,
        Reward,
    }

    /// <summary>Seconds per step of the idle chase.</summary>
    public float TimeChange { get; set; } = 0.25f;

    /// <summary>Whether the last flip of <see cref="PlayStop"/> lit the lights.</summary>
    public bool IsLight { get; private set; }

    /// <summary>Starts the chase: the even lights in their own colours and the odd ones dark, then the reverse.</summary>
    public void PlayIdle() => Begin(Pattern.Idle);

    /// <summary>Flashes all the lights white every tenth of a second, starting dark.</summary>
    public void PlayReward() => Begin(Pattern.Reward);

    /// <summary>Stops any pattern and flips all the lights at once, white or dark.</summary>
    public void PlayStop()
    {
        _pattern = Pattern.None;
        IsLight = !IsLight;
        foreach (var light in _listObject)
            light.Color = IsLight ? Color.White : Color.Clear;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_pattern == Pattern.None || Time.RealNow < _nextStepAt)
            return;
        Step();
    }

    private void Begin(Pattern pattern)
    {
        _pattern = pattern;
        _isEvenStep = true;
        Step();
    }

    private void Step()
    {
        for (var i = 0; i < _listObject.Length; i++)
        {
            _listObject[i].Color = _pattern == Pattern.Idle
                ? (i % 2 == 0) == _isEvenStep ? _Listcolor[i] : Color.Clear
                : _isEvenStep ? Color.Clear : Color.White;
        }

        _isEvenStep = !_isEvenStep;
        _nextStepAt = Time.RealNow + (_pattern == Pattern.Idle ? TimeChange : RewardStepSeconds);
    }
}

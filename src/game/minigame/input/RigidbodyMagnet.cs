namespace SixthSlice.Game.MiniGame.Input;

/// <summary>A ball that draws every body inside it towards its middle, by the same law as the gathering of the pile.</summary>
public sealed class RigidbodyMagnet : Component
{
    private readonly List<Rigidbody> _caughtRigidbodies = [];
    private readonly TriggerVolume _trigger;

    /// <summary>Makes a magnet of a radius.</summary>
    public RigidbodyMagnet(float radius)
    {
        _trigger = new TriggerVolume(radius);
        _trigger.Entered += body =>
        {
            if (!_caughtRigidbodies.Contains(body))
                _caughtRigidbodies.Add(body);
        };
        _trigger.Exited += body => _caughtRigidbodies.Remove(body);
        this.And(_trigger);
    }

    /// <summary>How hard it draws: the share of the offset covered each second, over the length of a step.</summary>
    public float MagnetForce { get; set; } = 100;

    /// <summary>The bodies inside it.</summary>
    public IReadOnlyList<Rigidbody> Caught => _caughtRigidbodies;

    /// <inheritdoc/>
    protected override void OnEnable() => Simulation.Stepping += Draw;

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Simulation.Stepping -= Draw;
        _caughtRigidbodies.Clear();
    }

    private void Draw(float step)
    {
        var center = Node.Position;
        foreach (var body in _caughtRigidbodies)
            body.Velocity = step * MagnetForce * (center - body.Position);
    }
}

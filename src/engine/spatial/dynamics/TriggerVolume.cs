namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>A ball that bodies pass through, and that says when one comes in and when it leaves.</summary>
public sealed class TriggerVolume(float radius) : Component
{
    private readonly HashSet<Rigidbody> _inside = [];

    /// <summary>Raised when a body's middle comes inside.</summary>
    public event Action<Rigidbody>? Entered;

    /// <summary>Raised when a body inside leaves, or stops being simulated.</summary>
    public event Action<Rigidbody>? Exited;

    /// <summary>The radius in the node's space.</summary>
    public float Radius { get; set; } = radius;

    internal void Sense(IReadOnlyList<Rigidbody> bodies)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var reach = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var center = Node.Position;
        foreach (var body in bodies)
        {
            var isInside = Vector3.Distance(body.Position, center) <= reach;
            if (isInside && _inside.Add(body))
                Entered?.Invoke(body);
            else if (!isInside && _inside.Remove(body))
                Exited?.Invoke(body);
        }
    }

    internal void Forget(Rigidbody body)
    {
        if (_inside.Remove(body))
            Exited?.Invoke(body);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Simulation.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Simulation.Remove(this);
        _inside.Clear();
    }
}

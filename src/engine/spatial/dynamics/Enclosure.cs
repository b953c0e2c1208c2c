namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>
/// The inside of a ball or a box on its node, which no dynamic body can leave, however fast it goes: after every step
/// a body beyond it is put back and loses the speed that carried it out. It grows and shrinks with its node.
/// </summary>
public sealed class Enclosure : Component
{
    private const float Bounce = 0.3f;

    private readonly Vector3 _halfSize;
    private readonly float _radius;

    private Enclosure(float radius, Vector3 halfSize) => (_radius, _halfSize) = (radius, halfSize);

    /// <summary>The inside of a ball of a radius in its node's space.</summary>
    public static Enclosure Ball(float radius) => new(radius, Vector3.Zero);

    /// <summary>The inside of an upright box of the whole extents in its node's space.</summary>
    public static Enclosure Box(Vector3 size) => new(0, size / 2);

    internal void Hold(Rigidbody body)
    {
        if (body.Motion != BodyMotion.Dynamic)
            return;
        var center = Node.Position;
        var scale = Vector3.Abs(Node.WorldScale);
        var offset = body.Position - center;
        if (_radius > 0)
            HoldInBall(body, center, offset, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        else
            HoldInBox(body, center, offset, _halfSize * scale);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Simulation.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Simulation.Remove(this);

    private static void HoldInBall(Rigidbody body, Vector3 center, Vector3 offset, float radius)
    {
        var room = MathF.Max(0, radius - body.Reach);
        var distance = offset.Length();
        if (distance <= room)
            return;
        var outwards = offset / distance;
        var velocity = body.Velocity;
        var away = Vector3.Dot(velocity, outwards);
        body.Place(center + outwards * room, away > 0 ? velocity - (1 + Bounce) * away * outwards : velocity);
    }

    private static void HoldInBox(Rigidbody body, Vector3 center, Vector3 offset, Vector3 halfSize)
    {
        var room = Vector3.Max(Vector3.Zero, halfSize - new Vector3(body.Reach));
        var held = Vector3.Clamp(offset, -room, room);
        if (held == offset)
            return;
        var velocity = body.Velocity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (held[axis] != offset[axis] && MathF.Sign(velocity[axis]) == MathF.Sign(offset[axis]))
                velocity[axis] *= -Bounce;
        }
        body.Place(center + held, velocity);
    }
}

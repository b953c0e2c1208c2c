using Jitter2.Dynamics;

namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>
/// A solid body on its node. A dynamic body moves its node; a kinematic or static one follows it, also when a parent
/// moves it. The body is made when the node becomes active, at the node's pose and scale, and goes when it deactivates.
/// </summary>
public sealed class Rigidbody(BodyShape shape, BodyMotion motion = BodyMotion.Dynamic) : Component
{
    // Two bodies made at one point have no side to part to; a hair's offset gives them one.
    private const float Nudge = 1e-3f;

    private RigidBody? _body;

    // The body while it moves of itself; a kinematic or static body has no velocity of its own.
    private RigidBody? Moving => Motion == BodyMotion.Dynamic ? _body : null;

    /// <summary>The form of the body.</summary>
    public BodyShape Shape { get; } = shape;

    /// <summary>How the body takes part in the simulation.</summary>
    public BodyMotion Motion
    {
        get;
        set
        {
            field = value;
            ApplyMotion();
        }
    } = motion;

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            _body?.AffectedByGravity = value;
        }
    }

    /// <summary>The mass, which pushes are divided by.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How much of its speed the body loses in a step, moving and turning.</summary>
    public (float Linear, float Angular) Damping { get; set; } = (0.02f, 0.05f);

    /// <summary>The velocity in the world; a body that does not move has none.</summary>
    public Vector3 Velocity
    {
        get => Moving?.Velocity.ToEngine() ?? Vector3.Zero;
        set
        {
            if (Moving is not { } body)
                return;
            body.Velocity = value.ToJitter();
            body.SetActivationState(true);
        }
    }

    /// <summary>The turning speed in radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving?.AngularVelocity.ToEngine() ?? Vector3.Zero;
        set
        {
            if (Moving is not { } body)
                return;
            body.AngularVelocity = value.ToJitter();
            body.SetActivationState(true);
        }
    }

    /// <summary>Where the body is in the world: its centre of mass, which is its node's origin.</summary>
    public Vector3 Position => _body?.Position.ToEngine() ?? Node.Position;

    /// <summary>How far the body reaches from its middle.</summary>
    public float Reach { get; private set; }

    /// <summary>Whether the body has come to rest and sleeps.</summary>
    public bool IsAsleep => _body is { IsActive: false };

    /// <summary>Gives a dynamic body the push of one <see cref="Simulation.PushStep"/>; others ignore it.</summary>
    public void Push(Vector3 force) => Velocity += force * Simulation.PushStep / Mass;

    /// <summary>Moves the body to its node at once, as after the node was placed by hand.</summary>
    public void Teleport()
    {
        if (_body is null)
            return;
        _body.Position = Node.Position.ToJitter();
        _body.Orientation = Node.Rotation.ToJitter();
    }

    internal void BeforeStep()
    {
        if (_body is null)
            return;
        _body.Damping = Damping;
        if (Motion == BodyMotion.Dynamic)
            return;

        // Setting a pose wakes what touches the body and drops its contacts, so only a pose that moved is set.
        var (position, rotation) = (Node.Position, Node.Rotation);
        if (position != _body.Position.ToEngine() || rotation != _body.Orientation.ToEngine())
            Teleport();
        if (Motion == BodyMotion.Static || _body.Velocity == default && _body.AngularVelocity == default)
            return;
        _body.Velocity = default;
        _body.AngularVelocity = default;
    }

    internal void AfterStep()
    {
        if (Moving is not { } body)
            return;
        Node.Position = body.Position.ToEngine();
        Node.Rotation = Quaternion.Normalize(body.Orientation.ToEngine());
    }

    internal void Place(Vector3 position, Vector3 velocity)
    {
        if (_body is null)
            return;
        _body.Position = position.ToJitter();
        _body.Velocity = velocity.ToJitter();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var scale = Node.WorldScale;
        Reach = Shape.Reach(MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))));
        _body = Simulation.World.CreateRigidBody();
        _body.AddShapes(Shape.Make(scale));
        _body.SetMassInertia(Mass);
        _body.Position = (Node.Position + Dice.OnSphere() * Nudge).ToJitter();
        _body.Orientation = Node.Rotation.ToJitter();
        _body.Friction = 0.6f;
        _body.Restitution = 0.1f;
        _body.AffectedByGravity = UseGravity;
        _body.Tag = this;
        ApplyMotion();
        Simulation.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Simulation.Remove(this);
        if (_body is { IsValid: true } body && !Simulation.World.IsDisposed)
            Simulation.World.Remove(body);
        _body = null;
    }

    private void ApplyMotion()
    {
        if (_body is null)
            return;
        _body.MotionType = Motion switch
        {
            BodyMotion.Static => MotionType.Static,
            BodyMotion.Kinematic => MotionType.Kinematic,
            _ => MotionType.Dynamic,
        };
        if (Motion == BodyMotion.Dynamic)
        {
            Teleport();
            _body.SetMassInertia(Mass);
            _body.SetActivationState(true);
        }
        else if (Motion == BodyMotion.Kinematic)
        {
            _body.Velocity = default;
            _body.AngularVelocity = default;
        }
    }
}

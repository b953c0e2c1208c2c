namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// The model of a prop with its solid body and its highlight, which hears the pointer's gestures and decides, with its
/// <see cref="PropController"/>, whether they make a pick.
/// </summary>
public sealed partial class PropRender : Component
{
    private const float PressedScale = 1.2f;
    private const float ScaleSeconds = 0.15f;
    private const float DragThreshold = 25;
    private const float SlideThreshold = 5;

    private static readonly Color OutlineColor = Color.White;

    private readonly Node _model;
    private readonly MeshRenderer[] _meshes;
    private readonly MeshCollider _collider;
    private readonly Rigidbody _rigidbody;
    private PropController? _controller;
    private Vector3 _oriScale;
    private Vector2 _posDown;
    private Tween? _tween;

    /// <summary>Makes the model of a prop id.</summary>
    public PropRender(int id)
    {
        Id = id;
        _model = PropModels.Model(id);
        _meshes = [.. _model.GetAllInChildren<MeshRenderer>()];
        // The tap takes the prop whose very surface is seen under the finger, and the body rests where the model does.
        _collider = new MeshCollider(_meshes.Single());
        _rigidbody = new Rigidbody(PropModels.Body(id)) { Damping = (0.04f, 0.08f) };
        this.Named($"Prop {id}").OnLayer(PropTemplates.Layer).And(_collider).And(_rigidbody).With(_model);
        SetUpCenter(false);
    }

    /// <summary>The prop id that the model shows.</summary>
    public int Id { get; }

    /// <summary>The solid body.</summary>
    public Rigidbody Body => _rigidbody;

    /// <summary>Whether the prop sits in the tray.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Whether its outline stays on, as the tutorial's highlight.</summary>
    public bool IsHint { get; set; }

    /// <summary>Whether taps on it are accepted.</summary>
    public bool IsCanPick { get; set; } = true;

    /// <summary>Where the holder of a prop sits in a slot of the tray.</summary>
    public static Vector3 PosDefault { get; } = new(0, -0.55f, 0);

    /// <summary>How the holder of a prop is turned in a slot: its point away from the player, its top towards the camera.</summary>
    public static Vector3 RotateDefault { get; } = new(-30, 160, 0);

    /// <summary>Takes the prop for a holder, as fresh as a new one: pickable, unarmed, without outline, at its full size.</summary>
    public void Init(PropController controller)
    {
        if (_oriScale == Vector3.Zero)
            _oriScale = Node.LocalScale;
        _collider.RestScale = _oriScale;
        _tween?.Kill();
        _tween = null;
        Node.LocalScale = _oriScale;
        IsSelected = false;
        IsHint = false;
        IsCanPick = true;
        ShowOutline(false);
        _collider.IsEnabled = true;
        _rigidbody.IsEnabled = true;
        _rigidbody.UseGravity = false;
        _rigidbody.Motion = BodyMotion.Dynamic;
        _rigidbody.Teleport();
        _controller = controller;
        SetUpCenter(false);
    }

    /// <summary>As <see cref="Init"/>, for a prop that falls.</summary>
    public void InitGravity(PropController controller)
    {
        Init(controller);
        _rigidbody.UseGravity = true;
    }

    /// <summary>Puts the model about the origin, as a part of a whole cake, or back about the prop's middle.</summary>
    public void SetUpCenter(bool isCentred) =>
        _model.LocalPosition = isCentred ? PropModels.Centred(Id) : PropModels.OffCentre(Id);

    /// <summary>Freezes the body where it is.</summary>
    public void OnCompleteInit() => _rigidbody.Motion = BodyMotion.Kinematic;

    /// <summary>
    /// Sets the velocity that pulls the prop towards a point, <paramref name="factor"/> times the offset each second,
    /// and turns its top outwards and towards the viewer meanwhile, so that the heap gathers as props lying on one
    /// another, each showing its face to the camera, and not as slices that stand on edge and look like strips.
    /// </summary>
    /// <param name="viewer">The way from the pile towards the camera, or zero.</param>
    public void OnMove(Vector3 center, float factor, float step, Vector3 viewer)
    {
        var offset = center - _rigidbody.Position;
        _rigidbody.Velocity = step * factor * offset;
        if (offset.LengthSquared() <= 1e-6f)
            return;
        var facing = FacingViewer * viewer - Vector3.Normalize(offset);
        if (facing.LengthSquared() > 1e-6f)
            _rigidbody.AngularVelocity = TurnTowards(Vector3.Normalize(facing));
    }

    // How much a gathering prop turns its top towards the camera, against one for turning it outwards.
    private const float FacingViewer = 1;

    // A prop turns its top towards a way at this many times the angle between them each second.
    private const float Righting = 6;

    /// <summary>
    /// Turns a falling prop a share of the way towards lying with its top up, as a slice dropped on a board tips onto
    /// its bottom, so that it comes to rest showing its icing rather than standing on a cut.
    /// </summary>
    public void Right(float share)
    {
        if (_rigidbody.IsAsleep)
            return;
        _rigidbody.AngularVelocity = Vector3.Lerp(_rigidbody.AngularVelocity, TurnTowards(Vector3.UnitY), share);
    }

    private Vector3 TurnTowards(Vector3 outwards)
    {
        var top = Vector3.Transform(Vector3.UnitY, Node.Rotation);
        var axis = Vector3.Cross(top, outwards);
        var sine = axis.Length();
        var angle = MathF.Atan2(sine, Vector3.Dot(top, outwards));
        if (sine < 1e-4f)
            return angle < 1 ? Vector3.Zero : Vector3.Transform(Vector3.UnitX, Node.Rotation) * Righting * angle;
        return axis / sine * Righting * angle;
    }

    /// <summary>Tosses the prop up and a little aside, as the shuffle of a heap does.</summary>
    public void Shake() =>
        _rigidbody.Push(Vector3.UnitY * Dice.Range(400, 600) + new Vector3(Dice.Range(-200, 200), 0, Dice.Range(-200, 200)));

    /// <summary>Tosses the prop any way, as the shuffle of a bubble does.</summary>
    public void ShakeSphere() => _rigidbody.Push(Dice.InSphere() * Dice.Range(300, 700));

    /// <summary>Lights its outline for good and enlarges it: the tutorial's highlight.</summary>
    public void ShowHint()
    {
        IsHint = true;
        ShowOutline(true);
        Node.LocalScale = _oriScale * PressedScale;
    }

    /// <summary>Takes the hint's highlight away.</summary>
    public void SetNormal()
    {
        IsHint = false;
        ShowOutline(false);
        Node.LocalScale = _oriScale;
    }

    /// <summary>Leaves the simulation and the pointer's ray: a model for the tray or a target.</summary>
    public void SetStatic()
    {
        _rigidbody.IsEnabled = false;
        _collider.IsEnabled = false;
    }

    /// <summary>Marks the prop as in the tray: frozen, out of the ray, its model at the holder's origin, without outline.</summary>
    public void OnSelect()
    {
        IsSelected = true;
        SetStatic();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        ShowOutline(false);
    }

    private void ShowOutline(bool isOn)
    {
        foreach (var mesh in _meshes)
        {
            mesh.IsOutlined = isOn;
            mesh.OutlineColor = OutlineColor;
            mesh.OutlineWidth = 0.02f;
        }
    }
}

namespace SixthSlice.Game.Board.Plates;

/// <summary>One slice of cake. Its node stands at the middle of the plate and turns to its slot.</summary>
public sealed class PieceController : Component
{
    private const float HopHeight = 0.55f;

    private readonly Node _model;
    private Tween? _snapTween;
    private Tween? _oldTween;

    /// <summary>Makes a piece of a kind around its model.</summary>
    public PieceController(int type, SceneObject model)
    {
        Type = type;
        _model = Node.AddChild(model).Node;
    }

    /// <summary>The kind.</summary>
    public int Type { get; }

    /// <summary>The turn about the middle of the plate, in degrees clockwise.</summary>
    public float Angle
    {
        get => Node.LocalEuler.Y;
        set => Node.LocalEuler = new Vector3(0, value, 0);
    }

    /// <summary>Turns round the plate to another slot, all the way in the given direction.</summary>
    public void RotateLocal(float oldAngle, float newAngle, float delay, bool isClockWise)
    {
        var sweep = isClockWise ? Angles.Wrap(newAngle - oldAngle) : -Angles.Wrap(oldAngle - newAngle);
        _oldTween?.Kill();
        var replaced = _oldTween = _snapTween;

        // An earlier turn plays on until this one starts, and may have left the piece short of its old slot.
        var shortfall = 0f;
        _snapTween = Tween()
            .Value(1, 0, MathF.Abs(sweep) * GameConstant.PLANT_DURATION_ROTATE, left => Angle = newAngle - (sweep + shortfall) * left)
            .Delay(delay)
            .OnStart(() =>
            {
                replaced?.Kill();
                shortfall = Angles.Delta(Angle, oldAngle);
            });
    }

    /// <summary>Hops from where it stands into a slot of another plate.</summary>
    /// <returns>The flight, which completes on arrival.</returns>
    public Tween FlyTo(Node group, float angle, float seconds, float delay)
    {
        _oldTween?.Kill();
        _snapTween?.Kill();
        Node.SetParent(group, keepWorldPose: true);
        Node.Scale = 1;

        After(delay, () => Sounds.PlaySound(Sounds.Sfx_Move_Cake));
        Tween().Rotate(new Vector3(0, angle, 0), seconds).Ease(CurveManager.Move).Delay(delay);
        _model.Tween().JumpLocal(Vector3.Zero, HopHeight, seconds).Delay(delay);
        return Tween().MoveLocal(Vector3.Zero, seconds).Ease(CurveManager.Move).Delay(delay);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => _model.LocalPosition = Vector3.Zero;
}

namespace SixthSlice.Engine.Graph;

public sealed partial class Node
{
    private Vector3 _offset;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isStale = true;

    /// <summary>The position of the pivot in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(AnchorPoint, 0);
        set => Change(ref _offset, value - new Vector3(AnchorPoint, 0));
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    /// <summary>The local rotation as degrees about x, y and z; each reads back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(_rotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>The local turn about z in degrees, counter-clockwise on a canvas; reads back in [0, 360).</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>The scale in the parent's space.</summary>
    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>The local scale, the same on all three axes.</summary>
    public float Scale
    {
        get => _scale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>The position in the world; under a canvas that is a point of the <see cref="Screen"/>.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _rotation : Parent.Rotation * _rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? _scale : Parent.WorldScale * _scale;

    /// <summary>The node's x axis in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The node's y axis in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The node's z axis in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The matrix from this node's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The matrix from this node's space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _world;
        }
    }

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value.Scale / inherited;
            Rotation = value.Rotation;
            Position = value.Position;
        }
    }

    /// <summary>Takes a point from this node's space to the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Takes a world point into this node's space; a node scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Puts the node at its parent's origin, unturned and at full size.</summary>
    public void ResetPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // Whatever lies below a stale node is stale too, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;
        _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _rect = MeasureRect();
        _isStale = false;
    }
}

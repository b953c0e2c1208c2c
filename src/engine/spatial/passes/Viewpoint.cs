namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>Where a picture of models is taken from, and through what lens.</summary>
/// <param name="Position">The place of the eye.</param>
/// <param name="Rotation">The turn of the eye, which looks along its z axis.</param>
/// <param name="HalfSize">Half the width and height of what is seen one unit ahead.</param>
/// <param name="IsOrthographic">Whether that size is the same at every depth.</param>
/// <param name="Near">The depth at which the view begins.</param>
/// <param name="Far">The depth at which the view ends.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, Vector2 HalfSize, bool IsOrthographic, float Near, float Far)
{
    /// <summary>The direction in the world that is to the right in the picture.</summary>
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The direction in the world that is up in the picture.</summary>
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The direction of view.</summary>
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The matrix from the world to the eye's space.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    /// <summary>The matrix from the eye's space to the picture.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfSize.X, 2 * HalfSize.Y, Near, Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(2 * HalfSize.X * Near, 2 * HalfSize.Y * Near, Near, Far);

    /// <summary>How far ahead a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * MathF.Max(depth, Near);

    /// <summary>Where a point is seen, from -1 to 1 across the picture with y up.</summary>
    public Vector2 Project(Vector3 point) =>
        new Vector2(Vector3.Dot(point - Position, Right), Vector3.Dot(point - Position, Up)) / HalfSizeAt(DepthOf(point));

    /// <summary>The point at a depth that is seen at a place in the picture.</summary>
    public Vector3 Unproject(Vector2 place, float depth)
    {
        var offset = place * HalfSizeAt(depth);
        return Position + Right * offset.X + Up * offset.Y + Forward * depth;
    }
}

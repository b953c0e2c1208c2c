namespace SixthSlice.Engine.Graphics;

/// <summary>An upright rectangle, from its corner with the lowest coordinates.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    /// <summary>The square from (0, 0) to (1, 1).</summary>
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    /// <summary>The corner with the highest coordinates.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle.</summary>
    public Vector2 Center => Min + Size / 2;

    /// <summary>The extent along x.</summary>
    public float Width => Size.X;

    /// <summary>The extent along y.</summary>
    public float Height => Size.Y;

    /// <summary>Whether it covers nothing.</summary>
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>The rectangle between two corners.</summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The rectangle of a size around a point.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>What two rectangles share; empty when they do not meet.</summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle with a margin added all round.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}

namespace SixthSlice.Engine.Layout;

/// <summary>Room that is left free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same room at every edge.</summary>
    public Padding(float all) : this(all, all, all, all)
    {
    }

    /// <summary>One room at the sides, and another at the top and the bottom.</summary>
    public Padding(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    /// <summary>The room taken on each axis.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>What is left of a rectangle.</summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}

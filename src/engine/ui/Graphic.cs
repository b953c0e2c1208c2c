namespace SixthSlice.Engine.UI;

/// <summary>Something that a <see cref="Canvas"/> draws in its node's rectangle.</summary>
public abstract class Graphic : Component, ITintable
{
    /// <inheritdoc/>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc/>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the graphic catches the pointer. Most do not, so that they never shield a control by accident.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the graphic adds light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether the children are this graphic's to draw, and not the canvas's.</summary>
    protected internal virtual bool DrawsOwnChildren => false;

    /// <summary>Whether a point of the screen lies in the rectangle.</summary>
    public virtual bool Covers(Vector2 point) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) && Node.Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Adds the graphic to the picture.</summary>
    protected internal abstract void Draw(DrawList list, Look look);

    /// <summary>Whether any of a rectangle of the node's space would be seen; what would not need not be rasterised.</summary>
    protected bool IsInView(DrawList list, Rect rect) => Alpha > 0 && !rect.Transformed(Node.WorldMatrix).Intersect(list.Clip).IsEmpty;

    /// <summary>The packed tint for this graphic's quads at an opacity, and under a shade.</summary>
    protected uint Tint(float alpha, Color shade)
    {
        var tint = (Color * shade).WithAlpha(Math.Clamp(Alpha, 0, 1) * alpha).Premultiplied;
        return (IsAdditive ? tint.WithAlpha(0) : tint).Packed;
    }

    /// <summary>Draws part of a texture over a rectangle of the node's space, tinted, faded, greyed and dimmed.</summary>
    protected void DrawQuad(DrawList list, Look look, Texture texture, Rect rect, Rect uv)
    {
        if (look.Grey < 1)
            list.AddQuad(texture, Node.WorldMatrix, rect, uv, Tint(look.Alpha, look.Shade));
        if (look.Grey > 0)
            list.AddQuad(texture.Grey, Node.WorldMatrix, rect, uv, Tint(look.Alpha * MathF.Min(look.Grey, 1), look.Shade));
    }
}

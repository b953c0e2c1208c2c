/*
 * Turns the live particles into quads that face the viewer, by one of two routes: AddTo feeds a
 * model pass along the viewpoint's axes, and Draw fills a flat draw list. Both take only a
 * position and the length of the X axis from the node's placement, so turning the node does not
 * turn the effect. One texture serves all the quads of a call.
 */
namespace SixthSlice.Engine.Spatial.Particles;

public sealed partial class ParticleSystem
{
    private static readonly Vector2 FittedSize = new(100);

    /// <summary>
    /// Proportions divides by this width, so with a size of 100 a bleed of 10 on each side makes
    /// the quad 1.2 wide.
    /// </summary>
    private Vector2 PaintedSize => Style.Sprite is { IsFitted: false } sprite ? sprite.Size : FittedSize;

    /// <summary>The size of the quad, bleed included, for a particle one unit wide.</summary>
    private Vector2 Proportions => (PaintedSize + 2 * (Style.Sprite?.BleedAt(PaintedSize) ?? Vector2.Zero)) / PaintedSize.X;

    private bool AddsLight => IsAdditive || Style.IsAdditive;

    void IModelPart.AddTo(ModelPass pass, in Matrix4x4 matrix)
    {
        if (Count == 0)
            return;

        var origin = matrix.Translation;
        var scale = matrix.X.Length();
        var texture = Rasterise(pass.PixelsPerUnitAt(origin) * MathF.Max(scale, 1));
        var (viewRight, viewUp) = (pass.Viewpoint.Right * scale, pass.Viewpoint.Up * scale);
        var proportions = Proportions;
        pass.BeginQuads(Surface.OfQuads(texture, AddsLight, SortingOrder, IsOnTop), origin);
        foreach (ref var particle in Alive)
        {
            var (right, up) = particle.Axes(Style, proportions);
            var center = origin + particle.Offset * scale;
            var color = particle.ColorNow(Style) * Color;
            pass.AddQuad(center, viewRight * right.X + viewUp * right.Y, viewRight * up.X + viewUp * up.Y, color);
        }
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look)
    {
        if (Count == 0)
            return;

        var origin = Node.Position;
        var scale = Node.WorldMatrix.X.Length();
        var texture = Rasterise(Screen.PixelsPerUnit * MathF.Max(scale, 1));
        // The axes are half extents, so the square runs from -1 to 1 for its corners to land on
        // the particle's edges.
        var square = Rect.Around(Vector2.Zero, new Vector2(2));
        var proportions = Proportions * scale;
        foreach (ref var particle in Alive)
        {
            var (right, up) = particle.Axes(Style, proportions);
            var center = origin + particle.Offset * scale;
            var matrix = new Matrix4x4(new Matrix3x2(right.X, right.Y, up.X, up.Y, center.X, center.Y));
            var tint = Pack(particle.ColorNow(Style) * Color, look);
            list.AddQuad(look.Grey > 0 ? texture.Grey : texture, matrix, square, Rect.Unit, tint);
        }
    }

    private uint Pack(Color color, Look look)
    {
        var tint = (Color.Lerp(color, color.Grey, look.Grey) * look.Shade).WithAlpha(color.A * look.Alpha).Premultiplied;
        // The colour is already multiplied by its alpha, so with alpha 0 a premultiplied blend
        // keeps all that is behind and adds the colour, still dimmed by the fade.
        return (AddsLight ? tint.WithAlpha(0) : tint).Packed;
    }

    /// <summary>
    /// Sized for the widest particle the style can draw, before SizeOverLife, so that particles of
    /// different sizes share one raster.
    /// </summary>
    private Texture Rasterise(float pixelsPerUnit) =>
        Style.Sprite is { } sprite ? SpriteRasters.Near(sprite, PaintedSize, Style.Size.Max * pixelsPerUnit) : Texture.White;
}

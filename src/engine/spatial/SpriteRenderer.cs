namespace SixthSlice.Engine.Spatial;

/// <summary>Shows an unlit sprite in its node's x-y plane; turned 90° about x it lies on the ground.</summary>
/// <param name="sprite">The picture; without one, a plain colour.</param>
/// <param name="width">The width in world units.</param>
/// <param name="height">The height in world units; without one it follows from the sprite's proportions.</param>
public sealed class SpriteRenderer(Sprite? sprite = null, float width = 1, float? height = null) : Renderer
{
    // A fitted sprite has no size of its own, so it is painted as if a world unit were this many canvas units.
    private const float FittedUnits = 100;

    /// <summary>The picture.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = width;

    /// <summary>The height in world units; null to keep the sprite's proportions.</summary>
    public float? Height { get; set; } = height;

    /// <summary>Whether the sprite faces the camera, however its node is turned.</summary>
    public bool IsBillboard { get; set; }

    /// <summary>Whether the sprite adds light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    private Vector2 Size =>
        new(Width, Height ?? (Sprite is { IsFitted: false } ? Width * Sprite.Size.Y / Sprite.Size.X : Width));

    private protected override void Draw(ModelPass pass, in Matrix4x4 matrix)
    {
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (IsBillboard)
            (right, up) = (pass.Viewpoint.Right * right.Length(), pass.Viewpoint.Up * up.Length());

        var size = Size;
        var texture = Texture.White;
        if (Sprite is { } sprite)
        {
            // A sprite that pops in from nothing is rasterised once, at its full size.
            var side = MathF.Max(size.X, size.Y) * MathF.Max(right.Length(), 1);
            var painted = sprite.IsFitted ? size * FittedUnits : sprite.Size;
            texture = SpriteRasters.Near(sprite, painted, side * pass.PixelsPerUnitAt(matrix.Translation));
            size *= Vector2.One + 2 * sprite.BleedAt(painted) / painted;
        }

        pass.BeginQuads(Surface.OfQuads(texture, IsAdditive, SortingOrder, IsOnTop), matrix.Translation);
        pass.AddQuad(matrix.Translation, right * size.X / 2, up * size.Y / 2, Color);
    }
}

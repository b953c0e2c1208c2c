namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>Pixels for sprites whose size on screen keeps changing.</summary>
internal static class SpriteRasters
{
    private const float SmallestSide = 16;
    private const float LargestSide = 1024;

    /// <summary>The sprite painted at a size, with its longer side rounded up to a power of two in pixels.</summary>
    public static Texture Near(Sprite sprite, Vector2 size, float pixels)
    {
        var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestSide, LargestSide));
        return sprite.Rasterise(size, side / MathF.Max(size.X, size.Y));
    }
}

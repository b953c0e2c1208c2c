/*
 * Copies the back buffer into an array and encodes it, so it must run after drawing and before
 * Present, when the picture is still there.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Reads back what has been drawn.</summary>
internal static class Screenshot
{
    /// <summary>The back buffer as PNG bytes.</summary>
    public static byte[] Take(GraphicsDevice device)
    {
        var bounds = device.PresentationParameters.Bounds;
        // Opaque makes the encoder disregard whatever alpha blending left in the buffer.
        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[info.BytesSize];
        device.GetBackBufferData(pixels);

        using var image = SKImage.FromPixelCopy(info, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixthSlice.Engine.Graphics;

/// <summary>Pixels that never change: premultiplied RGBA, top row first. The renderer uploads them when first drawn.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    /// <summary>One white pixel, for plain fills.</summary>
    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    /// <summary>The width in pixels.</summary>
    public int Width { get; } = width;

    /// <summary>The height in pixels.</summary>
    public int Height { get; } = height;

    /// <summary>Four bytes a pixel.</summary>
    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether coordinates outside 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the renderer keeps smaller copies, so that fine detail does not glitter on a small model.</summary>
    public bool IsMipmapped { get; init; }

    /// <summary>The same picture without colour.</summary>
    public Texture Grey => field ??= new Texture(Width, Height, Desaturate(Pixels)) { Repeats = Repeats, IsMipmapped = IsMipmapped };

    /// <summary>The same picture at half the size.</summary>
    public Texture Halved()
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var (right, below) = (Width > 1 ? 4 : 0, Height > 1 ? 4 * Width : 0);
        var halved = new byte[4 * width * height];
        for (var i = 0; i < halved.Length; i++)
        {
            var from = 8 * (i / 4 / width * Width + i / 4 % width) + i % 4;
            halved[i] = (byte)((Pixels[from] + Pixels[from + right] + Pixels[from + below] + Pixels[from + below + right] + 2) / 4);
        }
        return new Texture(width, height, halved);
    }

    /// <summary>Paints a new texture; the canvas is in pixels, y down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false, bool isMipmapped = false)
    {
        var info = new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        return new Texture(info.Width, info.Height, pixels) { Repeats = repeats, IsMipmapped = isMipmapped };
    }

    private static byte[] Desaturate(byte[] source)
    {
        var grey = (byte[])source.Clone();
        for (var i = 0; i < grey.Length; i += 4)
            grey[i] = grey[i + 1] = grey[i + 2] = (byte)((77 * source[i] + 150 * source[i + 1] + 29 * source[i + 2]) >> 8);
        return grey;
    }
}

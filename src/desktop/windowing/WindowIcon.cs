/*
 * Paints the icon in code and hands it to SDL: Apply has Texture.Paint run Paint on a square
 * canvas, then wraps the pixels in a surface for the window.
 */
using SkiaSharp;

namespace SixthSlice.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar: a cake seen from above, with its sixth slice sliding in.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const float Radius = 46;
    private const uint RedInLowestByte = 0x16762004;

    /// <summary>Gives a window the icon.</summary>
    public static unsafe void Apply(nint window)
    {
        // The pixels stay pinned until the surface is freed, so the garbage collector cannot move
        // them while SDL holds their address.
        fixed (byte* pixels = Texture.Paint(Side, Side, Paint).Pixels)
        {
            var surface = Sdl.CreateSurface((nint)pixels, Side, Side, depth: 32, pitch: 4 * Side, RedInLowestByte);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x5B3524) };
        canvas.Translate(Side / 2, Side / 2);
        canvas.DrawCircle(0, 0, 63, paint);
        paint.Color = Color.Hex(0xFFF6E5);
        canvas.DrawCircle(0, 0, 58, paint);
        for (var slice = 1; slice <= 6; slice++)
        {
            var isSixth = slice == 6;
            canvas.Save();
            canvas.RotateDegrees(60 * (slice - 1));
            // After the turn, x runs along the slice's middle, so this moves it straight outwards.
            // The sixth, turned by 300 degrees, reaches 46 + 14 = 60: past the inner disc's 58,
            // within the rim's 63.
            canvas.Translate(isSixth ? 14 : 3, 0);
            paint.Color = Color.Hex(isSixth ? 0xFFC53Du : 0xFF6B8Bu);
            canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), -30, 60, useCenter: true, paint);
            paint.Color = Color.Hex(isSixth ? 0xE0304Fu : 0xFFF6E5u);
            canvas.DrawCircle(31, 0, 7, paint);
            canvas.Restore();
        }
    }
}

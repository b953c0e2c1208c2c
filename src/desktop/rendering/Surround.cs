using SkiaSharp;

namespace SixthSlice.Desktop.Rendering;

/// <summary>
/// What fills the window beside the game's portrait area: the picture that the scene asks for, or else a wallpaper of
/// our own, with a soft shadow and a cream trim along the area's edge.
/// </summary>
internal static class Surround
{
    private const float Tile = 200;
    private const float ShadowWidth = 90;
    private const float TrimWidth = 10;
    private const float FadeSeconds = 0.4f;

    private static readonly Sprite Wallpaper = new(Tile, Tile, PaintWallpaper) { Tiles = true };
    private static readonly Color Cocoa = Color.Hex(0x5B3524);
    private static readonly Color Cream = Color.Hex(0xFFF6E5);

    /// <summary>The whole window in canvas units.</summary>
    public static Rect WindowRect => Rect.Between(
        Screen.FromPixel(Screen.WindowPixels with { X = 0 }),
        Screen.FromPixel(Screen.WindowPixels with { Y = 0 }));

    /// <summary>Fills a list with the strips on each side of the area; it stays empty when the area fills the window.</summary>
    public static void Fill(DrawList list)
    {
        list.Clear();
        var (window, area) = (WindowRect, Screen.Rect);
        if (Screen.Viewport.Width < Screen.WindowPixels.X)
        {
            AddStrip(list, window, Rect.Between(window.Min, window.Max with { X = area.Min.X }), outwards: -Vector2.UnitX);
            AddStrip(list, window, Rect.Between(window.Min with { X = area.Max.X }, window.Max), outwards: Vector2.UnitX);
        }
        else if (Screen.Viewport.Height < Screen.WindowPixels.Y)
        {
            AddStrip(list, window, Rect.Between(window.Min, window.Max with { Y = area.Min.Y }), outwards: -Vector2.UnitY);
            AddStrip(list, window, Rect.Between(window.Min with { Y = area.Max.Y }, window.Max), outwards: Vector2.UnitY);
        }
    }

    private static void AddStrip(DrawList list, Rect window, Rect strip, Vector2 outwards)
    {
        list.Clip = strip;

        // A new picture fades in over the last, as a scene comes in under its own fade.
        var arrival = Math.Clamp((float)((Time.RealNow - Surroundings.ChangedAt) / FadeSeconds), 0, 1);
        if (arrival < 1)
            AddPicture(list, window, strip, Surroundings.Previous, alpha: 1);
        AddPicture(list, window, strip, Surroundings.Current, arrival);
        AddBand(list, outwards, ShadowWidth, Cocoa.WithAlpha(0.45f), Color.Clear);
        AddBand(list, outwards, TrimWidth, Cream, Cream);
    }

    /// <summary>Adds a picture of the whole window, or our own wallpaper for none.</summary>
    private static void AddPicture(DrawList list, Rect window, Rect strip, Sprite? picture, float alpha)
    {
        var tint = Color.White.WithAlpha(alpha).Premultiplied.Packed;
        if (picture is null)
        {
            var wallpaper = Wallpaper.Rasterise(Wallpaper.Size, Screen.PixelsPerUnit);
            list.AddQuad(wallpaper, Matrix4x4.Identity, strip, new Rect(strip.Min / Tile, strip.Size / Tile), tint);
        }
        else
        {
            list.AddQuad(picture.Rasterise(window.Size, Screen.PixelsPerUnit), Matrix4x4.Identity, strip, PartOf(window, strip), tint);
        }
    }

    /// <summary>Where a part of the window lies in a picture of the whole window, whose rows run downwards.</summary>
    private static Rect PartOf(Rect window, Rect part) => new(
        new Vector2(part.Min.X - window.Min.X, window.Max.Y - part.Max.Y) / window.Size,
        part.Size / window.Size);

    private static void AddBand(DrawList list, Vector2 outwards, float width, Color inner, Color outer)
    {
        var middle = outwards * Screen.Size / 2;
        var along = new Vector2(outwards.Y, outwards.X) * Screen.Size / 2;
        var reach = outwards * width;
        list.AddQuad(
            Texture.White,
            Corner(middle - along, inner),
            Corner(middle + along, inner),
            Corner(middle + along + reach, outer),
            Corner(middle - along + reach, outer));

        static FlatVertex Corner(Vector2 point, Color color) =>
            new(new Vector3(point, 0), color.Premultiplied.Packed, Vector2.Zero);
    }

    private static void PaintWallpaper(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0xF58CA3));
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0xF9A0B3) };
        canvas.DrawRect(0, 0, Tile / 2, Tile, paint);
        paint.Color = Cream.WithAlpha(0.5f);
        canvas.DrawCircle(Tile / 4, Tile / 4, 11, paint);
        canvas.DrawCircle(3 * Tile / 4, 3 * Tile / 4, 11, paint);
    }
}

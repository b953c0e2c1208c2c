namespace SixthSlice.Engine.UI;

/// <summary>
/// The portrait area that the game fills, in canvas units: the origin at its centre and y up. It is the design size,
/// grown along one axis to the shape of the window.
/// </summary>
public static class Screen
{
    /// <summary>The least that is always in view.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The highest <see cref="QualityLevel"/>.</summary>
    public const int BestQuality = 2;

    private const float NarrowestAspect = 9f / 22;
    private const float WidestAspect = 3f / 4;

    static Screen() => Resize(540, 960);

    /// <summary>Raised when the window's size has changed.</summary>
    public static event Action? Resized;

    /// <summary>The size in canvas units.</summary>
    public static Vector2 Size { get; private set; }

    /// <summary>The whole area in canvas units.</summary>
    public static Rect Rect => Rect.Around(Vector2.Zero, Size);

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The real pixels that one canvas unit covers.</summary>
    public static float PixelsPerUnit { get; private set; }

    /// <summary>The size of the whole window in pixels.</summary>
    public static Vector2 WindowPixels { get; private set; }

    /// <summary>Where the area lies in the window, in pixels from the top left.</summary>
    public static Rect Viewport { get; private set; }

    /// <summary>How much effort the renderer makes; at 0 it leaves the edges of models unsmoothed.</summary>
    public static int QualityLevel { get; set; } = BestQuality;

    /// <summary>Fits the area into a window of a size in pixels.</summary>
    public static void Resize(int width, int height)
    {
        WindowPixels = Vector2.Max(new Vector2(width, height), Vector2.One);
        var widest = new Vector2(WindowPixels.Y * WidestAspect, WindowPixels.X / NarrowestAspect);
        var pixels = Vector2.Round(Vector2.Min(WindowPixels, widest));
        Viewport = new Rect(Vector2.Truncate((WindowPixels - pixels) / 2), pixels);
        PixelsPerUnit = MathF.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Size = pixels / PixelsPerUnit;
        Resized?.Invoke();
    }

    /// <summary>The point under a pixel of the window.</summary>
    public static Vector2 FromPixel(Vector2 pixel) => (pixel - Viewport.Center) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>The pixel of the window that shows a point.</summary>
    public static Vector2 ToPixel(Vector2 point) => Viewport.Center + point * new Vector2(PixelsPerUnit, -PixelsPerUnit);
}

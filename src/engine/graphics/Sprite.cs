using SkiaSharp;

namespace SixthSlice.Engine.Graphics;

/// <summary>
/// A picture that paints itself, y down from its top left corner. It costs nothing until it is drawn, and is then
/// rasterised once for each size at which it is seen.
/// </summary>
public sealed class Sprite
{
    private const int LargestSide = 4096;
    private const int KeptSizes = 32;

    // A picture that has not been drawn for this long gives its pixels back; the renderer frees its copy as soon.
    private const double KeptSeconds = 8;
    private const double SweepSpacing = 1;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Action<SKCanvas, Vector2> _paint;
    private readonly Func<Action<SKCanvas>>? _prepare;
    // The sprites that hold pixels, weakly: many live for the whole game in tables of skins and icons.
    private static readonly List<WeakReference<Sprite>> Holding = [];
    private static double _sweptAt;

    private readonly Dictionary<(int Width, int Height), Raster> _rasters = [];

    /// <summary>A picture with a size of its own, which is scaled to whatever shows it.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) : this(new Vector2(width, height), (canvas, _) => paint(canvas))
    {
    }

    private Sprite(Vector2 size, Action<SKCanvas, Vector2> paint) => (Size, _paint) = (size, paint);

    private Sprite(Vector2 size, Func<Action<SKCanvas>> prepare) : this(size, (canvas, _) => prepare()(canvas)) =>
        _prepare = prepare;

    /// <summary>The size it was designed at, in canvas units; zero for a fitted picture.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the side and of the top and bottom edges that keep their size when an image stretches.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the painting reaches beyond the size on every side, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether an image repeats the picture at its own size instead of scaling it.</summary>
    public bool Tiles { get; init; }

    /// <summary>Whether it is for a material that may be seen much smaller than it is painted.</summary>
    public bool IsMipmapped { get; init; }

    /// <summary>Whether it has no size of its own, and is painted for the rectangle that shows it.</summary>
    public bool IsFitted => Size == Vector2.Zero;

    /// <summary>A picture that is painted anew for each size of rectangle; not for one whose size is animated.</summary>
    public static Sprite Fitted(Action<SKCanvas, Vector2> paint, float bleed = 0) => new(Vector2.Zero, paint) { Bleed = bleed };

    /// <summary>
    /// A picture whose painting is made on the game's own thread each time it is painted at a new size, for what only
    /// that thread may make, as the models of a still life. Pictures are painted side by side with the rest of their
    /// frame's, or ahead while the game goes on, so the painting that it makes may share nothing that changes.
    /// </summary>
    public static Sprite Prepared(float width, float height, Func<Action<SKCanvas>> prepare) => new(new Vector2(width, height), prepare);

    /// <summary>A square picture from PNG, JPEG or WebP bytes, read only when it is painted and never kept decoded.</summary>
    public static Sprite FromFile(float side, Func<byte[]?> read) => new(side, side, canvas =>
    {
        using var image = read() is { } bytes ? SKImage.FromEncodedData(bytes) : null;
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(side, side), Shrinking);
    });

    /// <summary>The picture in PNG, JPEG or WebP bytes; null when they hold none.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } })
            return null;
        var image = SKImage.FromEncodedData(bytes);
        return image is null ? null : new Sprite(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Shrinking));
    }

    /// <summary>Paints the picture into a rectangle of another painting.</summary>
    public void Paint(SKCanvas canvas, SKRect into) => Paint(canvas, into, _paint);

    /// <summary>The picture as PNG bytes of a size in pixels.</summary>
    public byte[] EncodePng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Paint(surface.Canvas, SKRect.Create(width, height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The pixels for showing the picture at <paramref name="size"/> units; they include the bleed.</summary>
    public Texture Rasterise(Vector2 size, float pixelsPerUnit) => RasterAt(size, pixelsPerUnit, isAhead: false);

    /// <summary>
    /// The pixels for showing the picture at <paramref name="size"/> units, painted on a quiet frame before they are
    /// shown (see <see cref="Texture.PaintAhead"/>), so that the frame that first shows the picture at that size finds
    /// them ready. Asking again keeps them as drawing does. A <see cref="Prepared"/> picture is painted on a worker
    /// thread, so the painting that it makes must read nothing that the game changes.
    /// </summary>
    public Texture PaintAhead(Vector2 size, float pixelsPerUnit) => RasterAt(size, pixelsPerUnit, isAhead: true);

    /// <summary>Lets go at once of the pixels for a size that were painted ahead, as when the screen that wanted them is left.</summary>
    public void LetGoAhead(Vector2 size, float pixelsPerUnit) => _rasters.Remove(KeyOf(size, pixelsPerUnit));

    /// <summary>Lets go of the pixels of every size that has not been drawn for some seconds, as of scenes left behind.</summary>
    public static void SweepRasters()
    {
        if (Time.RealNow - _sweptAt < SweepSpacing)
            return;
        _sweptAt = Time.RealNow;
        Holding.RemoveAll(static holder => !holder.TryGetTarget(out var sprite) || sprite.ForgetUnused() == 0);
    }

    private int ForgetUnused()
    {
        foreach (var (key, raster) in _rasters)
        {
            if (Time.RealNow - raster.LastUsed > KeptSeconds)
                _rasters.Remove(key);
        }
        return _rasters.Count;
    }

    /// <summary>The bleed on each axis when the picture is shown at a size.</summary>
    public Vector2 BleedAt(Vector2 size) => IsFitted ? new Vector2(Bleed) : Bleed * size / Size;

    private static int ToPixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    private void Paint(SKCanvas canvas, SKRect into, Action<SKCanvas, Vector2> paint)
    {
        var size = IsFitted ? new Vector2(into.Width, into.Height) : Size;
        var state = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / size.X, into.Height / size.Y);
        paint(canvas, size);
        canvas.RestoreToCount(state);
    }

    private (int Width, int Height) KeyOf(Vector2 size, float pixelsPerUnit)
    {
        var whole = size + 2 * BleedAt(size);
        return (ToPixels(whole.X * pixelsPerUnit), ToPixels(whole.Y * pixelsPerUnit));
    }

    private Texture RasterAt(Vector2 size, float pixelsPerUnit, bool isAhead)
    {
        var key = KeyOf(size, pixelsPerUnit);
        if (!_rasters.TryGetValue(key, out var raster))
            raster = Rasterise(size, key, isAhead);
        raster.LastUsed = Time.RealNow;
        return raster.Texture;
    }

    private Raster Rasterise(Vector2 size, (int Width, int Height) pixels, bool isAhead)
    {
        // Dragging the window's edge passes through many sizes that are never seen again.
        if (_rasters.Count >= KeptSizes)
            _rasters.Clear();
        if (_rasters.Count == 0)
            Holding.Add(new WeakReference<Sprite>(this));

        var bleed = BleedAt(size);
        var prepared = _prepare?.Invoke();
        var paint = prepared is null ? _paint : (canvas, _) => prepared(canvas);
        void Painting(SKCanvas canvas)
        {
            canvas.Scale(pixels.Width / (size.X + 2 * bleed.X), pixels.Height / (size.Y + 2 * bleed.Y));
            Paint(canvas, SKRect.Create(bleed.X, bleed.Y, size.X, size.Y), paint);
        }
        var texture = isAhead
            ? Texture.PaintAhead(pixels.Width, pixels.Height, Painting, isOnWorker: prepared is not null, Tiles, IsMipmapped)
            : Texture.PaintLater(pixels.Width, pixels.Height, Painting, Tiles, IsMipmapped);
        return _rasters[pixels] = new Raster(texture);
    }

    private sealed class Raster(Texture texture)
    {
        public Texture Texture { get; } = texture;

        public double LastUsed { get; set; }
    }
}

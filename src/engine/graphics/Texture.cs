using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixthSlice.Engine.Graphics;

/// <summary>
/// Pixels that never change: premultiplied RGBA, top row first. The renderer uploads them when first drawn. A texture
/// may be painted later: its pixels are then painted when first asked for, or with the others of its frame.
/// </summary>
public sealed class Texture
{
    /// <summary>One white pixel, for plain fills.</summary>
    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    // The textures that a frame's drawing asked for and nobody has painted yet.
    private static readonly List<Texture> Pending = [];

    // The textures to paint ahead, and what went wrong in their paintings, which run while the game goes on.
    private static readonly Queue<(Texture Texture, bool IsOnWorker)> Ahead = [];
    private static readonly ConcurrentQueue<Exception> BackgroundFaults = [];
    private static Texture? _paintingAhead;

    private static bool _isPaintingSideBySide;

    private readonly Lock? _painting;
    private Func<byte[]>? _painter;
    private byte[]? _pixels;

    /// <summary>A texture of pixels at hand.</summary>
    public Texture(int width, int height, byte[] pixels) => (Width, Height, _pixels) = (width, height, pixels);

    private Texture(int width, int height, Func<byte[]> painter) =>
        (Width, Height, _painter, _painting) = (width, height, painter, new Lock());

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>Four bytes a pixel.</summary>
    public byte[] Pixels => Volatile.Read(ref _pixels) ?? PaintNow();

    /// <summary>Whether the pixels are there, so that asking for them would not wait for a painting.</summary>
    public bool IsPainted => Volatile.Read(ref _pixels) is not null;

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
        using var part = FrameParts.Enter(FramePart.Painting);
        var info = Info(width, height);
        return new Texture(info.Width, info.Height, PaintPixels(info, paint)) { Repeats = repeats, IsMipmapped = isMipmapped };
    }

    /// <summary>
    /// A texture whose pixels are painted at the end of the frame's drawing, together with all others that the frame
    /// asked for, side by side on the machine's cores; or sooner, if someone asks for them. Its painting must touch
    /// nothing that another painting changes.
    /// </summary>
    public static Texture PaintLater(int width, int height, Action<SKCanvas> paint, bool repeats = false, bool isMipmapped = false)
    {
        // A painting that asks for another picture while the frame's pictures are being painted gets it at once.
        if (_isPaintingSideBySide)
            return Paint(width, height, paint, repeats, isMipmapped);
        var info = Info(width, height);
        var texture = new Texture(info.Width, info.Height, () => PaintPixels(info, paint)) { Repeats = repeats, IsMipmapped = isMipmapped };
        Pending.Add(texture);
        return texture;
    }

    /// <summary>
    /// A texture whose pixels are painted before anyone asks for them, one such texture at a time, at the end of a
    /// frame that painted nothing else: there and then, or on a worker thread while the game goes on. A frame that
    /// needs them sooner paints them or waits for them. A painting on a worker must read nothing that the game changes.
    /// </summary>
    /// <param name="width">The width in pixels.</param>
    /// <param name="height">The height in pixels.</param>
    /// <param name="paint">Paints on a canvas in pixels, y down.</param>
    /// <param name="isOnWorker">
    /// Whether it is painted on a worker thread: for a long painting that works in managed memory, as a still life's.
    /// The painter keeps the scratch memory of a painting in the heap of the thread that ran it, so that one of its
    /// own on a worker would stay held, some megabytes, after the painting.
    /// </param>
    /// <param name="repeats">Whether coordinates outside 0 to 1 tile the picture.</param>
    /// <param name="isMipmapped">Whether the renderer keeps smaller copies.</param>
    public static Texture PaintAhead(int width, int height, Action<SKCanvas> paint, bool isOnWorker, bool repeats = false, bool isMipmapped = false)
    {
        var info = Info(width, height);
        var texture = new Texture(info.Width, info.Height, () => PaintPixels(info, paint)) { Repeats = repeats, IsMipmapped = isMipmapped };
        Ahead.Enqueue((texture, isOnWorker));
        return texture;
    }

    /// <summary>Paints every texture that waits; a first opening of a screen full of pictures costs the longest of them.</summary>
    public static void PaintPending()
    {
        while (BackgroundFaults.TryDequeue(out var fault))
            Faults.Report(fault);
        if (Pending.Count == 0)
        {
            BeginNextAhead();
            return;
        }
        using var part = FrameParts.Enter(FramePart.Painting);
        if (Pending.Count == 1)
            Faults.Guard(Pending[0], static texture => texture.PaintNow());
        else
            PaintSideBySide();
        Pending.Clear();
    }

    private static void PaintSideBySide()
    {
        var faults = new ConcurrentQueue<Exception>();
        _isPaintingSideBySide = true;
        try
        {
            Parallel.ForEach(Pending, texture =>
            {
                try
                {
                    texture.PaintNow();
                }
                catch (Exception fault)
                {
                    faults.Enqueue(fault);
                }
            });
        }
        finally
        {
            _isPaintingSideBySide = false;
        }
        foreach (var fault in faults)
            Faults.Report(fault);
    }

    // Painting ahead one at a time, on quiet frames, keeps it from crowding out a frame's own pictures.
    private static void BeginNextAhead()
    {
        if (_paintingAhead is { IsPainted: false })
            return;
        _paintingAhead = null;
        while (Ahead.TryDequeue(out var next))
        {
            var (texture, isOnWorker) = next;
            if (texture.IsPainted)
                continue;
            _paintingAhead = texture;
            if (isOnWorker)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static texture => texture.PaintInBackground(), texture, preferLocal: false);
            }
            else
            {
                using var part = FrameParts.Enter(FramePart.Painting);
                texture.PaintInBackground();
            }
            return;
        }
    }

    // A fault of a painting ahead is told on the game's thread with the next frame's paintings, wherever it ran.
    private void PaintInBackground()
    {
        try
        {
            PaintNow();
        }
        catch (Exception fault)
        {
            BackgroundFaults.Enqueue(fault);
        }
    }

    // A painting that throws leaves the texture clear, and the fault goes to whoever asked.
    private byte[] PaintNow()
    {
        using var part = FrameParts.Enter(FramePart.Painting);
        lock (_painting!)
        {
            if (_pixels is null)
            {
                var painter = _painter!;
                _painter = null;
                try
                {
                    Volatile.Write(ref _pixels, painter());
                }
                catch
                {
                    _pixels = new byte[4 * Width * Height];
                    throw;
                }
            }
        }
        return _pixels;
    }

    private static SKImageInfo Info(int width, int height) =>
        new(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);

    private static byte[] PaintPixels(SKImageInfo info, Action<SKCanvas> paint)
    {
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
        return pixels;
    }

    private static byte[] Desaturate(byte[] source)
    {
        var grey = (byte[])source.Clone();
        for (var i = 0; i < grey.Length; i += 4)
            grey[i] = grey[i + 1] = grey[i + 2] = (byte)((77 * source[i] + 150 * source[i + 1] + 29 * source[i + 2]) >> 8);
        return grey;
    }
}

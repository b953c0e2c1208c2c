using SkiaSharp;
using Svg.Skia;

namespace SixthSlice.Engine.Content;

public static partial class Resources
{
    // Packaged pictures are all square, so a sprite can know its size without opening its file.
    private const float PictureSide = 256;

    private static Sprite? Picture(string? file) => Path.GetExtension(file) switch
    {
        ".png" or ".webp" => Sprite.FromFile(PictureSide, () => File.ReadAllBytes(file!)),
        ".svg" => new Sprite(PictureSide, PictureSide, canvas => PaintSvg(canvas, file!)),
        _ => null,
    };

    private static void PaintSvg(SKCanvas canvas, string file)
    {
        using var svg = new SKSvg();
        if (svg.Load(file) is not { } picture)
            return;

        canvas.Scale(PictureSide / picture.CullRect.Width, PictureSide / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}

using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>One colour, width and softness, for the many small marks of a texture.</summary>
internal readonly struct Pen(SKCanvas canvas, Color color, float width = 0, float blur = 0)
{
    /// <summary>A disc, or a ring when the pen has a width.</summary>
    public void Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>An ellipse about a point.</summary>
    public void Oval(float x, float y, float radiusX, float radiusY)
    {
        using var paint = NewPaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>A rectangle from its top left corner.</summary>
    public void Box(float x, float y, float sizeX, float sizeY, float corner = 0)
    {
        using var paint = NewPaint();
        canvas.DrawRoundRect(x, y, sizeX, sizeY, corner, corner, paint);
    }

    /// <summary>A line through points, or the shape that they enclose when the pen has no width.</summary>
    public void Path(params IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var path = builder.Detach();
        using var paint = NewPaint();
        canvas.DrawPath(path, paint);
    }

    private SKPaint NewPaint()
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
    }
}

using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>Outlines to paint with a <see cref="Brush"/>.</summary>
public static class Shapes
{
    /// <summary>A rectangle with round corners.</summary>
    public static SKPath Box(SKRect rect, float radius) => Build(path => path.AddRoundRect(rect, radius, radius));

    /// <summary>A rectangle with round corners.</summary>
    public static SKPath Box(float x, float y, float width, float height, float radius) =>
        Box(SKRect.Create(x, y, width, height), radius);

    /// <summary>A circle.</summary>
    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>An ellipse.</summary>
    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>Any outline, in the path notation of SVG.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>A closed outline through corners.</summary>
    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points))]);

    /// <summary>The point at a distance from a centre, some degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + radius * sin, y - radius * cos);
    }

    /// <summary>An outline put together piece by piece.</summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}

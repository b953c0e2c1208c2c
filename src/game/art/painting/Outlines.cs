using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>Ways of making one shape from another.</summary>
public static class Outlines
{
    /// <summary>The outline of a word in our heaviest letters, centred on a point.</summary>
    public static SKPath Lettering(string text, float x, float y, float size)
    {
        using var font = Fonts.Create(FontWeight.Black, size);
        var letters = font.GetTextPath(text).Simplify();
        return letters.Moved(x - letters.TightBounds.MidX, y - letters.TightBounds.MidY);
    }

    extension(SKPath shape)
    {
        /// <summary>The shape somewhere else.</summary>
        public SKPath Moved(float x, float y) => shape.Mapped(SKMatrix.CreateTranslation(x, y));

        /// <summary>The shape after a transform.</summary>
        public SKPath Mapped(SKMatrix matrix)
        {
            var copy = new SKPath(shape);
            copy.Transform(matrix);
            return copy;
        }

        /// <summary>The area that a round pen covers along the shape.</summary>
        public SKPath Traced(float width)
        {
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            var traced = pen.GetFillPath(shape, resScale: 4);
            return traced.Simplify() ?? traced;
        }

        /// <summary>The shape grown all round, which also rounds its corners.</summary>
        public SKPath Swollen(float margin) => shape.Plus(shape.Traced(2 * margin));

        /// <summary>The area of both shapes.</summary>
        public SKPath Plus(SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

        /// <summary>The shape with another cut out of it.</summary>
        public SKPath Without(SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;
    }
}

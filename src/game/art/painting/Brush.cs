using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>The strokes that all our vector art is made of: fills, gradients, outlines and soft shadows. Y runs down.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        /// <summary>Fills a shape with one colour.</summary>
        public void Fill(SKPath shape, Color color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Fills a shape with colours that run evenly from its top to its bottom.</summary>
        public void Fill(SKPath shape, params Color[] downwards)
        {
            var bounds = shape.TightBounds;
            canvas.Fill(shape, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), downwards);
        }

        /// <summary>Fills a shape with colours that run evenly from one point to another.</summary>
        public void Fill(SKPath shape, SKPoint from, SKPoint to, params Color[] colors) =>
            canvas.Shade(shape, SKShader.CreateLinearGradient(from, to, Convert(colors), SKShaderTileMode.Clamp));

        /// <summary>Fills a shape with colours that run evenly outwards from a point.</summary>
        public void FillRadial(SKPath shape, SKPoint center, float radius, params Color[] outwards) =>
            canvas.Shade(shape, SKShader.CreateRadialGradient(center, radius, Convert(outwards), SKShaderTileMode.Clamp));

        /// <summary>Draws a line with round ends and corners along a shape.</summary>
        public void Stroke(SKPath shape, Color color, float width)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                Color = color,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Draws a blurred copy of a shape, lower by <paramref name="drop"/>: a shadow, or a glow in a light colour.</summary>
        public void Blur(SKPath shape, Color color, float blur, float drop = 0)
        {
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = softness };
            canvas.Save();
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
            canvas.Restore();
        }

        /// <summary>Shades the inside of a shape along its upper edge, as if it were sunken.</summary>
        public void Sink(SKPath shape, Color color, float depth) => canvas.Inside(shape, () =>
        {
            using var surround = Shapes.Box(SKRect.Inflate(shape.Bounds, 4 * depth, 4 * depth), 0).Op(shape, SKPathOp.Difference);
            canvas.Blur(surround, color, depth * 0.6f, depth);
        });

        /// <summary>Paints only within a shape.</summary>
        public void Inside(SKPath shape, Action paint)
        {
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints about another origin, turned clockwise and scaled.</summary>
        public void Placed(float x, float y, float degrees, float scale, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            paint();
            canvas.Restore();
        }

        private void Shade(SKPath shape, SKShader shader)
        {
            using (shader)
            using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
                canvas.DrawPath(shape, paint);
        }
    }

    private static SKColor[] Convert(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}

using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>Strokes that give a flat shape a body, lit from the upper left like the icons.</summary>
public static class Relief
{
    extension(SKCanvas canvas)
    {
        /// <summary>Paints a shape as a soft cushion whose edge rounds off over <paramref name="depth"/>.</summary>
        public void Puff(SKPath shape, Tone tone, float depth)
        {
            var bounds = shape.TightBounds;
            var (from, to) = (new SKPoint(bounds.MidX - bounds.Height / 5, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom));
            var (lit, shaded) = (Color.Lerp(tone.Light, tone.Base, 0.25f), Color.Lerp(tone.Base, tone.Dark, 0.3f));
            canvas.Fill(shape, from, to, lit, tone.Base, shaded);
            canvas.Bevel(shape, tone, depth);
        }

        /// <summary>Rounds off the edge of a shape that has already been painted.</summary>
        public void Bevel(SKPath shape, Tone tone, float depth) => canvas.Inside(shape, () =>
        {
            using var surround = Shapes.Box(SKRect.Inflate(shape.Bounds, 5 * depth, 5 * depth), 0).Without(shape);
            canvas.Blur(surround.Moved(-0.45f * depth, -0.8f * depth), tone.Dark, 0.55f * depth);
            canvas.Blur(surround.Moved(0.3f * depth, 0.6f * depth), tone.Light.Lighter(0.55f).WithAlpha(0.9f), 0.3f * depth);
            canvas.Blur(surround, tone.Dark.WithAlpha(0.8f), 0.2f * depth);
        });

        /// <summary>Paints a cushion with a dark edge, and a side that shows <paramref name="thickness"/> below it.</summary>
        public void Solid(SKPath shape, Tone tone, float depth, float thickness = 0)
        {
            const float edge = 4;
            for (var drop = thickness; drop >= 0; drop -= 2)
                canvas.Stroke(shape.Moved(0, drop), tone.Deep, edge);
            for (var drop = thickness; drop > 0; drop -= 2)
                canvas.Fill(shape.Moved(0, drop), Color.Lerp(tone.Dark, tone.Deep, 0.35f * drop / thickness));
            canvas.Puff(shape, tone, depth);
        }

        /// <summary>Paints a cushion that stands on a surface of the tone <paramref name="ground"/>, and shades it.</summary>
        public void Emboss(SKPath shape, Tone tone, Tone ground, float depth)
        {
            canvas.Blur(shape, ground.Deep.WithAlpha(0.75f), 0.45f * depth, 0.8f * depth);
            canvas.Puff(shape, tone, depth);
        }

        /// <summary>Draws the reflection of a lamp along a line, given in the path notation of SVG.</summary>
        public void Gleam(string line, float width, float strength = 0.75f) =>
            canvas.Blur(Shapes.Path(line).Traced(width), Color.White.WithAlpha(strength), width / 5);

        /// <summary>Draws a four-pointed glint.</summary>
        public void Twinkle(float x, float y, float radius) =>
            Skins.Sparkle.Paint(canvas, new SKRect(x - radius, y - radius, x + radius, y + radius));

        /// <summary>Draws the shadow under something that stands on the ground.</summary>
        public void Ground(float x, float y, float radius) => canvas.Blur(Shapes.Oval(x, y, radius, 11), Theme.Shadow, blur: 5);
    }
}

/*
 * Paints backdrops in layers, where each call covers what is already on the canvas, so the wall
 * must come before whatever hangs on it. Each piece works out its repeats from the size or end
 * points it is given, builds its shapes and hands them to the fill, blur and stroke helpers.
 * Shadows go down before the cloth that casts them.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art.Painting;

/// <summary>The pieces that backdrops are painted from.</summary>
public static class Scenery
{
    private static readonly Tone[] FlagTones = [Tone.Strawberry, Tone.Honey, Tone.Sky, Tone.Pistachio, Tone.Plum];

    extension(SKCanvas canvas)
    {
        /// <summary>Wallpaper: a gradient with broad stripes and small dots, lit in the middle.</summary>
        public void Wallpaper(Vector2 size, Livery livery)
        {
            const float stripe = 90;
            var wall = Shapes.Box(0, 0, size.X, size.Y, 0);
            var pattern = Color.White.WithAlpha(0.04f + 0.14f * livery.WallTop.G);
            canvas.Fill(wall, livery.WallTop, livery.WallBottom);
            // Starts left of the edge, at an offset that puts one stripe exactly in the middle. A
            // width of 1080 gives 495 % 180 - 180 = -45, and the stripe from 495 to 585 is centred
            // on 540.
            for (var x = (size.X - stripe) / 2 % (2 * stripe) - 2 * stripe; x < size.X; x += 2 * stripe)
            {
                canvas.Fill(Shapes.Box(x, 0, stripe, size.Y, 0), pattern);
                for (var y = 0f; y < size.Y; y += stripe)
                    canvas.Fill(Shapes.Circle(x + 1.5f * stripe, y, 7), pattern.WithAlpha(pattern.A * 1.8f));
            }
            canvas.FillRadial(wall, new SKPoint(size.X / 2, size.Y * 0.45f), size.Y * 0.45f, pattern, pattern.WithAlpha(0));
        }

        /// <summary>A striped shop awning with a scalloped hem, hanging from the top edge.</summary>
        public void Awning(float width, float height, Tone tone)
        {
            // The count is odd, so both outer stripes have the main tone: a width of 1200 gives 5
            // * 2 + 1 = 11.
            var count = (int)MathF.Round(width / 240) * 2 + 1;
            var stripe = width / count;
            var panels = Enumerable.Range(0, count).Select(i => Shapes.Box(i * stripe, -stripe, stripe, height + stripe, stripe / 2)).ToArray();
            canvas.Blur(Shapes.Build(all => Array.ForEach(panels, panel => all.AddPath(panel))), Theme.Shadow, blur: 12, drop: 18);
            for (var i = 0; i < count; i++)
            {
                var cloth = i % 2 == 0 ? tone : Tone.Cream;
                canvas.Fill(panels[i], cloth.Dark);
                // Ends 10 short of the dark panel beneath, which stays visible as a rim along the
                // hem.
                canvas.Fill(Shapes.Box(i * stripe, -stripe, stripe, height + stripe - 10, stripe / 2), cloth.Dark, cloth.Base, cloth.Light, cloth.Base);
            }
        }

        /// <summary>A string of little flags that sags between two points.</summary>
        public void Bunting(SKPoint from, SKPoint to, float sag)
        {
            // A quadratic curve passes halfway between its chord and its control point, so the
            // control point drops by twice the sag.
            var middle = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2 + 2 * sag);
            var cord = Shapes.Build(path =>
            {
                path.MoveTo(from);
                path.QuadTo(middle, to);
            });
            var flag = Shapes.Path("M-34 0 H34 L5 74 Q0 84 -5 74 Z");
            using var measure = new SKPathMeasure(cord);
            // Fits one flag to each full 88 of cord. A cord of 900 gets 10, centred at 45, 135 and
            // so on; one shorter than 88 gets none and is drawn bare.
            var count = (int)(measure.Length / 88);
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var at, out var along);
                var tone = FlagTones[i % FlagTones.Length];
                canvas.Placed(at.X, at.Y, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)), scale: 1, () =>
                {
                    canvas.Blur(flag, Theme.Shadow.WithAlpha(0.2f), blur: 5, drop: 8);
                    canvas.Fill(flag, tone.Light, tone.Base);
                });
            }
            canvas.Stroke(cord, Theme.Cream, 6);
        }
    }
}

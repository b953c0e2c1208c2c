using SkiaSharp;

namespace SixthSlice.Game.Art.Cakes;

/// <summary>Draws the pattern on a slice whose tip is at the origin and whose rim is 100 away, so that six slices join up.</summary>
internal static class IcingPainter
{
    // Where small motifs stay clear of the cuts and the topping, as (degrees off the middle, distance from the tip).
    private static readonly (float Degrees, float Radius)[] Spots =
        [(0, 17), (-13, 33), (14, 37), (-23, 50), (23, 56), (-23, 70), (22, 76), (-20, 87), (-6, 90), (9, 89), (23, 91)];

    /// <summary>Draws a pattern in a colour over the icing.</summary>
    public static void Paint(SKCanvas canvas, IcingPattern pattern, Color color, Color icing)
    {
        var fill = new Pen(canvas, color);
        switch (pattern)
        {
            case IcingPattern.Glaze:
                fill.Path(Contour(degrees => 24 + 9 * Lobes(degrees, 1)).Append(Vector2.Zero));
                break;
            case IcingPattern.Drizzle:
                Pipe(Profile.Sample(120, share => At(25 * MathF.Sin(share * 26), 14 + share * 82)), 3.4f);
                break;
            case IcingPattern.Rays:
                fill.Path(Vector2.Zero, At(-32, 130), At(-15, 130));
                fill.Path(Vector2.Zero, At(0, 130), At(15, 130));
                break;
            case IcingPattern.Swirl:
                for (var radius = -12; radius < 110; radius += 26)
                    Pipe(Contour(degrees => MathF.Max(0, radius + degrees * 26 / 60)), 6);
                break;
            case IcingPattern.Dust:
                foreach (var (x, y, noise) in Scatter.Over(100, 100, 330))
                    fill.Circle(x - 50, y, 0.4f + noise * noise * 1.5f);
                break;
            case IcingPattern.Chips:
                AtSpots(_ => fill.Path(new(-4, -3), new(3, -4), new(4.5f, 2), new(-2, 4)));
                break;
            case IcingPattern.Rings:
                for (var radius = 14; radius < 100; radius += 18)
                    Pipe(Contour(_ => radius), 4.5f);
                break;
            case IcingPattern.Sprinkles:
                AtSpots(i => new Pen(canvas, i % 3 == 0 ? color : Pantry.Spectrum[i % 6], 4).Path(new(-4, 0), new(4, 0)));
                break;
            case IcingPattern.Feather:
                for (var radius = 14; radius < 90; radius += 17)
                    Pipe(Contour(degrees => radius + radius * 0.16f * Lobes(degrees, 2)), 3.2f);
                break;
            case IcingPattern.Dots:
                AtSpots(_ => fill.Circle(0, 0, 4.4f));
                break;
            case IcingPattern.Lattice:
                for (var y = -20; y < 140; y += 27)
                {
                    Pipe([new(-60, y - 50), new(60, y + 50)], 7);
                    Pipe([new(60, y - 50), new(-60, y + 50)], 7);
                }
                break;
            case IcingPattern.Seeds:
                AtSpots(_ => fill.Oval(0, 0, 2.4f, 4.2f), twist: 0);
                break;
            case IcingPattern.Chequers:
                for (var i = 0; i < 12; i++)
                {
                    var (from, inner) = (i % 2 * 30 + i / 2 % 2 * 15 - 30, i / 2 * 18);
                    fill.Path(At(from, inner), At(from + 15, inner), At(from + 15, inner + 18), At(from, inner + 18));
                }
                break;
            case IcingPattern.Honeycomb:
                for (var i = 0; i < 49; i++)
                {
                    var cell = Outline.Circle(11, 6).Moved(new Vector2((i % 7 - 3 + i / 7 % 2 / 2f) * 19.05f, i / 7 * 16.5f));
                    new Pen(canvas, color, 2.6f).Path([.. cell.Points, cell[0]]);
                }
                break;
            case IcingPattern.Flakes:
                foreach (var (x, y, noise) in Scatter.Over(100, 100, 90))
                    new Pen(canvas, color, 2).Path(new(x - 50, y), new Vector2(x - 50, y) + At(noise * 360, 6));
                break;
            case IcingPattern.Waves:
                for (var radius = 20; radius < 100; radius += 22)
                    Pipe(Contour(degrees => radius + 3 * MathF.Sin(degrees * MathF.Tau / 60 * (1 + radius / 30))), 4);
                break;
            case IcingPattern.Petals:
                fill.Oval(0, 52, 23, 42);
                new Pen(canvas, icing).Circle(0, 0, 16);
                break;
            case IcingPattern.Stars:
                AtSpots(i => fill.Path(Outline.Star(4 + i % 2, 7 - i % 3, 2.4f).Points));
                break;
            case IcingPattern.Hearts:
                AtSpots(_ => fill.Path(Outline.Heart(5.4f).Points), twist: 0);
                break;
            case IcingPattern.Web:
                for (var radius = 24; radius < 110; radius += 22)
                    Pipe(Contour(degrees => radius * (1 - 0.1f * Lobes(degrees, 2))), 2.2f);
                foreach (var degrees in new[] { -28, 0, 28 })
                    Pipe([Vector2.Zero, At(degrees, 100)], 2.2f);
                break;
            case IcingPattern.Rainbow:
                for (var i = 0; i < Pantry.Spectrum.Count; i++)
                    new Pen(canvas, Pantry.Spectrum[i]).Circle(0, 0, 90 - i * 14.5f);
                break;
        }

        // A line of icing stands a little proud, so it has a shadow and a gleam.
        void Pipe(IEnumerable<Vector2> line, float width)
        {
            Vector2[] points = [.. line];
            new Pen(canvas, icing.Darker(0.3f).WithAlpha(0.45f), width + 1.5f, blur: 1).Path(points);
            new Pen(canvas, color, width).Path(points);
            new Pen(canvas, color.Lighter(0.3f), width / 3, blur: 0.6f).Path(points);
        }

        void AtSpots(Action<int> draw, float twist = 67)
        {
            for (var i = 0; i < Spots.Length; i++)
            {
                canvas.Save();
                canvas.RotateDegrees(Spots[i].Degrees);
                canvas.Translate(0, Spots[i].Radius);
                canvas.RotateDegrees(i * twist);
                draw(i);
                canvas.Restore();
            }
        }
    }

    private static float Lobes(float degrees, int count) => MathF.Abs(float.SinPi((degrees + 30) / 60 * count));

    private static IEnumerable<Vector2> Contour(Func<float, float> radiusAt) =>
        Profile.Sample(48, share => float.Lerp(-36, 36, share)).Select(degrees => At(degrees, radiusAt(degrees)));

    private static Vector2 At(float degrees, float radius) => new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;
}

/*
 * Paints one pattern in the accent colour over a slice's plain icing. Paint picks a routine, which
 * pipes bent rings through Circles, repeats a small motif through AtSpots or draws shapes of its
 * own. Angles are degrees off the slice's middle line, so the cuts lie at -30 and 30, and a line
 * that leaves over one cut should come in at the same radius over the other. Shapes may run past
 * the cuts and the rim, because SliceTexture clips the canvas to the panel.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art.Cakes;

/// <summary>Draws the pattern on a slice whose tip is at the origin and whose rim is 100 away; six slices join up.</summary>
internal sealed class IcingPainter(SKCanvas canvas, Color color, Color icing)
{
    // Where small motifs stay clear of the cuts and the topping, as (degrees off the middle, distance from the tip).
    private static readonly (float Degrees, float Radius)[] Spots =
        [(0, 17), (-13, 33), (14, 37), (-23, 50), (23, 56), (-23, 70), (22, 76), (-20, 87), (-6, 90), (9, 89), (23, 91)];

    private readonly Pen _fill = new(canvas, color);

    /// <summary>Draws a pattern over the icing.</summary>
    public void Paint(IcingPattern pattern)
    {
        // The arms only choose what to draw, so an unknown pattern throws before the canvas is
        // touched. Swirl climbs 26 over the 60 degrees of a slice, which is also its spacing: ring
        // 14 leaves at 14 + 13 = 27, just where ring 40 comes in at 40 - 13 = 27.
        Action draw = pattern switch
        {
            IcingPattern.Glaze => () => _fill.Path(Contour(degrees => 24 + 9 * Lobes(degrees, 1)).Append(Vector2.Zero)),
            IcingPattern.Drizzle => () => Pipe(Profile.Sample(120, t => At(25 * MathF.Sin(t * 26), 14 + t * 82)), 3.4f),
            IcingPattern.Rays => Rays,
            IcingPattern.Swirl => () => Circles(-12, 26, width: 6, (radius, degrees) => radius + degrees * 26 / 60),
            IcingPattern.Dust => Dust,
            IcingPattern.Chips => () => AtSpots(_ => _fill.Path(new(-4, -3), new(3, -4), new(4.5f, 2), new(-2, 4))),
            IcingPattern.Rings => () => Circles(14, 18, width: 4.5f, (radius, _) => radius),
            IcingPattern.Sprinkles => () => AtSpots(Sprinkle),
            IcingPattern.Feather => () => Circles(14, 17, width: 3.2f, (radius, at) => radius * (1 + 0.16f * Lobes(at, 2))),
            IcingPattern.Dots => () => AtSpots(_ => _fill.Circle(0, 0, 4.4f)),
            IcingPattern.Lattice => Lattice,
            IcingPattern.Seeds => () => AtSpots(_ => _fill.Oval(0, 0, 2.4f, 4.2f), twist: 0),
            IcingPattern.Chequers => Chequers,
            IcingPattern.Honeycomb => Honeycomb,
            IcingPattern.Flakes => Flakes,
            IcingPattern.Waves => () => Circles(20, 22, width: 4, Wave),
            IcingPattern.Petals => Petal,
            IcingPattern.Stars => () => AtSpots(i => _fill.Path(Outline.Star(4 + i % 2, 7 - i % 3, 2.4f).Points)),
            IcingPattern.Hearts => () => AtSpots(_ => _fill.Path(Outline.Heart(5.4f).Points), twist: 0),
            IcingPattern.Web => Web,
            IcingPattern.Rainbow => Rainbow,
            _ => throw new ArgumentOutOfRangeException(nameof(pattern)),
        };
        draw();
    }

    /// <summary>
    /// Runs from 0 to 1 in this many humps across the slice. It is 0 at both cuts for a whole
    /// count, which makes neighbours meet; one hump peaks at the middle, two at -15 and 15.
    /// </summary>
    private static float Lobes(float degrees, int count) => MathF.Abs(float.SinPi((degrees + 30) / 60 * count));

    /// <summary>
    /// The rounded-up factor is a whole number, so the sine is 0 at -30 and 30 and the wave joins
    /// up. Ring 20 gets one wave per slice, ring 42 two, ring 64 three.
    /// </summary>
    private static float Wave(float radius, float degrees) => radius + 3 * float.SinPi(degrees / 30 * MathF.Ceiling(radius / 30));

    /// <summary>
    /// Goes 6 degrees beyond each cut, so that the ends of a line never show.
    /// </summary>
    private static IEnumerable<Vector2> Contour(Func<float, float> radiusAt) =>
        Profile.Sample(48, share => float.Lerp(-36, 36, share)).Select(degrees => At(degrees, radiusAt(degrees)));

    /// <summary>
    /// Zero degrees points from the tip to the rim along y: At(30, 100) is (50, 86.6).
    /// </summary>
    private static Vector2 At(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    private void Rays()
    {
        // Coloured and bare wedges of 15 degrees alternate; this one starts 2 degrees early to
        // cover the cut.
        _fill.Path(Vector2.Zero, At(-32, 130), At(-15, 130));
        _fill.Path(Vector2.Zero, At(0, 130), At(15, 130));
    }

    private void Dust()
    {
        foreach (var (x, y, noise) in Scatter.Over(100, 100, 330))
            _fill.Circle(x - 50, y, 0.4f + noise * noise * 1.5f);
    }

    private void Sprinkle(int index) =>
        new Pen(canvas, index % 3 == 0 ? color : Pantry.Spectrum[index % 6], width: 4).Path(new(-4, 0), new(4, 0));

    private void Lattice()
    {
        // The two strands mirror each other, so they reach both cuts at the same radius.
        for (var y = -20; y < 140; y += 27)
        {
            Pipe([new(-60, y - 50), new(60, y + 50)], 7);
            Pipe([new(60, y - 50), new(-60, y + 50)], 7);
        }
    }

    private void Chequers()
    {
        for (var i = 0; i < 12; i++)
        {
            // Two tiles to a row, 30 degrees apart, with odd rows shifted by 15. For i = 3 that is
            // row 1, from 15 degrees and 18 out.
            var (from, inner) = (i % 2 * 30 + i / 2 % 2 * 15 - 30, i / 2 * 18);
            _fill.Path(At(from, inner), At(from + 15, inner), At(from + 15, inner + 18), At(from, inner + 18));
        }
    }

    private void Honeycomb()
    {
        for (var i = 0; i < 49; i++)
        {
            // Hexagons of radius 11 are 19.05 wide and their rows lie 16.5 apart; odd rows move
            // half a cell, so that the cells interlock.
            var cell = Outline.Circle(11, 6).Moved(new Vector2((i % 7 - 3 + i / 7 % 2 / 2f) * 19.05f, i / 7 * 16.5f));
            new Pen(canvas, color, width: 2.6f).Path([.. cell.Points, cell[0]]);
        }
    }

    private void Flakes()
    {
        foreach (var (x, y, noise) in Scatter.Over(100, 100, 90))
            new Pen(canvas, color, width: 2).Path(new(x - 50, y), new Vector2(x - 50, y) + At(noise * 360, 6));
    }

    private void Petal()
    {
        _fill.Oval(0, 52, 23, 42);
        new Pen(canvas, icing).Circle(0, 0, 16);
    }

    private void Web()
    {
        Circles(24, 22, width: 2.2f, (radius, degrees) => radius * (1 - 0.1f * Lobes(degrees, 2)));
        foreach (var degrees in new[] { -28, 0, 28 })
            Pipe([Vector2.Zero, At(degrees, 100)], 2.2f);
    }

    private void Rainbow()
    {
        // The widest disc comes first, since each smaller one covers the middle of the last.
        foreach (var (band, hue) in Pantry.Spectrum.Index())
            new Pen(canvas, hue).Circle(0, 0, 90 - band * 14.5f);
    }

    private void Circles(float first, float spacing, float width, Func<float, float, float> bend)
    {
        // The lambda captures the loop's own radius, which is sound because Pipe reads the whole
        // line before the next step. Negative radii are held at the tip, or they would come out on
        // its far side.
        for (var radius = first; radius < 98; radius += spacing)
            Pipe(Contour(degrees => MathF.Max(0, bend(radius, degrees))), width);
    }

    // A line of icing stands a little proud, so it has a shadow and a gleam.
    private void Pipe(IEnumerable<Vector2> line, float width)
    {
        Vector2[] points = [.. line];
        new Pen(canvas, icing.Darker(0.3f).WithAlpha(0.45f), width + 1.5f, blur: 1).Path(points);
        new Pen(canvas, color, width).Path(points);
        new Pen(canvas, color.Lighter(0.2f), width / 3, blur: 0.6f).Path(points);
    }

    private void AtSpots(Action<int> draw, float twist = 67)
    {
        foreach (var (i, (degrees, radius)) in Spots.Index())
        {
            var spot = At(degrees, radius);
            // Taking off the spot's angle aligns a motif with its radius; the twist then turns
            // each one further than the last. Hearts and seeds pass 0 to stay aligned.
            canvas.Placed(spot.X, spot.Y, i * twist - degrees, scale: 1, () => draw(i));
        }
    }
}

/*
 * Builds the particle bursts that play when a cake is finished, and paints a still picture of each
 * for menus. One row of Recipes ties a name, a build function, a mote and a palette together. All
 * wraps the build functions in templates named FxComplete/name, and Register offers the pictures
 * under EffectThumbnail/name, so both sides stay matched through the row's name. The build
 * functions stack layers through Bursts.Of, from the wide wave at the back to the small motes in
 * front. Register has to run before a thumbnail is loaded by its path.
 */
using SkiaSharp;

namespace SixthSlice.Game.Board.Effects;

/// <summary>
/// The bursts of a finished cake, by effect code. Each is one plate wide at scale 1 and over within a second; it plays
/// among models as it is, and flat in a canvas when scaled to the width of a plate there.
/// </summary>
public static class CompletionEffects
{
    /// <summary>
    /// The order of a palette matters to the thumbnail: the first colour tints the large mote in
    /// the middle and the second makes the halo behind it. A palette therefore needs at least two
    /// colours.
    /// </summary>
    private static readonly Color[] Candy = [Theme.Strawberry, Theme.Honey, Theme.Sky, Theme.Pistachio, Tone.Plum.Light, Color.White];
    private static readonly Color[] Roses = [Tone.Rose.Base, Tone.Rose.Light, Tone.Cherry.Base, Color.Hex(0xFFD3DC)];
    private static readonly Color[] Golds = [Theme.Honey, Tone.Honey.Light, Tone.Pumpkin.Light];
    private static readonly Color[] Soaps = [Tone.Sky.Light, Theme.Sky, Color.Hex(0x9FF5DF), Color.Hex(0xD5B8FF)];

    /// <summary>
    /// Stays below the palettes and above All, because static fields are initialised in the order
    /// of the text and each of these reads the ones before it. All keeps the order of the rows, so
    /// a row put in before Hearts would change which effect is the second. A new effect should also
    /// end within the promised second: Bubbles emits for 0.3 s and its motes live up to 0.68 s, so
    /// the last is gone at 0.98 s.
    /// </summary>
    private static readonly (string Name, Func<Node> Build, Sprite Mote, Color[] Colors)[] Recipes =
    [
        ("Sprinkles", Sprinkles, Motes.Sprinkle, Candy),
        ("Hearts", Hearts, Motes.Heart, Roses),
        ("Starburst", Starburst, Motes.Star, Golds),
        ("Bubbles", Bubbles, Motes.Bubble, Soaps),
    ];

    /// <summary>The effects; the second is also the Valentine mode's.</summary>
    public static IReadOnlyList<Template<Node>> All { get; } =
        [.. Recipes.Select(recipe => new Template<Node>($"FxComplete/{recipe.Name}", recipe.Build))];

    /// <summary>Makes the effects' thumbnails loadable.</summary>
    public static void Register()
    {
        // Only a factory is registered here; the sprite is made when the factory is called. The
        // loop variables are fresh in each round, so each factory keeps its own mote and palette.
        foreach (var (name, _, mote, colors) in Recipes)
            Resources.Register($"EffectThumbnail/{name}", () => new Sprite(256, 256, canvas => PaintThumbnail(canvas, mote, colors)));
    }

    /// <summary>A fountain of sugar strands that tumble back down.</summary>
    private static Node Sprinkles() => Bursts.Of(
        Bursts.Wave(Skins.Glow, Tone.Honey.Light, size: 3, seconds: 0.5f),
        Bursts.Wave(Motes.Ring, Color.White, size: 2, seconds: 0.4f),
        new ParticleStyle(Motes.Sprinkle)
        {
            Burst = 46,
            Life = (0.7f, 0.95f),
            Spread = 70,
            Speed = (3.5f, 8),
            Gravity = 11,
            Drag = 2.6f,
            Size = (0.17f, 0.27f),
            Angle = (0, 360),
            Spin = (-520, 520),
            Colors = Candy,
            SizeOverLife = Bursts.Pop,
        },
        Bursts.Glints(8, Tone.Honey.Light));

    /// <summary>One great heart that beats out, and small ones that float off.</summary>
    private static Node Hearts() => Bursts.Of(
        Bursts.Wave(Skins.Glow, Tone.Rose.Light, size: 3, seconds: 0.6f),
        Bursts.Wave(Motes.Heart, Tone.Rose.Base, size: 1.9f, seconds: 0.55f),
        new ParticleStyle(Motes.Heart)
        {
            Burst = 16,
            Life = (0.7f, 0.95f),
            Radius = 0.2f,
            Speed = (2.5f, 5),
            Gravity = -7,
            Drag = 4.5f,
            Size = (0.22f, 0.46f),
            Angle = (-25, 25),
            Spin = (-40, 40),
            Colors = Roses,
            SizeOverLife = Bursts.Pop,
        },
        Bursts.Glints(6, Tone.Rose.Light));

    /// <summary>Turning rays, and stars that shoot out like a firework.</summary>
    private static Node Starburst() => Bursts.Of(
        Bursts.Wave(Skins.Rays, Theme.Honey, size: 4, seconds: 0.8f) with { Spin = 90 },
        Bursts.Wave(Motes.Star, Tone.Honey.Light, size: 1.7f, seconds: 0.4f) with { Spin = -200 },
        new ParticleStyle(Motes.Star)
        {
            Burst = 18,
            Life = (0.65f, 0.9f),
            Speed = (7, 8.5f),
            Gravity = 2,
            Drag = 5.5f,
            Size = (0.24f, 0.44f),
            Spin = (-360, 360),
            Colors = Golds,
            SizeOverLife = Bursts.Pop,
        },
        Bursts.Glints(18, Theme.Honey, reach: 1.3f));

    /// <summary>A foam of soap bubbles that keeps rising, each until it pops.</summary>
    private static Node Bubbles() => Bursts.Of(
        Bursts.Wave(Skins.Glow, Tone.Sky.Light, size: 2.8f, seconds: 0.6f),
        Bursts.Wave(Motes.Bubble, Tone.Sky.Light, size: 1.8f, seconds: 0.35f),
        new ParticleStyle(Motes.Bubble)
        {
            Burst = 12,
            Rate = 45,
            Seconds = 0.3f,
            Life = (0.45f, 0.68f),
            Radius = (0.1f, 0.45f),
            Speed = (1, 3),
            Gravity = -9,
            Drag = 3,
            Size = (0.2f, 0.58f),
            Colors = Soaps,
            SizeOverLife = new Curve((0, 0.2f), (0.25f, 0.9f), (0.88f, 1), (1, 1.4f)),
            AlphaOverLife = new Curve((0, 1), (0.88f, 1), (1, 0)),
        });

    /// <summary>
    /// Paints a large mote in the middle of a 256 by 256 picture and a ring of smaller ones around
    /// it, over a soft halo.
    /// </summary>
    private static void PaintThumbnail(SKCanvas canvas, Sprite mote, Color[] colors)
    {
        const int satellites = 8;
        canvas.Blur(Shapes.Circle(128, 128, 80), colors[1].WithAlpha(0.4f), blur: 18);
        PaintMote(new SKPoint(128, 128), width: 104, degrees: -14, colors[0]);
        for (var i = 0; i < satellites; i++)
        {
            // Eight satellites stand 45 degrees apart: 0, 45, 90 and so on.
            var heading = 360f * i / satellites;
            // Odd satellites are smaller and nearer, 42 wide at radius 86 against 58 wide at
            // radius 92. The tilt looks random but is the same on each run and stays from -35 to
            // 34 degrees: i = 1 gives 37 - 35 = 2, and i = 2 gives 74 % 70 - 35 = -31. Colours
            // start at the second, so the first satellite differs from the middle mote, and wrap
            // round for short palettes.
            PaintMote(Shapes.Polar(128, 128, 92 - i % 2 * 6, heading), 58 - i % 2 * 16, 37 * i % 70 - 35, colors[(i + 1) % colors.Length]);
        }

        // Draws in the mote's own units, since the scale is already on the canvas: a mote 100 wide
        // asked for at 104 is scaled by 1.04, and its height follows.
        void PaintMote(SKPoint at, float width, float degrees, Color color) => canvas.Placed(at.X, at.Y, degrees, width / mote.Size.X, () =>
        {
            // Modulate multiplies the colours, so white becomes the tint itself and the grey
            // shading becomes a darker tint.
            using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            // The mote paints itself with its own paints, so the tint cannot be handed to it. It
            // is drawn into a layer instead, and Restore applies the filter to the finished layer
            // as a whole.
            canvas.SaveLayer(paint);
            // Centred on the origin, so that the tilt turns the mote about its middle.
            mote.Paint(canvas, SKRect.Create(-mote.Size.X / 2, -mote.Size.Y / 2, mote.Size.X, mote.Size.Y));
            canvas.Restore();
        });
    }
}

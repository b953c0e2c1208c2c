using SkiaSharp;

namespace SixthSlice.Game.Art.Bursts;

/// <summary>One of the bursts that the player can choose for a completed cake.</summary>
/// <param name="Name">Its name in the table of effects.</param>
/// <param name="Motif">What it throws.</param>
/// <param name="Ground">The colour behind its thumbnail.</param>
/// <param name="Flight">How those fly, and in which colours.</param>
public sealed record Celebration(string Name, Motif Motif, Tone Ground, ParticleStyle Flight)
{
    private const float ThumbnailSide = 256;
    private const float Middle = ThumbnailSide / 2;

    private static readonly Color[] Candy =
        [Tone.Strawberry.Base, Tone.Honey.Base, Tone.Sky.Light, Tone.Pistachio.Light, Tone.Plum.Light, Color.White];

    // Effects go back to the pool after a second, so nothing here lives that long.
    private static readonly ParticleStyle Pop = new()
    {
        Life = (0.65f, 0.95f),
        Radius = (0.1f, 0.3f),
        Spread = 80,
        Angle = (-30, 30),
        SizeOverLife = new Curve((0, 0.2f), (0.15f, 1), (0.7f, 0.95f), (1, 0.3f)),
    };

    /// <summary>Every burst, by effect code.</summary>
    public static IReadOnlyList<Celebration> All { get; } =
    [
        new("Sprinkles", Motif.Sprinkle, Tone.Caramel, Pop with
        {
            Burst = 44, Size = (0.14f, 0.22f), Speed = (3, 6), Drag = 3, Gravity = 5, Angle = (0, 180), Spin = (-500, 500),
            Colors = Candy,
        }),
        new("Hearts", Motif.Heart, Tone.Rose, Pop with
        {
            Burst = 20, Size = (0.22f, 0.42f), Speed = (2, 4.5f), Drag = 4, Gravity = -2,
            Colors = [Tone.Cherry.Base, Tone.Strawberry.Base, Tone.Strawberry.Light, Color.White],
        }),
        new("Stars", Motif.Star, Tone.Plum, Pop with
        {
            Burst = 24, Size = (0.18f, 0.4f), Speed = (3, 6), Drag = 3, Gravity = 4, Spin = (-360, 360),
            Colors = [Tone.Honey.Base, Tone.Honey.Light, Color.White],
        }),
        new("Bubbles", Motif.Bubble, Tone.Sky, Pop with
        {
            Burst = 24, Size = (0.16f, 0.46f), Speed = (1.5f, 4), Drag = 4, Gravity = -3,
            SizeOverLife = new Curve((0, 0.2f), (0.25f, 0.9f), (0.9f, 1), (1, 1.3f)),
            Colors = [Tone.Sky.Light, Color.White, Tone.Strawberry.Light],
        }),
        new("Blossoms", Motif.Blossom, Tone.Pistachio, Pop with
        {
            Burst = 24, Size = (0.2f, 0.38f), Speed = (3, 5.5f), Drag = 4.5f, Gravity = 1.5f, Spin = (-200, 200),
            Colors = [Tone.Strawberry.Light, Color.White, Tone.Rose.Light, Tone.Plum.Light],
        }),
        new("Fireworks", Motif.Spark, Tone.Violet, Pop with
        {
            Burst = 70, Size = (0.2f, 0.4f), Speed = (6, 7.5f), Drag = 5, Gravity = 1.5f, Spread = 105, Flutter = (2, 4),
            Colors = Candy,
        }),
    ];

    /// <summary>The burst as particles among the models.</summary>
    public ParticleSystem Build() => new(Flight with { Sprite = Motif.Sprite }) { IsOnTop = true };

    /// <summary>The burst around a cake, for the decor shop.</summary>
    public Sprite Thumbnail() => new(ThumbnailSide, ThumbnailSide, canvas =>
    {
        var disc = Shapes.Circle(Middle, Middle, 118);
        canvas.FillRadial(disc, new SKPoint(Middle, Middle), 118, Ground.Light, Ground.Base, Ground.Dark);
        canvas.Stroke(disc, Ground.Deep, 6);
        for (var i = 0; i < 12; i++)
        {
            var (distance, scale) = i % 2 == 0 ? (92, 0.56f) : (78, 0.34f);
            var at = Shapes.Polar(Middle, Middle, distance, 15 + i * 30);
            Motif.Paint(canvas, at.X, at.Y, i * 47 % 80 - 40, scale, Flight.Colors[(i + i / 6) % Flight.Colors.Count]);
        }

        Icons.Slice.Paint(canvas, SKRect.Create(Middle - 58, Middle - 62, 116, 116));
    });
}

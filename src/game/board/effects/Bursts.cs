namespace SixthSlice.Game.Board.Effects;

/// <summary>The layers that several effects share. Lengths are in plate widths.</summary>
internal static class Bursts
{
    /// <summary>Pops up, stays, and shrinks away.</summary>
    public static readonly Curve Pop = new((0, 0.3f), (0.12f, 1), (0.7f, 0.9f), (1, 0));

    private static readonly Curve Swell = new((0, 0.25f), (0.35f, 0.78f), (1, 1));
    private static readonly Curve Fade = new((0, 1), (0.35f, 0.85f), (1, 0));

    /// <summary>One picture that swells and fades where the effect is.</summary>
    public static ParticleStyle Wave(Sprite sprite, Color color, float size, float seconds) =>
        new(sprite) { Burst = 1, Life = seconds, Size = size, Colors = [color], SizeOverLife = Swell, AlphaOverLife = Fade };

    /// <summary>Glints that fly out and hang for a moment.</summary>
    public static ParticleStyle Glints(int count, Color color, float reach = 1) => new(Skins.Sparkle)
    {
        Burst = count,
        Life = (0.5f, 0.85f),
        Speed = (3 * reach, 6 * reach),
        Drag = 5,
        Size = (0.22f, 0.45f),
        Spin = (-120, 120),
        Colors = [color, Color.White],
        SizeOverLife = Pop,
    };

    /// <summary>The layers of one effect, back to front, a little above its origin and over everything on the table.</summary>
    public static Node Of(params ParticleStyle[] layers) => new Node("Effect").With(
        layers.Select((style, layer) => new ParticleSystem(style) { IsOnTop = true, SortingOrder = 10 + layer }.At(0, 0.2f, 0)));
}

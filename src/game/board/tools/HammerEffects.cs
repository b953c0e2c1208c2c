/*
 * Builds the particle bursts of a hammer blow as two templates, one for each hammer. Each factory
 * calls Impact, which gathers a ripple and a stack of particle layers under one node. Flour and
 * Debris supply the layers that both blows share, scaled by count and reach.
 */
namespace SixthSlice.Game.Board.Tools;

/// <summary>What flies when a hammer lands.</summary>
internal static class HammerEffects
{
    /// <summary>A plate in pieces.</summary>
    public static readonly Template<Node> Hammer = new("FxHammer", () => Impact(
        TableEffects.Ripple(Color.White, size: 2.8f, seconds: 0.45f),
        TableEffects.Wave(Motif.Star.Sprite, Tone.Honey.Light, size: 1.9f, seconds: 0.25f),
        Flour(count: 14, reach: 1),
        Debris(count: 30, reach: 1)));

    /// <summary>Five plates in pieces, and a shock wave across the table.</summary>
    public static readonly Template<Node> SuperHammer = new("FxSuperHammer", () => Impact(
        TableEffects.Ripple(Tone.Honey.Light, size: 7, seconds: 0.6f),
        TableEffects.Wave(Skins.Rays, Theme.Honey, size: 7, seconds: 0.6f) with { Spin = 60 },
        TableEffects.Wave(Skins.Glow, Color.White, size: 4.5f, seconds: 0.3f),
        Flour(count: 26, reach: 2),
        Debris(count: 70, reach: 1.4f) with { Radius = (0, 1) }));

    /// <summary>
    /// Particles start at 30% of their size, are full at 12% of their life and shrink to nothing,
    /// so none vanishes abruptly.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.3f), (0.12f, 1), (0.7f, 0.9f), (1, 0));

    private static readonly Sprite Shard =
        new(100, 100, canvas => canvas.Fill(Shapes.Path("M10 30 L62 6 L94 58 L40 94 Z"), Color.White, Tone.Stone.Light));

    /// <summary>
    /// A layer's place in the arguments sets its sorting order: for the plain hammer, wave 10,
    /// flour 11, debris 12.
    /// </summary>
    private static Node Impact(SceneObject ripple, params ParticleStyle[] layers) => new Node("Impact").With(ripple).With(
        layers.Select((style, layer) => new ParticleSystem(style) { IsOnTop = true, SortingOrder = 10 + layer }.At(0, 0.2f, 0)));

    /// <summary>
    /// Reach scales both speed and size: 2 gives speeds of 4 to 8 and sizes of 0.6 to 1.
    /// </summary>
    private static ParticleStyle Flour(int count, float reach) => new(Motif.Puff.Sprite)
    {
        Burst = count,
        Life = (0.3f, 0.5f),
        Radius = 0.4f,
        Speed = (2 * reach, 4 * reach),
        Drag = 6,
        Size = (0.3f * reach, 0.5f * reach),
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Here reach scales only the speed, so 1.4 throws shards at 4.2 to 9.8 without enlarging them.
    /// </summary>
    private static ParticleStyle Debris(int count, float reach) => new(Shard)
    {
        Burst = count,
        Life = (0.55f, 0.9f),
        Spread = 65,
        Speed = (3 * reach, 7 * reach),
        Gravity = 17,
        Drag = 1,
        Size = (0.1f, 0.26f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Colors = [Color.White, Color.White, Tone.Caramel.Light, Tone.Caramel.Base, Tone.Strawberry.Light, Tone.Cocoa.Light],
        SizeOverLife = Pop,
    };
}

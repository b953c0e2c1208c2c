/*
 * Builds the effects for a plate that is put down and for the strikes of the two hammers. They
 * share three parts: flour, debris and a flat ripple, scaled by count, reach and size. The hammer
 * effects stack their particles through Bursts.Of, which draws them on top, and add the ripple
 * outside that stack, so it stays beneath them.
 */
namespace SixthSlice.Game.Board.Effects;

/// <summary>What flies when something meets the table.</summary>
public static class ImpactEffects
{
    /// <summary>A ripple and a puff of flour around a plate that is put down.</summary>
    public static readonly Template<Node> Put = new("FxPut", () => new Node("FxPut").With(
        Ripple(Color.White, size: 1.75f, seconds: 0.38f),
        new ParticleSystem(Flour(count: 16, reach: 1)).At(0, 0.1f, 0)));

    /// <summary>A plate in pieces.</summary>
    public static readonly Template<Node> Hammer = new("FxHammer", () => Bursts.Of(
        Bursts.Wave(Motes.Star, Tone.Honey.Light, size: 1.9f, seconds: 0.25f),
        Flour(count: 14, reach: 1.6f),
        Debris(count: 30, reach: 1)).With(Ripple(Color.White, size: 2.8f, seconds: 0.45f)));

    /// <summary>Five plates in pieces, and a shock wave across the table.</summary>
    public static readonly Template<Node> SuperHammer = new("FxSuperHammer", () => Bursts.Of(
        Bursts.Wave(Skins.Rays, Theme.Honey, size: 7, seconds: 0.6f) with { Spin = 60 },
        Bursts.Wave(Skins.Glow, Color.White, size: 4.5f, seconds: 0.3f),
        Flour(count: 30, reach: 3),
        Debris(count: 70, reach: 1.4f) with { Radius = (0, 1) },
        Bursts.Glints(20, Theme.Honey, reach: 2)).With(Ripple(Tone.Honey.Light, size: 7, seconds: 0.6f)));

    /// <summary>
    /// Reach scales both speed and size while the life stays the same, so a wider puff also has
    /// larger grains: reach 3 gives speeds of 3.6 to 7.2 and sizes of 0.3 to 0.6.
    /// </summary>
    private static ParticleStyle Flour(int count, float reach) => new(Motes.Puff)
    {
        Burst = count,
        Life = (0.3f, 0.5f),
        Radius = 0.48f,
        Speed = (1.2f * reach, 2.4f * reach),
        Drag = 6,
        Size = (0.1f * reach, 0.2f * reach),
        SizeOverLife = Bursts.Pop,
    };

    /// <summary>
    /// Reach scales only the speed here, so shards keep their size: 1.4 gives speeds of 4.2 to 9.8.
    /// White fills two of the six colour places.
    /// </summary>
    private static ParticleStyle Debris(int count, float reach) => new(Motes.Shard)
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
        SizeOverLife = Bursts.Pop,
    };

    /// <summary>A ring that spreads flat over the table.</summary>
    private static SpriteRenderer Ripple(Color color, float size, float seconds)
    {
        // The quarter turn about x lays the upright picture flat, and the small height keeps it
        // clear of the table's surface.
        var ring = new SpriteRenderer(Motes.Ring, size) { Color = color, SortingOrder = 3 }.At(0, 0.07f, 0).Turned(90, 0, 0);
        // Key times are in seconds, so the middle key is scaled with the length: 0.24 for a ripple
        // of 0.6 s. By then the ring has made 0.39 of its 0.55 growth, so it bursts out fast and
        // then slows.
        return ring.And(new Animator(new Clip(seconds)
            .Track(scale => ring.Node.Scale = scale, (0, 0.45f), (0.4f * seconds, 0.84f), (seconds, 1))
            .Track(alpha => ring.Alpha = alpha, (0, 1), (0.4f * seconds, 0.8f), (seconds, 0))));
    }
}

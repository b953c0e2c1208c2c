namespace SixthSlice.Game.Art.Bursts;

/// <summary>The short effects of the table, sized for a plate that is one unit across.</summary>
public static class TableEffects
{
    private const float ShowcaseScale = 1.6f;

    private static readonly ParticleStyle Sugar = new(Motif.Puff.Sprite)
    {
        Burst = 2,
        Life = (0.35f, 0.55f),
        Radius = 0.42f,
        Spread = 14,
        Speed = (0.9f, 1.6f),
        Drag = 5,
        Size = (0.2f, 0.32f),
        SizeOverLife = new Curve((0, 0.5f), (0.3f, 1), (1, 1.15f)),
        AlphaOverLife = new Curve((0, 0.9f), (0.4f, 0.7f), (1, 0)),
    };

    private static readonly ParticleStyle Flash = new(Skins.Glow)
    {
        Burst = 1,
        Life = 0.35f,
        Size = 2,
        Colors = [Tone.Honey.Light],
        SizeOverLife = new Curve((0, 0.3f), (0.4f, 1), (1, 1.1f)),
        AlphaOverLife = new Curve((0, 0.8f), (1, 0)),
        IsAdditive = true,
    };

    private static readonly ParticleStyle Glitter = new(Motif.Spark.Sprite)
    {
        Burst = 10,
        Life = (0.35f, 0.7f),
        Radius = (0.2f, 0.5f),
        Spread = 90,
        Speed = (1.5f, 3),
        Drag = 4,
        Size = (0.2f, 0.38f),
        Colors = [Color.White, Tone.Honey.Light],
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>The ring of icing sugar around a plate that is put down.</summary>
    public static Template<Node> Put { get; } = new("Prefabs/Fx/FxPut", () => new Node("FxPut")
        .With(Ripple(Color.White, size: 1.8f, seconds: 0.38f))
        .With(Enumerable.Range(0, 9).Select(step => SugarTowards(step * 40))));

    /// <summary>The bursts of a completed cake, by effect code.</summary>
    public static IReadOnlyList<Template<Node>> Complete { get; } = Bursts("FxComplete", scale: 1);

    /// <summary>The same bursts, large enough for a cake that is shown by itself.</summary>
    public static IReadOnlyList<Template<Node>> Showcase { get; } = Bursts("FxCompleteUI", ShowcaseScale);

    // The mini-game's burst is played in a slot of the tray, which is about a third of a unit across: sized for the
    // three slots that the triple filled, it is this many times a plate's.
    private const float MatchScale = 2.6f;

    private static readonly ParticleStyle Confetti = new(Motif.Sprinkle.Sprite)
    {
        Burst = 36,
        Life = (0.6f, 0.9f),
        Radius = (0.1f, 0.4f),
        Spread = 75,
        Speed = (4, 7),
        Drag = 3,
        Gravity = 8,
        Size = (0.2f, 0.32f),
        Angle = (0, 180),
        Spin = (-500, 500),
        Flutter = (2, 4),
        Colors = [Tone.Strawberry.Base, Tone.Honey.Base, Tone.Sky.Light, Tone.Pistachio.Light, Tone.Plum.Light, Color.White],
        SizeOverLife = new Curve((0, 0.2f), (0.15f, 1), (0.7f, 0.95f), (1, 0.3f)),
    };

    /// <summary>The sparkle of a prop that leaves the mini-game's pile by itself.</summary>
    public static Template<Node> Sparkle { get; } = new("Prefabs/Fx/FxSparkle", () => new Node("FxSparkle").With(
        OnTop(Flash with { Size = 1.5f }),
        OnTop(Glitter with { Spread = 180 }),
        OnTop(Glitter with { Sprite = Motif.Star.Sprite, Spread = 180, Spin = (-300, 300), Colors = [Tone.Honey.Base] })));

    /// <summary>
    /// The little celebration of three props that clear: a flash and a ring of light as wide as the triple, a star
    /// that swells out of it, and confetti and sparkles that leap from the tray and fall back.
    /// </summary>
    public static Template<Node> Match { get; } = new("Prefabs/Fx/FxMini", () => new Node("FxMini").Scaled(MatchScale).With(
        OnTop(Flash),
        OnTop(Wave(Motif.Ring.Sprite, Tone.Honey.Light, size: 2.2f, seconds: 0.5f)),
        OnTop(Wave(Motif.Star.Sprite, Tone.Honey.Base, size: 1.3f, seconds: 0.4f) with { Spin = (-120, 120) }),
        OnTop(Confetti),
        OnTop(Glitter with { Burst = 14, Spread = 180 }),
        OnTop(Glitter with { Sprite = Motif.Star.Sprite, Burst = 8, Spread = 70, Speed = (2.5f, 4.5f), Gravity = 4, Spin = (-300, 300), Colors = [Tone.Honey.Base, Tone.Honey.Light] })));

    /// <summary>Files the thumbnails of the bursts.</summary>
    public static void Register()
    {
        foreach (var celebration in Celebration.All)
            Resources.Register($"EffectThumbnail/{celebration.Name}", celebration.Thumbnail);
    }

    /// <summary>One picture that swells and fades where an effect is.</summary>
    public static ParticleStyle Wave(Sprite sprite, Color color, float size, float seconds) => new(sprite)
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Colors = [color],
        SizeOverLife = new Curve((0, 0.25f), (0.35f, 0.78f), (1, 1)),
        AlphaOverLife = new Curve((0, 1), (0.35f, 0.85f), (1, 0)),
    };

    /// <summary>A ring that spreads flat over the table.</summary>
    public static SpriteRenderer Ripple(Color color, float size, float seconds)
    {
        var ring = new SpriteRenderer(Motif.Ring.Sprite, size) { Color = color, SortingOrder = 3 }
            .At(0, 0.07f, 0)
            .Turned(90, 0, 0);
        return ring.And(new Animator(new Clip(seconds)
            .Track(scale => ring.Node.Scale = scale, (0, 0.45f), (0.4f * seconds, 0.84f), (seconds, 1))
            .Track(alpha => ring.Alpha = alpha, (0, 1), (0.4f * seconds, 0.8f), (seconds, 0))));
    }

    private static Template<Node>[] Bursts(string name, float scale) =>
    [
        .. Celebration.All.Select(celebration => new Template<Node>(
            $"Prefabs/Fx/{name}{celebration.Name}",
            () => new Node(name).Scaled(scale)
                .With(OnTop(Flash), OnTop(Emblem(celebration)), OnTop(Glitter), celebration.Build()))),
    ];

    /// <summary>The large shape that opens a burst, so that each is known at once.</summary>
    private static ParticleStyle Emblem(Celebration celebration)
    {
        var motif = celebration.Motif == Motif.Sprinkle ? Motif.Ring : celebration.Motif;
        return Wave(motif.Sprite, celebration.Ground.Light, size: 2, seconds: 0.45f);
    }

    private static ParticleSystem OnTop(ParticleStyle style) => new ParticleSystem(style) { IsOnTop = true };

    private static ParticleSystem SugarTowards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new ParticleSystem(Sugar with { Direction = new Vector3(sin, 0.25f, cos) });
    }
}

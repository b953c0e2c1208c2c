namespace SixthSlice.Engine.Spatial.Particles;

/// <summary>
/// The recipe of an effect. Lengths are canvas units in a canvas and world units elsewhere, times the node's scale;
/// directions ignore how the node is turned, so that down is always down.
/// </summary>
/// <param name="Sprite">The picture of one particle; without one, a plain square.</param>
public sealed record ParticleStyle(Sprite? Sprite = null)
{
    private static readonly Curve Steady = new((0, 1), (1, 1));
    private static readonly Curve FadeOut = new((0, 1), (0.6f, 1), (1, 0));

    /// <summary>How many particles appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear in each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how long they go on appearing; until stopped, unless set.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>How many seconds a particle lives.</summary>
    public Interval Life { get; init; } = 1;

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far out along its own direction a particle appears.</summary>
    public Interval Radius { get; init; }

    /// <summary>The middle of the cone that particles leave in.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from that direction; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The units a second at which a particle leaves.</summary>
    public Interval Speed { get; init; }

    /// <summary>The downward pull, in units a second per second.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle; at 1 it keeps about a third of its speed after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width of a particle.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>The turn in degrees with which a particle appears.</summary>
    public Interval Angle { get; init; }

    /// <summary>The degrees a second by which it turns.</summary>
    public Interval Spin { get; init; }

    /// <summary>How often in a second it flips over, as confetti does.</summary>
    public Interval Flutter { get; init; }

    /// <summary>The colours that each particle takes one of.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that a particle drifts to over its life; null to keep its own.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The factor on the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; init; } = Steady;

    /// <summary>The opacity, from birth at 0 to death at 1.</summary>
    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>Whether particles add light to what is behind them.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Whether particles stay behind when the node moves, instead of going with it.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Whether the effect plays by itself whenever its node becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The most particles that one playing has alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Life.Max) + 1;
}

using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Spatial.Particles;

/// <summary>Plays a <see cref="ParticleStyle"/> at its node in game time: flat in a canvas, and in depth among models.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Graphic, IModelPart
{
    // Effects have chance of their own, so that adding a sparkle never changes what the game deals.
    private static readonly Random Chance = new(Seed: 6);

    private readonly List<Particle> _particles = new(style.Capacity);
    private float _secondsLeft;
    private float _owed;
    private int _burstOwed;
    private Vector3 _lastPosition;

    /// <summary>The recipe.</summary>
    public ParticleStyle Style { get; set; } = style;

    /// <summary>How many particles are alive.</summary>
    public int Count => _particles.Count;

    /// <summary>Whether particles are alive or still to come.</summary>
    public bool IsPlaying => Count > 0 || _burstOwed > 0 || _secondsLeft > 0;

    /// <summary>Among models, the order in which it is drawn with other things that can be seen through.</summary>
    public int SortingOrder { get; set; } = 10;

    /// <summary>Among models, whether particles show even where something solid stands in front of them.</summary>
    public bool IsOnTop { get; set; }

    private Span<Particle> Alive => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts the effect, and those below it, from the beginning; particles in flight fly on.</summary>
    public void Play() => ForEachSystem(Node, static system => system.Begin());

    /// <summary>Lets no more particles appear, here or below; those in flight fly on.</summary>
    public void Stop() => ForEachSystem(Node, static system => (system._secondsLeft, system._burstOwed) = (0, 0));

    /// <summary>Adds a burst of any size at the end of this frame.</summary>
    public void Emit(int count) => _burstOwed += count;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Style.PlaysOnEnable)
            Begin();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        _particles.Clear();
        (_secondsLeft, _burstOwed) = (0, 0);
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        if (Style.LeavesTrail)
            StayBehind();
        Advance(Time.Delta);
        SpawnOwed(Time.Delta);
    }

    private static void ForEachSystem(Node node, Action<ParticleSystem> action)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleSystem system)
                action(system);
        }
        foreach (var child in node.Children)
            ForEachSystem(child, action);
    }

    private void Begin()
    {
        _burstOwed = Style.Burst;
        _secondsLeft = Style.Rate > 0 ? Style.Seconds : 0;
        _owed = 0;
    }

    private void StayBehind()
    {
        var scale = MathF.Abs(Node.WorldScale.X);
        var moved = scale > 0 ? (Node.Position - _lastPosition) / scale : Vector3.Zero;
        _lastPosition = Node.Position;
        foreach (ref var particle in Alive)
            particle.Offset -= moved;
    }

    private void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in Alive)
            particle.Advance(seconds, Style.Gravity, keptSpeed);
        _particles.RemoveAll(static particle => !particle.IsAlive);
    }

    private void SpawnOwed(float seconds)
    {
        var emitting = MathF.Min(seconds, _secondsLeft);
        _secondsLeft -= emitting;
        _owed += Style.Rate * emitting;

        var count = _burstOwed + (int)_owed;
        (_burstOwed, _owed) = (0, _owed % 1);
        var isFlat = count > 0 && Node.GetInParents<Canvas>() is not null && Node.GetInParents<ModelView>() is null;
        for (var i = 0; i < count; i++)
            _particles.Add(Particle.Spawn(Style, Chance, isFlat));
    }
}

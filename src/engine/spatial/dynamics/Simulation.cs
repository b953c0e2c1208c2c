using Jitter2;
using Jitter2.Dynamics;

namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>
/// The rigid bodies of the current scene, stepped at a fixed rate whatever the frame rate, so that a pile behaves the
/// same at 30 and at 144 frames a second. It exists only while a scene has bodies.
/// </summary>
public static class Simulation
{
    /// <summary>The length of one step of the solver.</summary>
    public const float Step = 1f / 60;

    /// <summary>The step that a push is measured in: a push of 500 on a body of mass 1 gives it 10 units a second.</summary>
    public const float PushStep = 0.02f;

    // A slow frame must not start a spiral of ever more steps; the simulation then runs slow for a moment.
    private const int MostStepsPerFrame = 4;

    private static readonly List<Rigidbody> Bodies = [];
    private static readonly List<Enclosure> Enclosures = [];
    private static readonly List<TriggerVolume> Triggers = [];
    private static World? _world;
    private static float _banked;

    static Simulation() => Stage.SceneUnloaded += Clear;

    /// <summary>Raised before every step, with its length, for code that drives bodies by their velocity.</summary>
    public static event Action<float>? Stepping;

    /// <summary>The pull of gravity on bodies that feel it.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -20, 0);

    /// <summary>The bodies in the simulation, in the order they joined it.</summary>
    public static IReadOnlyList<Rigidbody> All => Bodies;

    /// <summary>How many steps have run since launch.</summary>
    public static long Steps { get; private set; }

    internal static World World => _world ??= NewWorld();

    /// <summary>Runs as many fixed steps as the game time of this frame holds.</summary>
    internal static void Advance()
    {
        if (Bodies.Count == 0)
        {
            _banked = 0;
            return;
        }

        _banked = MathF.Min(_banked + Time.Delta, MostStepsPerFrame * Step);
        while (_banked >= Step - Time.Tolerance)
        {
            _banked -= Step;
            RunStep();
        }
    }

    internal static void Add(Rigidbody body) => Bodies.Add(body);

    internal static void Remove(Rigidbody body)
    {
        Bodies.Remove(body);
        foreach (var trigger in Triggers)
            trigger.Forget(body);
    }

    internal static void Add(Enclosure enclosure) => Enclosures.Add(enclosure);

    internal static void Remove(Enclosure enclosure) => Enclosures.Remove(enclosure);

    internal static void Add(TriggerVolume trigger) => Triggers.Add(trigger);

    internal static void Remove(TriggerVolume trigger) => Triggers.Remove(trigger);

    private static void RunStep()
    {
        Steps++;
        if (Stepping is { } stepping)
            Faults.Guard(stepping, static stepping => stepping(Step));
        World.Gravity = Gravity.ToJitter();
        foreach (var body in Bodies)
            body.BeforeStep();
        World.Step(Step, multiThread: false);
        foreach (var enclosure in Enclosures)
        {
            foreach (var body in Bodies)
                enclosure.Hold(body);
        }
        foreach (var body in Bodies)
            body.AfterStep();
        foreach (var trigger in Triggers)
            trigger.Sense(Bodies);
    }

    // The regular solver takes contacts in the order the pair cache happens to hold them, which differs between runs;
    // the deterministic one sorts them, so that one seed and one input give one pile.
    private static World NewWorld() => new() { SubstepCount = 2, SolverIterations = (6, 2), SolveMode = SolveMode.Deterministic };

    private static void Clear()
    {
        Bodies.Clear();
        Enclosures.Clear();
        Triggers.Clear();
        _world?.Dispose();
        _world = null;
        _banked = 0;
    }
}

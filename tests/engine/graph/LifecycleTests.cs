/*
 * Checks the order in which nodes and components wake, start, move, return to the pool and are
 * destroyed. Probe writes each lifecycle call to the shared _log, and the tests compare that log
 * after stepping frames. Most of the effects need a step: a loaded scene, a destruction and a
 * timer are judged after Frames has run.
 */
namespace SixthSlice.Tests.Engine.Graph;

public class LifecycleTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void A_scene_wakes_whole_before_anything_starts_and_hidden_objects_wait()
    {
        var hidden = new Probe("c", _log).Hidden();
        Stage.RegisterScene("Test", () => new Probe("a", _log).With(new Probe("b", _log), hidden));
        Stage.Load("Test");
        Frames.Step();
        Assert.Equal(["a wake", "b wake", "a enable", "b enable", "a start", "b start"], _log);

        _log.Clear();
        hidden.SetActive(true);
        // Switching the parent off and on before a frame has run gives a second enable but still a
        // single start, since Start waits for the step.
        hidden.Node.Parent!.IsActive = false;
        hidden.Node.Parent.IsActive = true;
        Frames.Step();
        // The parent carries "a", so its own lines and those of "b" are left out here.
        Assert.Equal(["c wake", "c enable", "c disable", "c enable", "c start"], _log.Where(line => line[0] == 'c'));
    }

    [GameFact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_absent()
    {
        var probe = new Probe("a", _log);
        var parent = Stage.Add(new Node().With(probe));
        Live<Probe> cached = probe;

        // Until the frame ends the probe can still be reached through cached, but its parent
        // already counts it as gone.
        probe.Node.Destroy();
        Assert.NotNull(cached.Value);
        Assert.Equal(0, parent.ChildCount);

        Frames.Step();
        Assert.Null(cached.Value);
        Assert.Equal(["a disable", "a destroy"], _log[^2..]);
    }

    [GameFact]
    public void A_scene_change_ends_its_timers_but_spares_kept_objects()
    {
        Stage.RegisterScene("Next", () => new Node());
        Stage.Add(new Node()).After(0.5f, () => _log.Add("scene"));
        Stage.Keep(new Node()).After(0.5f, () => _log.Add("kept"));
        Stage.Load("Next");
        // One second is well past both half-second timers, so a missing entry means a cancelled
        // timer and not a late one.
        Frames.Pass(1);
        Assert.Equal(["kept"], _log);
    }

    [GameFact]
    public void A_component_that_throws_does_not_stop_the_frame()
    {
        var faults = 0;
        Faults.Reported += _ => faults++;
        Stage.Add(new Node().With(new Broken(), new Probe("a", _log)));
        // Frames.Step would throw on the reported fault, so the engine is stepped directly.
        Runtime.Step(0.01f);
        Assert.Equal(1, faults);
        Assert.Contains("a start", _log);
    }

    [GameFact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var child = new Node().At(1, 2, 3).Turned(10, 20, 30);
        Stage.Add(new Node().At(5, 0, 0).Turned(0, 90, 0).Scaled(2).With(child));
        var before = child.WorldMatrix;

        child.SetParent(Stage.Add(new Node().At(0, 7, 0).Turned(45, 0, 0).Scaled(0.5f)), keepWorldPose: true);

        // Moving one off-origin point through both poses covers position, rotation and scale
        // together. The child had a world scale of 2, so under the new parent its own scale must
        // become 4.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.One, before), child.ToWorld(Vector3.One)) < 1e-4f);
    }

    [GameFact]
    public void The_pool_restores_the_pose_kills_tweens_and_survives_a_destroyed_spare()
    {
        var template = new Template<Node>("Test/Thing", () => new Node().Scaled(2));
        var slot = Stage.Add(new Node());
        var first = Pool.Spawn(template, slot);
        first.Tween().Scale(to: 0, seconds: 1).OnComplete(() => _log.Add("completed"));
        Pool.Despawn(first, delay: 1.5f);
        Frames.Pass(0.5f);

        // This comes before the delayed despawn is due and while the tween is half done. The two
        // seconds after the respawn would let both act on the reused node if either had survived.
        Pool.Despawn(first);
        Assert.Equal(0, slot.ChildCount);
        Assert.Same(first, Pool.Spawn(template, slot));
        Frames.Pass(2);
        Assert.Equal((2, true), (first.Scale, first.IsActiveInHierarchy));
        Assert.Empty(_log);

        Pool.Despawn(first);
        first.Destroy();
        // A spare that was destroyed while in the pool is passed over and a new node is made.
        Assert.NotSame(first, Pool.Spawn(template, slot));
    }

    private sealed class Broken : Component
    {
        protected override void Start() => throw new InvalidOperationException("Broken on purpose.");
    }

    private sealed class Probe(string name, List<string> log) : Component
    {
        protected override void Awake() => log.Add($"{name} wake");

        protected override void OnEnable() => log.Add($"{name} enable");

        protected override void Start() => log.Add($"{name} start");

        protected override void OnDisable() => log.Add($"{name} disable");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }
}

/*
 * Checks tweens, sequences and clips against values worked out by hand. Each test starts a motion,
 * passes a set time through Frames or one long Runtime.Step, then reads the node, the value or a
 * count of callbacks.
 */
namespace SixthSlice.Tests.Engine.Motion;

public class TweenTests
{
    /// <summary>
    /// The back curves leave the range from 0 to 1 on purpose, so results above 1 or below 0 are
    /// right.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    public void Easings_match_the_standard_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Apply(time), tolerance: 1e-4f);

    [GameFact]
    public void The_start_is_read_after_the_delay_and_the_end_is_exact()
    {
        var node = Stage.Add(new Node());
        var completions = 0;
        node.Tween().Scale(to: 0.3f, seconds: 1).Ease(Ease.Linear).Delay(0.5f).OnComplete(() => completions++);
        // Set after the tween is made but before its delay ends, this is the start it must use. At
        // one second it is half way from 2.3 to 0.3, at 1.3.
        node.Scale = 2.3f;

        Frames.Pass(1);
        Assert.Equal(1.3f, node.Scale, tolerance: 1e-3f);
        Frames.Pass(0.5f);
        // The end is compared without a tolerance, so it must be set exactly and not summed up.
        Assert.Equal((0.3f, 1), (node.Scale, completions));
    }

    [GameFact]
    public void Neither_a_kill_nor_a_destroyed_owner_runs_the_completion()
    {
        var (killed, destroyed) = (Stage.Add(new Node()), Stage.Add(new Node()));
        var completions = 0;
        killed.Tween().Scale(to: 0, seconds: 0.2f).OnComplete(() => completions++).Kill();
        destroyed.Tween().Scale(to: 0, seconds: 0.2f).OnComplete(() => completions++);
        destroyed.Destroy();
        Frames.Pass(1);
        Assert.Equal(0, completions);
    }

    [GameTheory]
    [InlineData(Loop.Restart, 2.5f)]
    [InlineData(Loop.Yoyo, 7.5f)]
    [InlineData(Loop.Incremental, 12.5f)]
    public void Loops_go_on_in_their_own_way(Loop loop, float expected)
    {
        var value = 0f;
        Stage.Root.Tween().Value(from: 0, to: 10, seconds: 1, now => value = now).Ease(Ease.Linear).Loops(Tween.Forever, loop);
        // A quarter into the second pass, Restart is at 2.5, Yoyo is on its way back at 10 - 2.5,
        // and Incremental has gone on to 10 + 2.5.
        Frames.Pass(1.25f);
        Assert.Equal(expected, value, tolerance: 1e-3f);
    }

    [GameFact]
    public void A_looping_sequence_plays_its_steps_in_turn_and_calls_back_once_a_pass()
    {
        var node = Stage.Add(new Node());
        var calls = 0;
        node.Tween().Sequence()
            .Then(node.Tween().MoveLocalX(10, seconds: 1).Ease(Ease.Linear))
            .Then(node.Tween().MoveLocalX(30, seconds: 1).Ease(Ease.Linear))
            .Call(() => calls++)
            .Loops(2);

        // Half way through the second step x is 20, so that step began at 10, where the first one
        // ended.
        Frames.Pass(1.5f);
        Assert.Equal(20, node.LocalPosition.X, tolerance: 0.01f);
        Frames.Pass(1);
        // The second pass starts again from 0 and not from 30, and is at 5 after half a second.
        Assert.Equal(5, node.LocalPosition.X, tolerance: 0.01f);
        Frames.Pass(2);
        Assert.Equal((30, 2), (node.LocalPosition.X, calls));
    }

    [GameFact]
    public void A_clip_fires_every_event_in_order_even_across_a_long_frame()
    {
        var log = new List<int>();
        var animator = Stage.Add(new Animator());
        animator.Play(new Clip(seconds: 1).Event(0.2f, () => log.Add(1)).Event(1, () => log.Add(2)));
        // A single step of three seconds jumps over the whole clip, yet both events fire, the one
        // at its very end included.
        Runtime.Step(3);
        Assert.Equal([1, 2], log);
        Assert.False(animator.IsPlaying);
    }
}

/*
 * Checks when routines and delayed calls run, with frames stepped by hand. The actions write to
 * _log, so comparing the list shows both whether they ran and in which order.
 */
namespace SixthSlice.Tests.Engine.Timing;

public class RoutineTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void The_first_step_runs_at_once_and_nested_steps_that_never_wait_cost_no_frame()
    {
        // No frame is stepped before the log is compared, so both routines must finish within this
        // call.
        Routines.Start(Outer());
        Assert.Equal(["inner", "outer"], _log);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _log.Add("outer");
        }

        IEnumerator<Wait> Inner()
        {
            _log.Add("inner");
            yield break;
        }
    }

    [GameFact]
    public void Waits_count_game_time_and_resume_in_start_order()
    {
        // At half speed 0.5 game seconds last one real second, so both waits come due in the 60th
        // frame and only the order of starting decides.
        Time.Scale = 0.5f;
        Routines.After(Stage.Root, Wait.Seconds(0.5f), () => _log.Add("first"));
        Routines.After(Stage.Root, Wait.RealSeconds(1), () => _log.Add("second"));
        Frames.Step(59);
        Assert.Empty(_log);
        Frames.Step();
        Assert.Equal(["first", "second"], _log);
    }

    [GameFact]
    public void Deactivation_stops_a_routine_for_good_but_not_a_delayed_call()
    {
        var child = new Node();
        var parent = Stage.Add(new Node().With(child));
        Routines.After(child, Wait.Seconds(0.1f), () => _log.Add("routine"));
        child.After(0.1f, () => _log.Add("call"));

        // No frame passes between off and on, and the child is reached only through its parent;
        // even so its routine is lost.
        parent.IsActive = false;
        parent.IsActive = true;
        Frames.Pass(1);
        Assert.Equal(["call"], _log);
    }

    [GameFact]
    public void A_hold_stops_game_time_until_it_is_released()
    {
        Routines.After(Stage.Root, Wait.Seconds(0.1f), () => _log.Add("done"));
        // Ten times the wait passes under the hold. None of it may count, so the 0.1 seconds after
        // the release are still needed.
        using (Time.Hold())
            Frames.Pass(1);
        Assert.Empty(_log);
        Frames.Pass(0.1f);
        Assert.Single(_log);
    }
}

/*
 * Tests how jobs are handed to Workers and waited for: Run queues a job, CatchUp waits for jobs up
 * to a time limit, and Finish also waits for those that an earlier CatchUp gave up on.
 */
namespace SixthSlice.Tests.Engine.Platform;

public class WorkersTests
{
    [Fact]
    public void HandingOverAJobAllocatesNothingAndCatchingUpWaitsForIt()
    {
        var done = 0;
        Action job = () =>
        {
            Thread.Sleep(20);
            Interlocked.Increment(ref done);
        };
        // This first run lets one-time allocations happen before the measurement. The delegate is
        // also made beforehand, so the loop below measures nothing but the handing over on this
        // thread.
        Workers.Run(job);
        Workers.CatchUp(TimeSpan.FromSeconds(5));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
            Workers.Run(job);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Workers.CatchUp(TimeSpan.FromSeconds(5));

        Assert.Equal(0, allocated);
        // The job from before the measurement and the three from the loop.
        Assert.Equal(4, Volatile.Read(ref done));
    }

    [Fact]
    public void AJobThatThrowsDoesNotStopTheOnesAfterIt()
    {
        var done = false;
        Workers.Run(() => throw new InvalidOperationException("a failing job"));
        Workers.Run(() => done = true);
        Workers.CatchUp(TimeSpan.FromSeconds(5));

        Assert.True(done);
    }

    [GameFact]
    public void Catching_up_waits_for_no_work_that_an_earlier_call_left_running()
    {
        using var answered = new ManualResetEventSlim();
        Workers.Run(() => answered.Wait());
        // The first job is blocked, so this call gives up after 50 ms and leaves it running.
        Workers.CatchUp(TimeSpan.FromMilliseconds(50));

        // The slow job ends on its own after a while, which a catch-up that waited for it would see.
        using var answer = new Timer(_ => answered.Set(), null, dueTime: 2000, period: Timeout.Infinite);
        Workers.Run(() => { });
        Workers.CatchUp(TimeSpan.FromSeconds(20));
        // Had the catch-up waited for the blocked job, it would have returned only after the timer
        // fired at two seconds, with the event set.
        Assert.False(answered.IsSet);

        Workers.Finish(TimeSpan.FromSeconds(20));
        Assert.True(answered.IsSet);
    }
}

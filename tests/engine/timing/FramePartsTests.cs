/*
 * Checks how FrameParts divides time among nested parts. One nap each is spent in Step, in
 * Painting inside it, and in Upload within a task. The totals are bounded from below by the naps
 * and from above by a stopwatch started before the restart.
 */
using System.Diagnostics;

namespace SixthSlice.Tests.Engine.Timing;

public class FramePartsTests
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(25);

    [GameFact]
    public void Time_counts_only_towards_the_innermost_part_and_only_on_the_frames_thread()
    {
        var wall = Stopwatch.StartNew();
        FrameParts.Restart();
        using (FrameParts.Enter(FramePart.Step))
        {
            Thread.Sleep(Nap);
            using (FrameParts.Enter(FramePart.Painting))
            {
                Thread.Sleep(Nap);
                Task.Run(() =>
                {
                    using var elsewhere = FrameParts.Enter(FramePart.Upload);
                    Thread.Sleep(Nap);
                }).Wait();
            }
        }
        var parts = Enum.GetValues<FramePart>().ToDictionary(part => part, FrameParts.Of);
        var elapsed = wall.Elapsed;

        Assert.InRange(parts[FramePart.Step], Nap, elapsed);
        // Painting gets its own nap and the one its thread spends waiting for the task.
        Assert.InRange(parts[FramePart.Painting], 2 * Nap, elapsed);
        Assert.Equal(TimeSpan.Zero, parts[FramePart.Upload]);
        // If Step also counted Painting's time, the sum would be about 75 + 50 = 125 ms against
        // some 75 ms elapsed.
        Assert.True(parts.Values.Aggregate(TimeSpan.Zero, (sum, part) => sum + part) <= elapsed);
    }
}

using System.Diagnostics;

namespace SixthSlice.Drive.Bench;

/// <summary>The numbers that one part of the bench has measured, by name.</summary>
internal sealed class Figures : Dictionary<string, double>
{
    /// <summary>The milliseconds since this process was started, which is where a launch begins.</summary>
    public static double SinceProcessStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>The most memory that this process has held, in megabytes.</summary>
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>The memory that this process holds now, after a full collection, in megabytes.</summary>
    public static double HeldMegabytes
    {
        get
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Process.GetCurrentProcess().WorkingSet64 / 1e6;
        }
    }

    /// <summary>The parts of a frame's time, by the names that their figures end in.</summary>
    public static IReadOnlyList<(string Name, Func<FrameSplit, TimeSpan> Of)> Parts { get; } =
    [
        ("step", split => split.Step),
        ("painting", split => split.Painting),
        ("upload", split => split.Upload),
        ("drawing", split => split.Drawing),
    ];

    /// <summary>
    /// Adds the median and the 99th percentile of some frames, in milliseconds, and where the time of the slow ones
    /// went: of the worst frame, and on average of the frames at or above the 99th percentile.
    /// </summary>
    public void AddFrames(string name, IReadOnlyCollection<FrameCost> frames)
    {
        AddTimes(name, [.. frames.Select(frame => frame.Time)]);
        if (frames.Count == 0)
            return;

        var worst = frames.MaxBy(frame => frame.Time);
        var slowest = frames.Where(frame => frame.Time.TotalMilliseconds >= this[name + ".p99"]).ToArray();
        foreach (var (part, of) in Parts)
        {
            this[$"{name}.worst.{part}"] = of(worst.Split).TotalMilliseconds;
            this[$"{name}.slow.{part}"] = slowest.Average(frame => of(frame.Split).TotalMilliseconds);
        }
    }

    /// <summary>Adds the median and the 99th percentile of some times, in milliseconds.</summary>
    public void AddTimes(string name, IReadOnlyCollection<TimeSpan> frames)
    {
        this[name + ".frames"] = frames.Count;
        if (frames.Count == 0)
            return;
        this[name + ".median"] = Percentile(frames, 0.5);
        this[name + ".p99"] = Percentile(frames, 0.99);
        this[name + ".worst"] = frames.Max().TotalMilliseconds;
    }

    private static double Percentile(IReadOnlyCollection<TimeSpan> frames, double share)
    {
        var sorted = frames.Order().ToArray();
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1].TotalMilliseconds;
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using SixthSlice.Desktop;

namespace SixthSlice.Drive;

/// <summary>Plays the game in this process as a player would, through the pointer and the keyboard, on simulated time.</summary>
public partial class Driver
{
    /// <summary>The frames in a second, unless the options ask for another rate.</summary>
    public const int FrameRate = 60;

    /// <summary>How long a frame waits for background work. The game goes on without a server that takes longer.</summary>
    private static readonly TimeSpan WorkerGrace = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<Exception> _faults = [];
    private readonly SimulatedClock _clock;

    /// <summary>Rounded up, so that a second of frames never falls short of a second on the wall clock.</summary>
    private readonly TimeSpan _frameTime;
    private IDisposable? _minimisedHold;

    /// <summary>Takes over the engine's clock, dice and screen. Nothing is launched yet.</summary>
    public Driver(DriveOptions options)
    {
        Options = options;
        FramesPerSecond = options.FramesPerSecond;
        _frameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);
        Random = new Random(options.Seed);
        Clock.Source = _clock = new SimulatedClock(options.Clock);
        Dice.Seed(options.Seed);
        Screen.Resize(options.Size.Width, options.Size.Height);
        Faults.Reported += _faults.Enqueue;
    }

    /// <summary>The world that the game started in.</summary>
    public DriveOptions Options { get; }

    /// <summary>The frames that game time is stepped in, a second of it.</summary>
    public int FramesPerSecond { get; }

    /// <summary>The driver's own dice, so that its choices never change the game's luck.</summary>
    public Random Random { get; }

    /// <summary>Shows each frame once it has been stepped; null to step without drawing, as scripts do.</summary>
    public Action? DrawFrame { get; set; }

    /// <summary>Hears what each frame took to step and, if it is drawn, to draw.</summary>
    public Action<FrameCost>? FrameTaken { get; set; }

    /// <summary>Whether the game finds a network.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Launches the whole game, wired as it is for a player, and runs the first frame of its loading scene.</summary>
    public App Launch(string dataFolder)
    {
        var app = App.Launch(new Setup(dataFolder)
        {
            HasWindow = Options.HasWindow,
            Size = Options.Size,
            IsScripted = true,
            IsOnline = () => IsOnline,
        });
        Step();
        return app;
    }

    /// <summary>Runs frames; throws as soon as the game has thrown.</summary>
    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(_frameTime);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Runtime.Step(1f / FramesPerSecond);
            DrawFrame?.Invoke();
            FrameTaken?.Invoke(new FrameCost(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated));
            Workers.CatchUp(WorkerGrace);
            ThrowIfFaulted();
        }
        return this;
    }

    /// <summary>Sets the wall clock, as a player who changes the system's time would.</summary>
    public Driver SetClock(DateTimeOffset instant)
    {
        _clock.Set(instant);
        return Step();
    }

    /// <summary>Leaves the game by minimising its window, which stops game time, or comes back to it.</summary>
    public Driver Focus(bool hasFocus)
    {
        _minimisedHold?.Dispose();
        _minimisedHold = hasFocus ? null : Time.Hold();
        Runtime.SetFocus(hasFocus);
        Runtime.SetPaused(!hasFocus);
        return Step();
    }

    /// <summary>Closes the game in the normal way.</summary>
    public void Quit()
    {
        Runtime.Quit();
        ThrowIfFaulted();
    }

    /// <summary>Throws if the game has thrown since the last check.</summary>
    public void ThrowIfFaulted()
    {
        if (!_faults.TryDequeue(out var fault))
            return;

        _faults.Clear();
        throw new DriveException($"The game threw {fault.GetType().Name}: {fault.Message}", fault);
    }
}

/// <summary>What one frame of the game took, apart from the driver's own work.</summary>
/// <param name="Time">The real time.</param>
/// <param name="Bytes">The bytes allocated on the game's thread.</param>
public readonly record struct FrameCost(TimeSpan Time, long Bytes)
{
    /// <summary>Where the time went, as the frame that has just run counted it.</summary>
    public FrameSplit Split { get; init; } = FrameSplit.OfThisFrame();
}

/// <summary>The real time of one frame, part by part.</summary>
/// <param name="Step">Stepping the scene.</param>
/// <param name="Painting">Painting pictures and texts.</param>
/// <param name="Upload">Sending pixels, meshes and render targets to the graphics card.</param>
/// <param name="Drawing">Describing the picture and drawing it.</param>
public readonly record struct FrameSplit(TimeSpan Step, TimeSpan Painting, TimeSpan Upload, TimeSpan Drawing)
{
    /// <summary>The split of the frame that is running, so far.</summary>
    public static FrameSplit OfThisFrame() => new(
        FrameParts.Of(FramePart.Step), FrameParts.Of(FramePart.Painting),
        FrameParts.Of(FramePart.Upload), FrameParts.Of(FramePart.Drawing));
}

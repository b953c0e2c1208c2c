namespace SixthSlice.Engine;

/// <summary>The frame, and the events of the application around it. The host calls these; the game does not.</summary>
public static class Runtime
{
    // The painter keeps blurred masks and the like for reuse, by default up to 32 MB that it never gives back. The
    // rasters of sprites and labels are kept already, so a few megabytes serve the pictures that one scene paints.
    private const long PainterCacheBytes = 4 << 20;

    // A quit waits this long at most for the files still being written: a disk that hangs must not hang the window too.
    private static readonly TimeSpan LastWritesLimit = TimeSpan.FromSeconds(10);

    private static bool _hasAnnouncedFocus;
    private static bool _hasQuit;

    static Runtime() => SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(PainterCacheBytes);

    /// <summary>Raised last in every frame.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised at quit, after every component has had its say.</summary>
    public static event Action? Quitting;

    /// <summary>Whether the window has the focus.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked the host to close.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Advances everything by one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        FrameParts.Restart();
        using var part = FrameParts.Enter(FramePart.Step);
        Time.Advance(seconds);
        Faults.Guard(Stage.FinishPendingLoad);
        Lifecycle.StartNewcomers();
        AnnounceFirstFocus();

        Keyboard.Step();
        Pointer.Step();
        Lifecycle.StartNewcomers();
        Lifecycle.Broadcast(static component => component.RunUpdate());
        Routines.Step();
        Tweens.Step();
        Faults.Guard(Simulation.Advance);

        Lifecycle.StartNewcomers();
        Lifecycle.Broadcast(static component => component.RunLateUpdate());
        Routines.StepEndOfFrame();
        Lifecycle.Sweep();
        Faults.Guard(FrameEnded);
        Faults.Guard(Preferences.Flush);
    }

    /// <summary>Fills <paramref name="list"/> with the picture of the current frame.</summary>
    public static void Draw(DrawList list)
    {
        using var part = FrameParts.Enter(FramePart.Drawing);
        list.Clear();
        foreach (var layer in DrawLayer.InOrder())
            Faults.Guard((layer, list), static job => job.layer.Draw(job.list));
        Texture.PaintPending();
        Sprite.SweepRasters();
    }

    /// <summary>Tells the game that the window gained or lost the focus. Losing it ends any press.</summary>
    public static void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Cancel();
        Lifecycle.Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public static void SetPaused(bool isPaused) => Lifecycle.Broadcast(component => component.OnPause(isPaused));

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the game, once, that it is ending.</summary>
    public static void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        Lifecycle.Broadcast(static component => component.OnQuit());
        Faults.Guard(Quitting);
        Faults.Guard(Preferences.FlushAtQuit);
        Files.FinishWriting(LastWritesLimit);
        SayWhatWasNotKept();
    }

    private static void SayWhatWasNotKept()
    {
        if (Files.Unwritten is { Count: > 0 } unwritten)
            Console.Error.WriteLine($"The newest changes could not be kept: the disk did not take {string.Join(", ", unwritten)}.");
    }

    private static void AnnounceFirstFocus()
    {
        if (_hasAnnouncedFocus)
            return;
        _hasAnnouncedFocus = true;
        SetFocus(true);
    }
}

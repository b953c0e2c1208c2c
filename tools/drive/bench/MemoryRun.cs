using System.Globalization;
using System.Runtime.InteropServices;
using SixthSlice.Desktop;

namespace SixthSlice.Drive.Bench;

/// <summary>
/// Only the scene changes of the window part, with the memory read after every ten of them: what the process holds,
/// the managed heap, and on Linux the C library's live and free blocks. At the end, what the process holds once the C
/// library has given its free pages back tells holes in its heap from memory still in use.
/// </summary>
internal static partial class MemoryRun
{
    private const int Rounds = 10;
    private const int ChangesARound = 10;
    private const float SweepSeconds = 10;

    /// <summary>Launches the game in a window on the bench player, and changes scenes.</summary>
    public static Figures Measure(DriveOptions options, string folder)
    {
        var figures = new Figures();
        var driver = new Driver(options);
        using var app = driver.Launch(folder);
        driver.DrawFrame = app.Draw;
        driver.Until(() => Stage.SceneName != nameof(SceneName.QorLoading) && !GameView.IsAnimating, "the home screen");
        driver.Dismiss().Tap("play").Until(nameof(SceneName.Gameplay)).Settle().Dismiss().Settle();

        Read(figures, driver, changes: 0);
        for (var round = 1; round <= Rounds; round++)
        {
            WindowRun.ChangeScenes(driver, app, ChangesARound);
            Read(figures, driver, round * ChangesARound);
        }
        figures["peak"] = Figures.PeakMegabytes;
        if (OperatingSystem.IsLinux())
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            _ = GiveBackFreePages(0);
            figures["trim.ms"] = watch.Elapsed.TotalMilliseconds;
            figures["held.trimmed"] = Figures.HeldMegabytes;
        }

        driver.Quit();
        return figures;
    }

    // The renderer frees what has not been drawn for some seconds: the memory held is read after that.
    private static void Read(Figures figures, Driver driver, int changes)
    {
        driver.Wait(SweepSeconds);
        var after = changes.ToString(CultureInfo.InvariantCulture);
        figures["held." + after] = Figures.HeldMegabytes;
        figures["managed." + after] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        if (OperatingSystem.IsLinux())
        {
            var heap = HeapTotals();
            figures["native.used." + after] = (heap.InUse + heap.InOwnPages) / 1e6;
            figures["native.free." + after] = heap.Free / 1e6;
        }
        Console.Error.WriteLine($"After {after} changes: " +
            string.Join(", ", figures.Where(figure => figure.Key.EndsWith("." + after, StringComparison.Ordinal))
                .Select(figure => $"{figure.Key[..^(after.Length + 1)]} {figure.Value:0} MB")));
    }

    // The C library's account of its heap, all arenas together.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        private readonly nuint _arena, _ordinaryBlocks, _smallBlocks, _ownPagesBlocks;

        public readonly nuint InOwnPages;

        private readonly nuint _unused, _freeSmall;

        public readonly nuint InUse;
        public readonly nuint Free;

        private readonly nuint _trimmable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Totals HeapTotals();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int GiveBackFreePages(nuint pad);
}

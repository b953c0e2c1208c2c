using System.Diagnostics;

namespace SixthSlice.Drive.Bench;

/// <summary>The game without a window, as the tests and the driver run it: the cost of a step, and the speed of play.</summary>
internal static class HeadlessRun
{
    private const int Moves = 40;

    /// <summary>Launches the game without a window on the bench player, and plays the classic table.</summary>
    public static Figures Measure(DriveOptions options, string folder)
    {
        var figures = new Figures();
        var driver = new Driver(options with { HasWindow = false });
        using var app = driver.Launch(folder);
        var recorder = new FrameRecorder(driver);
        driver.Until(() => Stage.SceneName != nameof(SceneName.QorLoading) && !GameView.IsAnimating, "the home screen");
        driver.Dismiss().Tap("play").Until(nameof(SceneName.Gameplay)).Settle().Dismiss().Settle();

        var frames = 0;
        var watch = Stopwatch.StartNew();
        var steps = recorder.Record(() => frames = CountFrames(driver, () => driver.Play(Moves)));
        watch.Stop();

        figures.AddFrames("step", steps);
        figures["play.moves"] = Moves;
        figures["play.realtime"] = frames / (double)Driver.FrameRate / watch.Elapsed.TotalSeconds;
        driver.Quit();
        return figures;
    }

    private static int CountFrames(Driver driver, Action action)
    {
        var frames = 0;
        var heard = driver.FrameTaken;
        driver.FrameTaken = frame =>
        {
            frames++;
            heard?.Invoke(frame);
        };
        action();
        driver.FrameTaken = heard;
        return frames;
    }
}

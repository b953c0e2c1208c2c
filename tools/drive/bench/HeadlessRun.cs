using System.Diagnostics;

namespace SixthSlice.Drive.Bench;

/// <summary>The game without a window, as the tests and the driver run it: the cost of a step, and the speed of play.</summary>
internal static class HeadlessRun
{
    private const int Moves = 40;
    private const int Takes = 30;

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
        var saves = new SaveTimes();
        var steps = recorder.Record(() => frames = CountFrames(driver, () => driver.Play(Moves)));
        watch.Stop();
        saves.Dispose();

        figures.AddFrames("step", steps);
        figures.AddTimes("save.write", saves.Writes);
        figures.AddTimes("save.take", [.. Enumerable.Range(0, Takes).Select(_ => TimeOfTaking())]);
        figures["play.moves"] = Moves;
        figures["play.realtime"] = frames / (double)Driver.FrameRate / watch.Elapsed.TotalSeconds;
        driver.Quit();
        return figures;
    }

    // What one save costs the game thread: the record's bytes, which the writer then takes to the disk.
    private static TimeSpan TimeOfTaking()
    {
        var start = Stopwatch.GetTimestamp();
        _ = SaveManager.Instance.Method.Bytes(DataGameSave.data, DataGameSave.encrypt);
        return Stopwatch.GetElapsedTime(start);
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

    // How long the writer takes to replace the save file, for each save that the play made.
    private sealed class SaveTimes : IDisposable
    {
        private readonly string _file = Files.PathOf(DataGameSave.DATA_LOCAL_NAME);
        private readonly List<TimeSpan> _writes = [];

        public SaveTimes() => Files.Written += Note;

        public List<TimeSpan> Writes
        {
            get
            {
                lock (_writes)
                    return [.. _writes];
            }
        }

        public void Dispose() => Files.Written -= Note;

        private void Note(string path, TimeSpan taken)
        {
            lock (_writes)
            {
                if (path == _file)
                    _writes.Add(taken);
            }
        }
    }
}

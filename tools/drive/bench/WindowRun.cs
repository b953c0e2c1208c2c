using SixthSlice.Desktop;

namespace SixthSlice.Drive.Bench;

/// <summary>The game in its window, drawn in every frame: launch, frames of each scene, popups, allocation and memory.</summary>
internal sealed class WindowRun(Driver driver, App app)
{
    private const int SceneFrames = 240;
    private const int AllocationFrames = 600;
    private const int MergeMoves = 12;
    private const int PileMoves = 25;
    private const int SceneChanges = 100;
    private const float SweepSeconds = 10;

    // While the bench changes scenes it draws only now and then, so that a hundred changes take a minute, not ten.
    private const int ChangeDrawSpacing = 6;


    private static readonly string[] HomePopups = ["Wheel", "DailyGift", "Mail"];

    private readonly Figures _figures = [];
    private readonly FrameRecorder _recorder = new(driver);

    /// <summary>Launches the game in a window on the bench player, and measures it.</summary>
    public static Figures Measure(DriveOptions options, string folder)
    {
        var driver = new Driver(options);
        using var app = driver.Launch(folder);
        app.Draw();
        var launch = Figures.SinceProcessStart;
        var run = new WindowRun(driver, app);
        run._figures["launch"] = launch;
        run.Run();
        driver.Quit();
        return run._figures;
    }

    private void Run()
    {
        driver.DrawFrame = app.Draw;
        driver.Until(() => Stage.SceneName != nameof(SceneName.QorLoading) && !GameView.IsAnimating, "the home screen");
        driver.Dismiss().Settle();

        MeasureScene("home");
        MeasureAllocation("home");
        foreach (var button in HomePopups)
            MeasurePopup(button);

        driver.Tap("tab_bakery").Wait(1).Settle().Dismiss().Settle();
        MeasureScene("bakery");
        driver.Tap("tab_home").Wait(1).Settle();

        MeasurePopup("MiniGameOpen", thenTap: "Play");
        driver.Until(nameof(SceneName.MiniGame)).Settle().Dismiss().Settle();
        _figures.AddFrames("pile", _recorder.Record(() => driver.Play(PileMoves)));
        driver.Tap("Pause").Until(nameof(PopupPause)).Tap("Back").Tap("Confirm");
        driver.Until(nameof(SceneName.Home)).Dismiss().Settle();

        driver.Tap("play").Until(nameof(SceneName.Gameplay)).Settle().Dismiss().Settle();
        MeasureAllocation("board");
        _figures["triangles"] = TrianglesOnScreen();
        _figures.AddFrames("board", _recorder.Record(() => driver.Play(MergeMoves), when: IsMerging));
        MeasurePopup("Settings");

        _figures["memory.peak"] = Figures.PeakMegabytes;
        IdleUntilSwept();
        _figures["memory.before"] = Figures.HeldMegabytes;
        _figures["managed.before"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        ChangeScenes(driver, app, SceneChanges);
        _figures["memory.peak.after"] = Figures.PeakMegabytes;
        IdleUntilSwept();
        _figures["memory.after"] = Figures.HeldMegabytes;
        _figures["managed.after"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    // The renderer frees what has not been drawn for some seconds: the memory held is read after that.
    private void IdleUntilSwept() => driver.Wait(SweepSeconds);

    private static bool IsMerging() => Playfield.Current is { IsBusy: true };

    private void MeasureScene(string name) =>
        _figures.AddFrames(name, _recorder.Record(() => driver.Wait((float)SceneFrames / Driver.FrameRate)));

    // The first opening of a popup builds it and rasterises its texts: all its frames until it stands still count.
    private void MeasurePopup(string button, string? thenTap = null)
    {
        var frames = _recorder.Record(() => driver.Tap(button).Settle());
        _figures.AddFrames("popup." + button, frames);
        if (thenTap is null)
            driver.Dismiss().Settle();
        else
            driver.Tap(thenTap);
    }

    // The first frames of an idle scene may still fill caches; what counts is what goes on after.
    private void MeasureAllocation(string scene)
    {
        driver.Step(AllocationFrames);
        var frames = _recorder.Record(() => driver.Step(AllocationFrames));
        _figures["alloc." + scene] = frames.Average(frame => (double)frame.Bytes);
        _figures[$"alloc.{scene}.frames"] = frames.Count(frame => frame.Bytes > 0);
        _figures[$"alloc.{scene}.of"] = frames.Count;
    }

    private static int TrianglesOnScreen()
    {
        var picture = new DrawList();
        Runtime.Draw(picture);
        var triangles = 0;
        foreach (ref readonly var command in picture.Commands)
        {
            if (command.Pass is not { } pass)
                continue;
            foreach (ref readonly var draw in pass.Draws)
                triangles += draw.Mesh?.TriangleCount ?? 2 * draw.QuadCount;
        }
        return triangles;
    }

    /// <summary>Goes from the board to Home and back until it has changed scenes so often, drawing only now and then.</summary>
    public static void ChangeScenes(Driver driver, App app, int changes)
    {
        var frame = 0;
        driver.DrawFrame = () =>
        {
            if (++frame % ChangeDrawSpacing == 0)
                app.Draw();
        };
        for (var change = 0; change < changes; change += 2)
        {
            driver.Tap("Settings").Until(nameof(PopupPause)).Tap("Home").Until(nameof(SceneName.Home)).Dismiss();
            driver.Tap("play").Until(nameof(SceneName.Gameplay)).Dismiss();
        }
        driver.DrawFrame = app.Draw;
        driver.Settle();
    }
}

namespace SixthSlice.Desktop;

/// <summary>The running game, and the one place where the engine, the machine and the stand-ins are wired together.</summary>
public sealed partial class App : IDisposable
{
    // After a stall the game carries on from where it was, instead of jumping ahead.
    private const float LongestFrame = 0.25f;

    private readonly Stack<IDisposable> _owned = [];
    private readonly DrawList _picture = new();
    private SceneMemory? _sceneMemory;
    private Window? _window;

    private App()
    {
    }

    /// <summary>Starts the game, whose first scene loads in the first step. Seed and clock are set before this.</summary>
    /// <exception cref="StartupException">There is no display, or the data folder cannot be used.</exception>
    /// <exception cref="SettingsException">A settings override is malformed.</exception>
    public static App Launch(Setup setup)
    {
        var app = new App();
        try
        {
            app.Start(setup);
            return app;
        }
        catch
        {
            app.Release();
            throw;
        }
    }

    /// <summary>Plays in real time, until the window is closed, the game quits or the condition holds.</summary>
    public void Run(Func<bool> until)
    {
        var pacer = new FramePacer();
        while (!Runtime.IsQuitRequested && !until())
        {
            Step(MathF.Min(pacer.WaitForFrame(Time.TargetFrameRate), LongestFrame));
            Draw();
        }
    }

    /// <summary>Advances the game by one frame, without drawing it.</summary>
    public void Step(float seconds)
    {
        _window?.HandleEvents();
        Runtime.Step(seconds);
    }

    /// <summary>Shows the current frame, if there is a window and it is not minimised.</summary>
    public void Draw()
    {
        if (_window is not { IsMinimised: false })
            return;
        Runtime.Draw(_picture);
        _window.Show(_picture);
        _sceneMemory?.AfterFrame(_window);
    }

    /// <summary>Draws the current frame into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var window = _window ?? throw new InvalidOperationException("A screenshot needs a window.");
        Runtime.Draw(_picture);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, window.Photograph(_picture));
    }

    /// <summary>Quits in the normal way, which lets the game save, and closes the window.</summary>
    public void Dispose()
    {
        Runtime.Quit();
        Release();
    }

    private T Own<T>(T resource) where T : IDisposable?
    {
        if (resource is not null)
            _owned.Push(resource);
        return resource;
    }

    private void Release()
    {
        while (_owned.TryPop(out var resource))
            resource.Dispose();
    }
}

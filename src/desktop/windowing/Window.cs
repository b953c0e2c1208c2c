using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Windowing;

/// <summary>The game's window. MonoGame makes it and its graphics device; the loop and the events are ours.</summary>
internal sealed partial class Window : IDisposable
{
    private const string Title = "Sixth Slice";
    private const string NoDisplay = "Sixth Slice needs a display with OpenGL to open its window on, and none was found.";
    private const int SmallestWidth = 225;
    private const int SmallestHeight = 400;

    // What the title bar and the frame may take of the desktop's height.
    private const float FrameShare = 0.06f;

    private readonly Xna.Game _game;
    private readonly FrameRenderer _renderer;
    private readonly bool _isLive;

    private Window(Xna.Game game, bool isLive)
    {
        (_game, _isLive) = (game, isLive);
        _renderer = new FrameRenderer(game.GraphicsDevice);
        game.IsMouseVisible = true;
        game.Window.Title = Title;
        game.Window.AllowUserResizing = isLive;
        if (isLive)
            Sdl.SetWindowMinimumSize(NativeWindow, SmallestWidth, SmallestHeight);
        WindowIcon.Apply(NativeWindow);
        FollowSize();
    }

    private nint NativeWindow => _game.Window.Handle;

    private GraphicsDevice Device => _game.GraphicsDevice;

    /// <summary>Makes the window, still hidden. Only a live one takes input and waits for the display's refresh.</summary>
    /// <exception cref="StartupException">There is no display to put it on.</exception>
    public static Window Open((int Width, int Height)? size, bool isLive)
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            throw new StartupException(NoDisplay);

        // Left to itself SDL also tries Wayland, which prints a complaint of its own where there is none.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY"))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        try
        {
            return new Window(CreateGame(size, isLive), isLive);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException(NoDisplay, error);
        }

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>Puts the window on the desktop.</summary>
    public void Reveal()
    {
        Sdl.SetWindowPosition(NativeWindow, Sdl.CenteredPosition, Sdl.CenteredPosition);
        Sdl.ShowWindow(NativeWindow);
    }

    /// <summary>Draws a picture and shows it.</summary>
    public void Show(DrawList picture)
    {
        using var part = FrameParts.Enter(FramePart.Drawing);
        _renderer.Draw(picture);
        Device.Present();
    }

    /// <summary>Frees what the graphics card holds for anything that the last frame did not draw.</summary>
    public void LetGoOfUnused() => _renderer.LetGoOfUnused();

    /// <summary>Draws a picture, and returns what the window shows as PNG bytes.</summary>
    public byte[] Photograph(DrawList picture)
    {
        _renderer.Draw(picture);
        var png = Screenshot.Take(Device);
        Device.Present();
        return png;
    }

    /// <summary>Closes the window.</summary>
    public void Dispose() => _game.Dispose();

    private static Xna.Game CreateGame((int Width, int Height)? size, bool isLive)
    {
        var game = new Xna.Game { IsFixedTimeStep = false, InactiveSleepTime = TimeSpan.Zero };

        // With no display to connect to, SDL falls back on a driver that shows nothing.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
            throw new StartupException(NoDisplay);

        var (width, height) = size ?? TallestPortrait();
        _ = new Xna.GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = isLive,
        };
        game.RunOneFrame();
        return game;
    }

    private static (int Width, int Height) TallestPortrait()
    {
        Sdl.GetDisplayUsableBounds(display: 0, out var desktop);
        var step = Math.Min((int)(desktop.Height * (1 - FrameShare)) / 16, desktop.Width / 9);
        return (Math.Max(9 * step, SmallestWidth), Math.Max(16 * step, SmallestHeight));
    }

    private void FollowSize()
    {
        Sdl.GetDrawableSize(NativeWindow, out var width, out var height);
        Device.PresentationParameters.BackBufferWidth = width;
        Device.PresentationParameters.BackBufferHeight = height;
        Screen.Resize(width, height);
    }
}

/*
 * Empties SDL's event queue once a frame and passes each event on to the pointer, the keyboard or
 * the runtime. HandleEvents polls, the first Handle sorts by kind, and the second deals with
 * changes to the window itself. Minimising also holds game time, drops focus and pauses the
 * runtime, all of which is undone together on return.
 */
using static SixthSlice.Desktop.Windowing.SdlEvent;

namespace SixthSlice.Desktop.Windowing;

internal sealed partial class Window
{
    private const byte LeftButton = 1;

    /// <summary>
    /// The hold itself records that the window is minimised, so the two cannot disagree.
    /// </summary>
    private IDisposable? _minimisedHold;

    /// <summary>Whether the window has been put away; game time stands still meanwhile.</summary>
    public bool IsMinimised => _minimisedHold is not null;

    /// <summary>Hands the game every event since the last frame; the mouse's state alone would miss a quick click.</summary>
    public void HandleEvents()
    {
        // A window that is not live still drains the queue, but its events are dropped.
        while (Sdl.PollEvent(out var next))
        {
            if (_isLive)
                Handle(next);
        }
        // XNA's sound needs this call regularly; MonoGame's own loop would make it, but that loop
        // is not running here.
        if (_isLive)
            Xna.FrameworkDispatcher.Update();
    }

    private static void SetFocus(bool hasFocus)
    {
        // Minimising can report lost focus in two ways, so only a real change is passed on.
        if (hasFocus != Runtime.HasFocus)
            Runtime.SetFocus(hasFocus);
    }

    private void Handle(SdlEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.MouseMotion:
                Pointer.Move(PointOf(next));
                break;
            case EventKind.MouseDown when next.Button == LeftButton:
                Pointer.Press(PointOf(next));
                break;
            case EventKind.MouseUp when next.Button == LeftButton:
                Pointer.Release(PointOf(next));
                break;
            case EventKind.MouseWheel:
                Pointer.Wheel(next.WheelNotches);
                break;
            // A key without a name in KeyCodes matches no case and is ignored; typed characters
            // arrive separately as TextInput.
            case EventKind.KeyDown when KeyCodes.ToKey(next.KeyCode, next.Modifiers) is { } key:
                Keyboard.Press(key);
                break;
            case EventKind.TextInput:
                Keyboard.Type(next.Text);
                break;
            case EventKind.Window:
                Handle(next.Change);
                break;
            case EventKind.Quit:
                Runtime.RequestQuit();
                break;
        }
    }

    private void Handle(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.SizeChanged:
                FollowSize();
                break;
            case WindowChange.FocusGained or WindowChange.FocusLost:
                SetFocus(change == WindowChange.FocusGained);
                break;
            // A minimised window may come back maximised, so that ends the minimised state as
            // well.
            case WindowChange.Minimized or WindowChange.Restored or WindowChange.Maximized:
                SetMinimised(change == WindowChange.Minimized);
                break;
            case WindowChange.Close:
                Runtime.RequestQuit();
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        // Maximising a window that was not minimised stops here, leaving focus and pause alone.
        if (isMinimised == IsMinimised)
            return;
        _minimisedHold?.Dispose();
        _minimisedHold = isMinimised ? Time.Hold() : null;
        SetFocus(!isMinimised);
        Runtime.SetPaused(isMinimised);
    }

    // The mouse is measured in the desktop's points, of which a dense display has fewer than pixels.
    private Vector2 PointOf(in SdlEvent mouse)
    {
        Sdl.GetWindowSize(NativeWindow, out var width, out var height);
        // In a window of 400 by 800 points and 800 by 1600 pixels, a click at (100, 200) is pixel
        // (200, 400), which is then turned into canvas units.
        return Screen.FromPixel(new Vector2(mouse.X, mouse.Y) * Screen.WindowPixels / new Vector2(width, height));
    }
}

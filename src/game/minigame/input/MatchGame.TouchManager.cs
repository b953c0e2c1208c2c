namespace MatchGame;

/// <summary>
/// Finds the prop under the finger with a ray and tells it of presses, slides and releases. Props in the tray and the
/// targets are out of the ray, so nothing shields the pile.
/// </summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    private const float RayLength = 100;

    // The gestures' distances were chosen on a phone held upright, 1080 pixels across.
    private const float ReferenceWidth = 1080;

    private PropRender? _propSelect;

    /// <summary>A distance on a phone's screen as a distance on this one.</summary>
    public static float Pixels(float phonePixels) => phonePixels * Screen.Size.X / ReferenceWidth;

    /// <summary>The prop seen at a point of the screen, or null.</summary>
    public static PropRender? PropAt(Vector2 point) => Camera.Main is { } camera
        ? Physics.Raycast(camera.ScreenToRay(point), PropTemplates.Layer, RayLength)?.Collider.Node.Get<PropRender>()
        : null;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Pointer.WasPressed)
        {
            if (Canvas.TopmostAt(Pointer.Position) is not null || PropAt(Pointer.Position) is not { } pressed)
                return;
            _propSelect = pressed;
            pressed.MouseDown();
            pressed.MouseEnter();
        }
        else if (Pointer.WasReleased)
        {
            _propSelect = null;
            PropAt(Pointer.Position)?.MouseUp();
        }
        else if (Pointer.IsDown)
        {
            Hold(PropAt(Pointer.Position));
        }
    }

    private void Hold(PropRender? under)
    {
        if (under is null)
        {
            _propSelect?.MouseExit();
            _propSelect = null;
        }
        else if (under != _propSelect)
        {
            _propSelect?.MouseExit();
            _propSelect = under;
            under.MouseEnter();
        }
        else
        {
            under.MouseDrag();
        }
    }
}

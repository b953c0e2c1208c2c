namespace SixthSlice.Game.MiniGame.Tray;

/// <summary>
/// Keeps the tray just above the boosters on any height of screen. The tray hangs in front of the camera, so its place
/// on screen follows from the camera's height, its depth and the lens, which shows more above and below on a taller
/// screen.
/// </summary>
public sealed class TrayStand(float eyeHeight, float depth, float aboveBottom, float lens) : Component
{
    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Screen.Resized += Place;
        Place();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Screen.Resized -= Place;

    private void Place()
    {
        var fromMiddle = Screen.Rect.Min.Y + aboveBottom;
        var height = fromMiddle / (Screen.DesignSize.Y / 2) * MathF.Tan(float.DegreesToRadians(lens / 2)) * depth;
        Node.LocalPosition = Node.LocalPosition with { Y = eyeHeight + height };
    }
}

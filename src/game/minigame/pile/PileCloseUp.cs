namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// Brings the camera nearer the pile on screens taller than the design, where the kept width would leave the pile small
/// in a tall empty field. The tray keeps its depth in front of the camera, and so its size and place on screen. The
/// camera never comes so near that the resting bubble is wider than the screen.
/// </summary>
public sealed class PileCloseUp(Node arm, Node tray, float distance, float trayDepth) : Component
{
    /// <summary>The nearest the camera comes, as a share of its distance on a screen of the design's shape.</summary>
    public const float Nearest = 0.8f;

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
        var designAspect = Screen.DesignSize.X / Screen.DesignSize.Y;
        var near = distance * Math.Clamp(Screen.Aspect / designAspect, Nearest, 1);
        arm.LocalPosition = arm.LocalPosition with { Z = -near };
        tray.LocalPosition = tray.LocalPosition with { Z = trayDepth - near };
    }
}

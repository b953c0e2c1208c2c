namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// Frames the pile so that it fills the play area between the screen's top bar and the tray, on any shape of screen
/// and for a pile of any size: the camera comes as near as the ball around the pile allows and stands so far below it
/// that the pile's middle is seen in the middle of that area. The tray hangs in front of the camera at a depth of its
/// own, placed so that it is seen at its height above the bottom of the screen whatever the camera does. The pile is
/// measured once it has gathered, and the camera follows it as it thins out, but never while a finger is down, so that
/// the prop under a finger stays under it.
/// </summary>
public sealed class PileFraming(Node arm, Node tray, PropPoolManager pile, PileFraming.Layout layout) : Component
{
    /// <summary>How far a prop reaches from its middle, at most.</summary>
    public const float PropReach = 0.75f;

    /// <summary>The smallest ball framed, so that the last props of a pile do not grow huge.</summary>
    private const float SmallestRadius = 2.4f;

    /// <summary>How quickly the camera follows a pile that has changed, as a share of the way a second.</summary>
    private const float Following = 3;

    /// <summary>
    /// What is left of a follow once it would move the pile on the screen by less than this many pixels is done at once.
    /// Easing by a share of the way never arrives, and every step of it, however small, draws the whole pile again.
    /// </summary>
    private const float UnseenPixels = 1;

    // A gathered heap is about as wide as this many units times the cube root of its number of props.
    private const float HeapGrowth = 0.77f;

    private float _radius;
    private float _belowTop;
    private bool _isPlaced;

    /// <summary>Where the play area lies, in units of the screen's canvas.</summary>
    /// <param name="BelowTop">How far below the top of the screen the area begins: under the top bar.</param>
    /// <param name="BelowLesson">Where it begins while a lesson of the tutorial shows: under the lesson.</param>
    /// <param name="AboveBottom">How far above the bottom of the screen it ends: over the tray.</param>
    /// <param name="SideMargin">What it keeps free at each side.</param>
    /// <param name="TrayAboveBottom">How far above the bottom of the screen the middle of the tray is seen.</param>
    /// <param name="TrayDepth">How far in front of the camera the tray hangs.</param>
    /// <param name="Lens">The camera's field of view from the bottom of a screen of the design's height to its top.</param>
    public sealed record Layout(float BelowTop, float BelowLesson, float AboveBottom, float SideMargin, float TrayAboveBottom, float TrayDepth, float Lens);

    /// <summary>The radius of the ball around the pile that the camera should frame.</summary>
    public float Wanted => MathF.Max(SmallestRadius, pile switch
    {
        { IsMapMid: true } => MiniGameScene.BubbleReach,
        _ when GameStatics.IsDrop => MiniGameScene.DropBoardReach,
        { IsSpawning: true } => Heap(pile.AmountProps),
        _ => Measured() ?? _radius,
    });

    /// <summary>The radius of the ball around a gathered heap of a number of props.</summary>
    private static float Heap(int props) => HeapGrowth * MathF.Cbrt(Math.Max(props, 1)) + PropReach;

    /// <summary>The distance from the camera at which a ball is seen with a radius of <paramref name="seen"/> canvas units.</summary>
    private static float DistanceFor(float radius, float seen, float focal) => radius * MathF.Sqrt(1 + focal * focal / (seen * seen));

    /// <inheritdoc/>
    protected override void OnEnable() => Screen.Resized += Place;

    /// <inheritdoc/>
    protected override void OnDisable() => Screen.Resized -= Place;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var (wanted, belowTop) = (Wanted, MiniGameTutorial.Instance is { IsShowing: true } ? layout.BelowLesson : layout.BelowTop);
        if (!_isPlaced)
        {
            (_radius, _belowTop) = (wanted, belowTop);
        }
        else if (!Pointer.IsDown)
        {
            var step = MathF.Min(1, Following * Time.Delta);
            var unseen = UnseenPixels / Screen.PixelsPerUnit;

            // Framing the ball a share larger shows it that share smaller: its outline moves by that share of its seen radius.
            _radius = Follow(_radius, wanted, step, unseen: unseen * MathF.Max(_radius, SmallestRadius) / Seen(_belowTop));
            _belowTop = Follow(_belowTop, belowTop, step, unseen);
        }
        _isPlaced = true;
        Place();
    }

    private float? Measured()
    {
        // By index, so that measuring every frame allocates nothing.
        var props = pile.Props;
        float? farthest = null;
        for (var index = 0; index < props.Count; index++)
        {
            if (!props[index].isSelect)
                farthest = MathF.Max(farthest ?? 0, (props[index].Render.Node.Position - Centre).Length());
        }
        return farthest + PropReach;
    }

    private static float Follow(float value, float target, float step, float unseen)
    {
        var next = value + (target - value) * step;
        return MathF.Abs(target - next) <= unseen ? target : next;
    }

    private static Vector3 Centre => GameStatics.IsDrop ? MiniGameScene.DropBoardMiddle : Vector3.Zero;

    private float Top(float belowTop) => Screen.Rect.Max.Y - belowTop;

    private float Bottom => Screen.Rect.Min.Y + layout.AboveBottom;

    /// <summary>The radius, in canvas units, at which the framed ball is seen.</summary>
    private float Seen(float belowTop) => MathF.Min((Top(belowTop) - Bottom) / 2, Screen.Size.X / 2 - layout.SideMargin);

    private void Place()
    {
        var focal = Screen.DesignSize.Y / 2 / MathF.Tan(float.DegreesToRadians(layout.Lens / 2));
        var (top, bottom) = (Top(_belowTop), Bottom);
        var seen = Seen(_belowTop);
        var distance = DistanceFor(MathF.Max(_radius, SmallestRadius), seen, focal);
        var drop = (top + bottom) / 2 * distance / focal;

        // The pile's middle, in the frame of the pivot that carries the camera and the tray.
        var middle = Vector3.Transform(Centre, Quaternion.Inverse(Node.Rotation));
        arm.LocalPosition = middle + new Vector3(0, -drop, -distance);
        var trayHeight = (Screen.Rect.Min.Y + layout.TrayAboveBottom) * layout.TrayDepth / focal;
        tray.LocalPosition = arm.LocalPosition + new Vector3(0, trayHeight, layout.TrayDepth);
    }
}

namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// Frames the pile so that it fills the play area between the screen's top bar and the tray, on any shape of screen
/// and for a pile of any size: the camera comes as near as the pile's outline, as it is seen from there, allows, and
/// stands so far below the pile that the outline is seen in the middle of that area. The tray hangs in front of the
/// camera at a depth of its own, placed so that it is seen at its height above the bottom of the screen whatever the
/// camera does. The camera follows the pile as it thins out, smoothly, but never while a finger is down, so that the
/// prop under a finger stays under it.
/// </summary>
public sealed class PileFraming(Node arm, Node tray, PropPoolManager pile, PileFraming.Layout layout) : Component
{
    /// <summary>How far a prop reaches from its middle, at most.</summary>
    private const float PropReach = 0.75f;

    /// <summary>The smallest ball framed, so that the last props of a pile do not grow huge.</summary>
    private const float SmallestRadius = 1.6f;

    /// <summary>How quickly the camera follows a pile that has changed, as a share of the way a second.</summary>
    private const float Following = 3;

    /// <summary>
    /// How many pixels a second the camera moves the pile on the screen at the least while it follows, so that it
    /// arrives: easing by a share of the way never does, and every step of it, however small, draws the whole pile again.
    /// </summary>
    private const float LeastPixelsASecond = 90;

    /// <summary>
    /// A framing nearer than this many pixels to the camera's is not followed, unless the pile would spill out of the
    /// area by more than <see cref="SpillPixels"/>: a heap settles by a pixel or two after each pick, and every step towards that draws the
    /// whole pile again for a change that nobody sees.
    /// </summary>
    private const float StillPixels = 4;

    /// <summary>How far the pile may spill out of the play area, in pixels, before the camera follows whatever the change.</summary>
    private const float SpillPixels = 1;

    // A gathered heap is about as wide as this many units times the cube root of its number of props.
    private const float HeapGrowth = 0.77f;

    private readonly List<Vector3> _outline = [];
    private (Quaternion, Vector2, float, int, Vector3, float, float) _lastLook;
    private Framing _lastFit;
    private float _distance;
    private float _drop;
    private bool _isPlaced;
    private bool _isFollowing;

    /// <summary>Where the play area lies, in units of the screen's canvas.</summary>
    /// <param name="BelowTop">How far below the top of the screen the area begins: under the top bar.</param>
    /// <param name="BelowLesson">Where it begins while a lesson of the tutorial shows: under the lesson.</param>
    /// <param name="AboveBottom">How far above the bottom of the screen it ends: over the tray.</param>
    /// <param name="SideMargin">What it keeps free at each side.</param>
    /// <param name="TrayAboveBottom">How far above the bottom of the screen the middle of the tray is seen.</param>
    /// <param name="TrayDepth">How far in front of the camera the tray hangs.</param>
    /// <param name="Lens">The camera's field of view from the bottom of a screen of the design's height to its top.</param>
    public sealed record Layout(float BelowTop, float BelowLesson, float AboveBottom, float SideMargin, float TrayAboveBottom, float TrayDepth, float Lens);

    /// <summary>
    /// The nearest camera that frames the outline, and the bounds that the outline sets on any camera that sees it all:
    /// the least distance for its width, and the least and most drop at a distance d, which are the given terms plus
    /// d times the area's bottom or top over the focal length.
    /// </summary>
    private readonly record struct Framing(float Distance, float Drop, float Widest, float Lowest, float Highest);

    /// <summary>The radius of the ball around a gathered heap of a number of props.</summary>
    private static float Heap(int props) => HeapGrowth * MathF.Cbrt(Math.Max(props, 1)) + PropReach;

    /// <summary>The distance from the camera at which a ball is seen with a radius of <paramref name="seen"/> canvas units.</summary>
    private static float DistanceFor(float radius, float seen, float focal) => radius * MathF.Sqrt(1 + focal * focal / (seen * seen));

    private float Focal => Screen.DesignSize.Y / 2 / MathF.Tan(float.DegreesToRadians(layout.Lens / 2));

    private static Vector3 Centre => GameStatics.IsDrop ? MiniGameScene.DropBoardMiddle : Vector3.Zero;

    /// <inheritdoc/>
    protected override void OnEnable() => Screen.Resized += Place;

    /// <inheritdoc/>
    protected override void OnDisable() => Screen.Resized -= Place;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var belowTop = MiniGameTutorial.Instance is { IsShowing: true } ? layout.BelowLesson : layout.BelowTop;
        var fit = Fit(belowTop);
        var (distance, drop) = (fit.Distance, fit.Drop);
        if (!_isPlaced)
        {
            (_distance, _drop) = (distance, drop);
        }
        else if (!Pointer.IsDown)
        {
            // A change of the distance by a share shows the outline that share larger; a change of the drop moves it.
            var pixel = 1 / Screen.PixelsPerUnit;
            var (distancePixel, dropPixel) = (pixel * _distance / Seen(belowTop), pixel * _distance / Focal);
            _isFollowing = _isFollowing
                || Spill(fit, belowTop) > SpillPixels * pixel
                || MathF.Abs(distance - _distance) > StillPixels * distancePixel
                || MathF.Abs(drop - _drop) > StillPixels * dropPixel;
            if (_isFollowing)
            {
                var (share, least) = (MathF.Min(1, Following * Time.Delta), LeastPixelsASecond * Time.Delta);
                _distance = Follow(_distance, distance, share, least * distancePixel);
                _drop = Follow(_drop, drop, share, least * dropPixel);
                _isFollowing = _distance != distance || _drop != drop;
            }
        }
        _isPlaced = true;
        Place();
    }

    /// <summary>How far, in canvas units, the outline is seen beyond the play area from where the camera stands now.</summary>
    private float Spill(Framing fit, float belowTop)
    {
        var (focal, half) = (Focal, Screen.Size.X / 2 - layout.SideMargin);
        var sides = (fit.Widest - _distance) / _distance * half;
        var below = (fit.Lowest + Bottom * _distance / focal - _drop) * focal / _distance;
        var above = (_drop - fit.Highest - Top(belowTop) * _distance / focal) * focal / _distance;
        return MathF.Max(sides, MathF.Max(below, above));
    }

    // Eases out by a share of what is left, and covers the last of the way at the least speed.
    private static float Follow(float value, float target, float share, float least)
    {
        var gap = target - value;
        var step = MathF.Max(MathF.Abs(gap) * share, least);
        return MathF.Abs(gap) <= step ? target : value + MathF.CopySign(step, gap);
    }

    /// <summary>The radius, in canvas units, of the largest ball that the play area holds.</summary>
    private float Seen(float belowTop) => MathF.Min((Top(belowTop) - Bottom) / 2, Screen.Size.X / 2 - layout.SideMargin);

    private float Top(float belowTop) => Screen.Rect.Max.Y - belowTop;

    private float Bottom => Screen.Rect.Min.Y + layout.AboveBottom;

    /// <summary>
    /// The nearest camera that sees the whole outline within the play area, and how far below the pile it stands to
    /// see the outline in the middle of the area's height.
    /// </summary>
    /// <remarks>
    /// A point at a height y and a depth z past the pile's middle is seen at f (y + drop) / (z + distance), which must
    /// lie between the area's bottom and top. Each point so bounds the drop from below and above by lines in the
    /// distance that all have one slope, so only the highest and the lowest bound count, and the nearest distance at
    /// which they leave any room is found at once.
    /// </remarks>
    private Framing Fit(float belowTop)
    {
        // A heap at rest is framed once: the outline is measured again only when something of it has moved.
        var look = Look(belowTop);
        if (look == _lastLook)
            return _lastFit;
        _lastLook = look;
        return _lastFit = FitOutline(belowTop);
    }

    /// <summary>What the fit depends on: the turn of the pivot, the play area, and where the props stand and how large they are.</summary>
    private (Quaternion Turn, Vector2 Screen, float BelowTop, int Props, Vector3 Places, float Scales, float Radius) Look(float belowTop)
    {
        var (places, scales, count) = (Vector3.Zero, 0f, 0);
        var props = pile.Props;
        for (var index = 0; index < props.Count; index++)
        {
            if (props[index].isSelect)
                continue;
            var node = props[index].Render.Node;
            (places, scales, count) = (places + node.Position + Vector3.Transform(Vector3.UnitY, node.Rotation) * (index + 1), scales + node.LocalScale.X, count + 1);
        }
        return (Node.Rotation, Screen.Size, belowTop, count, places, scales, BallRadius);
    }

    private Framing FitOutline(float belowTop)
    {
        GatherOutline();
        var (top, bottom, half, focal) = (Top(belowTop), Bottom, Screen.Size.X / 2 - layout.SideMargin, Focal);
        var (widest, lowest, highest) = (float.MinValue, float.MinValue, float.MaxValue);
        foreach (var point in _outline)
        {
            widest = MathF.Max(widest, focal * MathF.Abs(point.X) / half - point.Z);
            lowest = MathF.Max(lowest, bottom * point.Z / focal - point.Y);
            highest = MathF.Min(highest, top * point.Z / focal - point.Y);
        }
        var distance = MathF.Max(MathF.Max(DistanceFor(SmallestRadius, Seen(belowTop), focal), widest), focal * (lowest - highest) / (top - bottom));
        return new Framing(distance, ((top + bottom) * distance / focal + lowest + highest) / 2, widest, lowest, highest);
    }

    /// <summary>
    /// Fills the outline with the points that the camera must see, in the frame of the pivot, from the pile's middle:
    /// the outsides of every prop in the pile, or the ball that a bubble, a board or a pile still gathering fills.
    /// </summary>
    private void GatherOutline()
    {
        _outline.Clear();
        var toPivot = Quaternion.Inverse(Node.Rotation);
        var radius = BallRadius;
        if (radius > 0)
        {
            AddBall(radius);
            return;
        }

        // By index, so that measuring every frame allocates nothing.
        var props = pile.Props;
        for (var index = 0; index < props.Count; index++)
        {
            if (!props[index].isSelect)
                AddOutline(props[index].Render, toPivot);
        }
        if (_outline.Count == 0)
            AddBall(SmallestRadius);
    }

    /// <summary>The ball that a bubble, a board or a pile still gathering fills, or 0 for a heap at rest.</summary>
    private float BallRadius => pile switch
    {
        { IsMapMid: true } => MiniGameScene.BubbleReach,
        _ when GameStatics.IsDrop => MiniGameScene.DropBoardReach,
        { IsSpawning: true } => Heap(pile.AmountProps),
        _ => 0,
    };

    // A ball is seen as the disc of its outline, which these six points bound from every side that matters.
    private void AddBall(float radius)
    {
        foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            _outline.Add(way * radius);
    }

    // The points of a prop's solid body outline its model as the camera sees it.
    private void AddOutline(PropRender prop, Quaternion toPivot)
    {
        var (matrix, middle, points) = (prop.Node.WorldMatrix, Centre, prop.Body.Shape.Outline);
        for (var index = 0; index < points.Count; index++)
            _outline.Add(Vector3.Transform(Vector3.Transform(points[index], matrix) - middle, toPivot));
    }

    private void Place()
    {
        var focal = Focal;

        // The pile's middle, in the frame of the pivot that carries the camera and the tray.
        var middle = Vector3.Transform(Centre, Quaternion.Inverse(Node.Rotation));
        arm.LocalPosition = middle + new Vector3(0, -_drop, -_distance);
        var trayHeight = (Screen.Rect.Min.Y + layout.TrayAboveBottom) * layout.TrayDepth / focal;
        tray.LocalPosition = arm.LocalPosition + new Vector3(0, trayHeight, layout.TrayDepth);
    }
}

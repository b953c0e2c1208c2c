namespace SixthSlice.Game.Screens.Dialogs;

// Where the toast stands: at its place near the bottom unless that would cover what an open popup shows or something
// marked to be kept clear (the waiting plates, a bar in motion); then as near to that place as it fits without. Where
// nothing fits, as over a popup that fills the screen, it waits out of sight and comes back once there is room again.
// Its rise stops short of what is above it.
public sealed partial class Toast
{
    private const float Clearance = 24;
    private const float EdgeMargin = 30;
    private const float GlideRate = 10;
    private const float FadeRate = 8;

    // The toast is nearly as wide as the screen, so only heights are compared.
    private readonly List<(float Bottom, float Top)> _obstacles = [];
    private bool _hadRoom;

    /// <summary>Where the banner stands on screen while it can be seen; empty when no toast shows.</summary>
    public static Rect Area => _instance.Value is { _isShown: true } toast && toast._room.Alpha > 0 ? toast._render.Node.WorldRect : default;

    private float HalfHeight => _render.Node.Size.Y / 2;

    // How far the banner's anchored place lies from its place in the world.
    private float WorldOffset => _render.Node.AnchoredPosition.Y - _render.Node.WorldRect.Center.Y;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!_isStop || !_isShown)
            return;
        var room = RestingPlace();
        if (room is null || !CoversNothing(_render.Node.AnchoredPosition.Y - WorldOffset))
        {
            // Where it stands it would cover something, as a popup opens or grows: it goes at once, and comes back at a
            // place that is clear, if there is one.
            _room.Alpha = 0;
            _hadRoom = false;
            if (room is { } clear && !_isLeaving)
                _render.At(0, clear);
            return;
        }
        // It comes back in real time, which a paused game still has, once it has stood clear for a whole frame: a
        // popup that opens in the frame it came back in has then come into the stack.
        if (_hadRoom)
            _room.Alpha = Math.Min(1, _room.Alpha + FadeRate * Time.RealDelta);
        _hadRoom = true;
        if (_isLeaving || room is not { } place)
            return;
        var now = _render.Node.AnchoredPosition.Y;
        _render.At(0, now + (place - now) * Math.Min(1, GlideRate * Time.RealDelta));
    }

    /// <summary>The anchored height nearest the usual one at which the banner covers nothing it must not; null if none.</summary>
    private float? RestingPlace()
    {
        FindObstacles();
        var offset = WorldOffset;
        var wanted = StartY - offset;
        if (Fits(wanted))
            return StartY;

        float? best = null;
        var nearest = float.PositiveInfinity;
        foreach (var (bottom, top) in _obstacles)
        {
            foreach (var candidate in (ReadOnlySpan<float>)[bottom - Clearance - HalfHeight, top + Clearance + HalfHeight])
            {
                if (Fits(candidate) && Math.Abs(candidate - wanted) < nearest)
                    (best, nearest) = (candidate, Math.Abs(candidate - wanted));
            }
        }
        return best + offset;
    }

    /// <summary>The anchored height that the banner rises to from where it stands, short of whatever is above it.</summary>
    private float RiseEnd()
    {
        FindObstacles();
        var offset = WorldOffset;
        var place = _render.Node.AnchoredPosition.Y - offset;
        var end = place + (EndY - StartY);
        foreach (var (bottom, _) in _obstacles)
        {
            if (bottom >= place + HalfHeight)
                end = Math.Min(end, bottom - Clearance - HalfHeight);
        }
        return Math.Max(end, place) + offset;
    }

    private bool Fits(float center)
    {
        var (low, high) = (center - HalfHeight, center + HalfHeight);
        return low >= Screen.Rect.Min.Y + EdgeMargin && high <= Screen.Rect.Max.Y - EdgeMargin && CoversNothing(center);
    }

    private bool CoversNothing(float center)
    {
        var (low, high) = (center - HalfHeight, center + HalfHeight);
        foreach (var (bottom, top) in _obstacles)
        {
            if (bottom < high && top > low)
                return false;
        }
        return true;
    }

    private void FindObstacles()
    {
        _obstacles.Clear();
        foreach (var popup in Popups.Stacks)
        {
            if (popup.IsOpen && popup.Content is { } content)
                _obstacles.Add(content);
        }
        foreach (var marked in KeepsToastClear.All)
        {
            if (marked.Span is { } span)
                _obstacles.Add(span);
        }
    }
}

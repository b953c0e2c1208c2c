namespace SixthSlice.Game.Screens.Dialogs;

// Where the toast stands: at its place near the bottom unless that would cover what an open popup shows or something
// marked to be kept clear (the waiting plates, a bar in motion, the mini-game's tray and boosters); then in the free
// band nearest that place. What is kept clear only where there is room, as a board's cells, counts while a free band is
// left beside it, and is given up otherwise. Where no band is free, as over a popup that fills the screen, it stands at the top of the
// screen. It never waits for room: it is seen as soon as it is asked for. Its rise stops short of what is above it.
public sealed partial class Toast
{
    private const float Clearance = 24;
    private const float EdgeMargin = 30;
    private const float GlideRate = 10;
    private const float FadeRate = 8;

    // Nearer than this, the banner stands at its place.
    private const float Settled = 1;

    // The toast is nearly as wide as the screen, so only heights are compared.
    private readonly List<(float Bottom, float Top)> _obstacles = [];
    private bool _hadRoom;

    // Whether the place last found keeps off what is kept clear only where there is room.
    private bool _keepsOffAll = true;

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
        var place = room ?? TopPlace();
        var now = _render.Node.AnchoredPosition.Y;
        var isAstray = room is null ? !_isLeaving && Math.Abs(place - now) > Settled : !CoversNothing(now - WorldOffset);
        if (isAstray)
        {
            // Where it stands it would cover something, as a popup opens or grows: it goes at once, and comes back
            // where it may stand.
            _room.Alpha = 0;
            _hadRoom = false;
            if (!_isLeaving)
                _render.At(0, place);
            return;
        }
        // It comes back in real time, which a paused game still has, once it has stood clear for a whole frame: a
        // popup that opens in the frame it came back in has then come into the stack.
        if (_hadRoom)
            _room.Alpha = Math.Min(1, _room.Alpha + FadeRate * Time.RealDelta);
        _hadRoom = true;
        if (!_isLeaving)
            _render.At(0, now + (place - now) * Math.Min(1, GlideRate * Time.RealDelta));
    }

    /// <summary>The anchored height that the banner stands at: the nearest clear one, or the top of the screen.</summary>
    private float Place() => RestingPlace() ?? TopPlace();

    /// <summary>The anchored height at which the banner stands at the top of the screen.</summary>
    private float TopPlace() => Screen.Rect.Max.Y - EdgeMargin - HalfHeight + WorldOffset;

    /// <summary>The anchored height nearest the usual one at which the banner covers nothing it must not; null if none.</summary>
    private float? RestingPlace()
    {
        // Keeping off what may be covered is worth it only where a band with its breathing space is left.
        _keepsOffAll = true;
        if (RestingPlaceClearOfObstacles(isSqueezable: false) is { } place)
            return place;
        _keepsOffAll = false;
        return RestingPlaceClearOfObstacles(isSqueezable: true);
    }

    private float? RestingPlaceClearOfObstacles(bool isSqueezable)
    {
        FindObstacles();
        var offset = WorldOffset;
        var wanted = StartY - offset;
        if (Fits(wanted, EdgeMargin))
            return StartY;
        var free = NearestFree(wanted, Clearance, EdgeMargin);
        // A band that leaves no breathing space is still better than covering something.
        if (isSqueezable)
            free ??= NearestFree(wanted, clearance: 0, margin: 0);
        return free + offset;
    }

    /// <summary>The world height nearest the wanted one, just clear of something to keep clear, that fits; null if none.</summary>
    private float? NearestFree(float wanted, float clearance, float margin)
    {
        float? best = null;
        var nearest = float.PositiveInfinity;
        foreach (var (bottom, top) in _obstacles)
        {
            foreach (var candidate in (ReadOnlySpan<float>)[bottom - clearance - HalfHeight, top + clearance + HalfHeight])
            {
                if (Fits(candidate, margin) && Math.Abs(candidate - wanted) < nearest)
                    (best, nearest) = (candidate, Math.Abs(candidate - wanted));
            }
        }
        return best;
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

    private bool Fits(float center, float margin)
    {
        var (low, high) = (center - HalfHeight, center + HalfHeight);
        return low >= Screen.Rect.Min.Y + margin && high <= Screen.Rect.Max.Y - margin && CoversNothing(center);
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
            if ((_keepsOffAll || !marked.IsOnlyWhereRoom) && marked.Span is { } span)
                _obstacles.Add(span);
        }
    }
}

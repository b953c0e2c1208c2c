namespace SixthSlice.Game.Screens.Dialogs;

// Where the toast stands: at its place near the bottom unless that would cover the card of an open popup or something
// marked to be kept clear; then as near to that place as it fits without. Its rise stops short of what is above it.
public sealed partial class Toast
{
    private const float Clearance = 24;
    private const float EdgeMargin = 40;
    private const float GlideRate = 10;

    // The toast is nearly as wide as the screen, so only heights are compared.
    private readonly List<(float Bottom, float Top)> _obstacles = [];

    /// <summary>Where the banner stands on screen while it shows; empty when no toast shows.</summary>
    public static Rect Area => _instance.Value is { _isStop: true } toast ? toast._render.Node.WorldRect : default;

    private float HalfHeight => _render.Node.Size.Y / 2;

    // How far the banner's anchored place lies from its place in the world.
    private float WorldOffset => _render.Node.AnchoredPosition.Y - _render.Node.WorldRect.Center.Y;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!_isStop || _isLeaving)
            return;
        var place = _render.Node.AnchoredPosition.Y;
        var room = RestingPlace();
        _render.At(0, place + (room - place) * Math.Min(1, GlideRate * Time.Delta));
    }

    /// <summary>The anchored height nearest the usual one at which the banner covers nothing it must not.</summary>
    private float RestingPlace()
    {
        FindObstacles();
        var offset = WorldOffset;
        var wanted = StartY - offset;
        if (Fits(wanted))
            return StartY;

        var best = wanted;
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
        if (low < Screen.Rect.Min.Y + EdgeMargin || high > Screen.Rect.Max.Y - EdgeMargin)
            return false;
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
            if (popup.IsOpen && popup.Card is { } card)
                _obstacles.Add(card);
        }
        foreach (var marked in KeepsToastClear.All)
            _obstacles.Add((marked.Area.Min.Y, marked.Area.Max.Y));
    }
}

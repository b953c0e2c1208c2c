/*
 * Keeps the state of a single press in static fields and passes it to components found by walking
 * up the node tree. Pointer calls in once a frame at most for each stage: Press when it goes down,
 * Hold while it is held and once more just before Release. A press starts with a press handler,
 * and a drag handler may take over from it in Hold, after which the press handler hears nothing
 * more.
 */
namespace SixthSlice.Engine.UI;

/// <summary>Follows one press from the element that took it, through a drag if it becomes one, to its release.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 24;

    private static Node? _origin;
    private static Vector2 _pressedAt;
    private static IPressHandler? _pressed;
    private static IDragHandler? _dragged;
    private static bool _isOver;

    public static void Press(Graphic? target)
    {
        _origin = target?.Node;
        _pressedAt = Pointer.Position;
        _pressed = Find<IPressHandler>(_origin);
        _isOver = true;
        _pressed?.OnPress();
    }

    public static void Hold()
    {
        if (_dragged is null)
            TryStartDrag();
        else if (IsRunning(_dragged))
            _dragged.OnDrag(Pointer.Delta);

        // Skips the hit test while the pointer rests, except on release, when the graphic under it
        // may have changed and decides whether this is a click.
        if (_pressed is null || (Pointer.Delta == Vector2.Zero && !Pointer.WasReleased))
            return;
        var isOver = Pointer.HandlerFor<IPressHandler>(Canvas.TopmostAt(Pointer.Position)) == _pressed;
        if (isOver != _isOver)
            _pressed.OnHover(_isOver = isOver);
    }

    public static void Release(bool isCancelled)
    {
        // The fields are cleared before the handlers run, so a handler never sees a drag that is
        // already over.
        var dragged = _dragged;
        _dragged = null;
        _origin = null;
        dragged?.OnDragEnd();
        EndPress(isClick: _isOver && !isCancelled);
    }

    public static void Wheel(float notches) => Pointer.HandlerFor<IWheelHandler>(Canvas.TopmostAt(Pointer.Position))?.OnWheel(notches);

    public static T? Find<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsRunning)
                    return handler;
            }
        }
        return null;
    }

    private static bool IsRunning(object handler) => ((Component)handler).IsRunning;

    private static void TryStartDrag()
    {
        var way = Pointer.Position - _pressedAt;
        if (way.Length() < DragThreshold)
            return;

        // A handler that declines passes the search to its node's parent. A way of (18, 16) is
        // about 24.1 long and gets this far; (14, 14) is about 19.8 and does not.
        var handler = Find<IDragHandler>(_origin);
        while (handler is not null && !handler.AcceptsDrag(way))
            handler = Find<IDragHandler>(((Component)handler).Node.Parent);
        if (handler is null)
            return;

        _dragged = handler;
        // The press ends without a click before the drag begins. The first OnDrag then gets the
        // whole way since the press, so the distance spent on the threshold is not lost.
        EndPress(isClick: false);
        handler.OnDragStart();
        handler.OnDrag(way);
    }

    private static void EndPress(bool isClick)
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.OnRelease(isClick && IsRunning(pressed));
    }
}

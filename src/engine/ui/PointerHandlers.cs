namespace SixthSlice.Engine.UI;

/// <summary>A component that takes presses on the graphics at or below its node. <see cref="Pointer"/> says where they are.</summary>
public interface IPressHandler
{
    /// <summary>The pointer went down on it.</summary>
    void OnPress();

    /// <summary>The press ended: a click if it was let go over it, and no click if it slid off, became a drag or was cancelled.</summary>
    void OnRelease(bool isClick);

    /// <summary>The held pointer left it or came back.</summary>
    void OnHover(bool isOver) { }
}

/// <summary>A component that takes over a press at or below its node once the pointer has moved some way.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag that set off in this direction; if not, a handler further up is asked.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    /// <summary>The drag began.</summary>
    void OnDragStart();

    /// <summary>Runs every frame of the drag with the way the pointer moved, in canvas units.</summary>
    void OnDrag(Vector2 delta);

    /// <summary>The drag ended.</summary>
    void OnDragEnd();
}

/// <summary>A component that takes the mouse wheel over the graphics at or below its node.</summary>
public interface IWheelHandler
{
    /// <summary>The wheel turned by some notches; positive is away from the player.</summary>
    void OnWheel(float notches);
}

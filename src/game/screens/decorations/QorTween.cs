namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Plain linear slides that run on game time, as a component of the object that they move.</summary>
public static class QorTween
{
    /// <summary>Moves a node's anchored position sideways.</summary>
    public static QorTweenAction MoveAnchorX(Node rect, float to, float duration, Action? onComplete = null) =>
        Move(rect, axis: 0, to, duration, onComplete);

    /// <summary>Moves a node's anchored position up or down.</summary>
    public static QorTweenAction MoveAnchorY(Node rect, float to, float duration, Action? onComplete = null) =>
        Move(rect, axis: 1, to, duration, onComplete);

    private static QorTweenAction Move(Node rect, int axis, float to, float duration, Action? onComplete) =>
        rect.Add(new QorTweenAction(at => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, at), rect.AnchoredPosition[axis], to, duration)
        {
            OnFinish = onComplete,
        });
}

namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Slides its node out of the way when asked, and puts it back.</summary>
public sealed class MoveOutAnimation(DirectionMoveOut direction = DirectionMoveOut.TOP, float offset = 100) : Component
{
    private Vector2? _positionOrigin;

    /// <summary>The easing of the move.</summary>
    public Ease Ease { get; init; } = Ease.InBack;

    /// <summary>The seconds of the move.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>The seconds before the move.</summary>
    public float Delay { get; init; }

    private Vector2 Way => direction switch
    {
        DirectionMoveOut.TOP => Vector2.UnitY,
        DirectionMoveOut.RIGHT => Vector2.UnitX,
        DirectionMoveOut.BOTTOM => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    /// <summary>Moves on from wherever the node is.</summary>
    public void Play()
    {
        _positionOrigin ??= Node.AnchoredPosition;
        Tween().Slide(Node.AnchoredPosition + Way * offset, Duration).Ease(Ease).Delay(Delay);
    }

    /// <summary>Puts the node back where it was before its first move.</summary>
    public void Reset()
    {
        Tween().Kill();
        Node.AnchoredPosition = _positionOrigin ?? Node.AnchoredPosition;
    }
}

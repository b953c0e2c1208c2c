namespace SixthSlice.Engine.UI;

/// <summary>A rectangle that catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    /// <summary>Makes an area that blocks from the start.</summary>
    public HitArea() => BlocksPointer = true;

    /// <summary>The least width and height that can be hit, however small the rectangle is.</summary>
    public float LeastSide { get; init; }

    /// <inheritdoc/>
    public override bool Covers(Vector2 point) =>
        base.Covers(point) || (Node.WorldRect is { IsEmpty: false } rect && Widened(rect).Contains(point));

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look) { }

    private Rect Widened(Rect rect) => Rect.Around(rect.Center, Vector2.Max(rect.Size, new Vector2(LeastSide)));
}

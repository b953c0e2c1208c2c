namespace SixthSlice.Engine.Layout;

/// <summary>A window on content that is longer than it, moved by dragging, by the wheel or by code.</summary>
public partial class ScrollView : Component
{
    private readonly Axis _axis;

    /// <summary>Makes a view of content, which it fits across itself. Content with a layout takes its length from that.</summary>
    public ScrollView(Axis axis, SceneObject content)
    {
        _axis = axis;
        Content = content.Node;
        var isVertical = axis == Axis.Vertical;
        Content.AnchorMin = isVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        Content.AnchorMax = isVertical ? Anchor.TopRight : Anchor.TopLeft;
        Content.Pivot = isVertical ? Anchor.Top : Anchor.Left;
        Content.Size *= Vector2.Abs(Forward);
        Content.Get<GroupLayout>()?.FitsContent = true;
        this.And(new HitArea()).And(new Mask()).With(Content);
    }

    /// <summary>The node that moves.</summary>
    public Node Content { get; }

    /// <summary>
    /// Whether the player can scroll. Only then does content that code left beyond an end spring back.
    /// </summary>
    public bool IsManual { get; set; } = true;

    /// <summary>The content's place: zero at the start, with y growing or x falling from there. Any value is taken.</summary>
    public Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set
        {
            Content.AnchoredPosition = value;
            Stop();
        }
    }

    /// <summary>How far the view is scrolled from the start, on either axis. Any value is taken.</summary>
    public float Offset
    {
        get => Vector2.Dot(ContentPosition, Forward);
        set => ContentPosition = Forward * value;
    }

    /// <summary>The offset at which the end of the content is in view.</summary>
    public float MaxOffset => Math.Max(Content.Rect.Size[(int)_axis] - ViewLength, 0);

    /// <summary>The length of the window.</summary>
    protected float ViewLength => Node.Rect.Size[(int)_axis];

    /// <summary>The way in which the content moves as the offset grows.</summary>
    private Vector2 Forward => _axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Glides to an offset.</summary>
    public Tween ScrollTo(float offset, float seconds) => Tween().Number(() => Offset, value => Offset = value, offset, seconds);

    /// <summary>The nearest offset at which all of an item of the content is in view, or its middle if it is too long.</summary>
    public float OffsetShowing(SceneObject item)
    {
        Content.Get<Arranger>()?.Arrange();
        if (!Matrix4x4.Invert(Content.WorldMatrix, out var toContent))
            return Offset;

        var rect = item.Node.Rect.Transformed(item.Node.WorldMatrix * toContent);
        var middle = -Vector2.Dot(rect.Center, Forward);
        var slack = Math.Max(ViewLength - rect.Size[(int)_axis], 0) / 2;
        var centred = middle - ViewLength / 2;
        return WithinEnds(Math.Clamp(Offset, centred - slack, centred + slack));
    }

    /// <summary>Jumps just far enough to show an item of the content.</summary>
    public void ScrollIntoView(SceneObject item) => Offset = OffsetShowing(item);

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);
}

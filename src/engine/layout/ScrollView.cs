namespace SixthSlice.Engine.Layout;

/// <summary>A window on content that is longer than it, moved by dragging, by the wheel or by code.</summary>
public partial class ScrollView : Component
{
    private readonly Axis _axis;
    private readonly Mask _mask = new();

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
        this.And(new HitArea()).And(_mask).With(Content);
    }

    /// <summary>How far in from an end every list fades out, unless it is told otherwise.</summary>
    public const float DefaultEndFade = 110;

    /// <summary>
    /// How far in from an end the content fades out while more of it lies beyond that end, so that the list reads as
    /// going on; zero cuts it off sharply.
    /// </summary>
    public float EndFade { get; set; } = DefaultEndFade;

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

    // The fade at an end grows as the content moves past it, so that a list at rest at its start shows its first row whole.
    private void FadeEnds()
    {
        var start = Math.Clamp(Offset, 0, EndFade);
        var end = Math.Clamp(MaxOffset - Offset, 0, EndFade);
        _mask.Fade = _axis == Axis.Vertical ? (0, start, 0, end) : (start, 0, end, 0);
    }
}

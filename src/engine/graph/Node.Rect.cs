namespace SixthSlice.Engine.Graph;

public sealed partial class Node
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _size;
    private Rect _rect;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor; where it differs from <see cref="AnchorMin"/> the node stretches.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the node is placed by, scales and turns about, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The size of the rectangle; on a stretched axis, what is added to the span of the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>The position of the pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset.AsVector2();
        set => Change(ref _offset, new Vector3(value, _offset.Z));
    }

    /// <summary>The rectangle in the node's own space, with stretching applied.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    private Vector2 AnchorPoint
    {
        get
        {
            var frame = Parent?.Rect ?? default;
            return frame.Min + frame.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        }
    }

    private Rect MeasureRect()
    {
        var size = _size + (Parent?.Rect.Size ?? default) * (_anchorMax - _anchorMin);
        return new Rect(-size * _pivot, size);
    }
}

/*
 * Builds the field's nodes and, in each late update, sizes the label, blinks the caret and scrolls
 * the text. The caret is a child of the label, so moving the label carries both, and the mask is
 * on the field itself. CaretPoint turns an index into a point in the label's space, and IndexNear
 * searches those points for the way back.
 */
namespace SixthSlice.Engine.Typography;

public sealed partial class TextField
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;
    private const float PlaceholderAlpha = 0.45f;

    private readonly bool _isMultiline;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Image _caret;
    private string _text = "";
    private double _caretMovedAt;

    /// <summary>Makes an empty field of one line, or of many that wrap.</summary>
    public TextField(TextStyle style, string placeholder = "", bool isMultiline = false)
    {
        _isMultiline = isMultiline;
        if (isMultiline)
            style = style with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };
        style = style with { Wrap = isMultiline };

        // The least size equals the full size, so typed text is not shrunk. Rich text is off, so
        // typed tags stay visible characters. The label must exist before the caret, because
        // CaretHeight reads its style.
        _label = new Label("", style with { MinSize = style.Size }) { IsRich = false };
        _placeholder = new Label(placeholder, style) { Alpha = PlaceholderAlpha };
        _caret = new Image { Color = style.Color }.Sized(CaretWidth, CaretHeight).Hidden();
        this.And(new HitArea()).And(new Mask()).With(
            _placeholder.Fill(CaretWidth),
            _label.PivotAt(Anchor.TopLeft).Pinned(Anchor.TopLeft, CaretWidth, -CaretWidth).With(_caret));
    }

    /// <summary>The hint that shows while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>Whether dots are shown in place of what is typed.</summary>
    public bool IsMasked { get; init; }

    private float CaretHeight => _label.Style.Size * 1.1f;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var room = Node.Rect.Grown(-CaretWidth);
        FitLabel(room.Size);
        // The caret shows for the first half of each second since it last moved: 2.3 seconds gives
        // 0.3 and shows, 2.7 gives 0.7 and hides.
        _caret.SetActive(IsFocused && (Time.RealNow - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (IsFocused)
            FollowCaret(room);
        else
            _label.At(CaretWidth, -CaretWidth);
    }

    /// <summary>Lets the label outgrow the field, since typed text scrolls instead of shrinking.</summary>
    private void FitLabel(Vector2 room)
    {
        if (_label.Node.Size.X != room.X && _isMultiline)
            _label.Node.Size = room;
        // Taken per axis: a room of 200 by 40 and a preferred size of 260 by 30 give 260 by 40.
        // The label is thus no smaller than the room, which FollowCaret's first clamp relies on.
        _label.Node.Size = Vector2.Max(room, _label.PreferredSize);
    }

    private void FollowCaret(Rect room)
    {
        var point = CaretPoint(_caretIndex);
        _caret.Node.LocalPosition = new Vector3(point, 0);

        var spare = _label.Node.Size - room.Size;
        var start = new Vector2(room.Min.X, room.Max.Y);
        var corner = _label.Node.LocalPosition.AsVector2();
        // Keeps the text from scrolling past its ends: the label may move left or up from the
        // room's top left corner, by no more than its spare size.
        corner = Vector2.Clamp(corner, start - spare with { Y = 0 }, start + spare with { X = 0 });

        var halfCaret = new Vector2(0, Math.Min(CaretHeight, room.Height) / 2);
        // Moves the label only as far as the caret sticks out: a caret at 210 with the room's edge
        // at 196 shifts it 14 to the left. Halving the smaller height keeps the limits in order
        // when the room is lower than the caret.
        corner = Vector2.Clamp(corner + point, room.Min + halfCaret, room.Max - halfCaret) - point;
        _label.Node.LocalPosition = new Vector3(corner, 0);
    }

    private Vector2 CaretPoint(int index) => _label.ToNode(_label.Layout.CaretAt(index));

    private int IndexNear(Vector2 point)
    {
        // The nearest line wins over any nearness along a line.
        var weights = new Vector2(1, 1000);
        // The count plus one includes the place after the last rune. A caret 300 units along the
        // same line costs 300, less than one a single unit higher, which costs 1000.
        return Enumerable.Range(0, _runes.Count + 1).MinBy(index => Vector2.Dot(Vector2.Abs(CaretPoint(index) - point), weights));
    }
}

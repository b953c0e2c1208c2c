namespace SixthSlice.Engine.Typography;

internal sealed partial class TextLayout
{
    private const float LineHeight = 1.1f;
    private const float LinePitch = 1.22f;

    /// <summary>How much of a picture's height its line makes room for; pictures come with a margin of their own.</summary>
    private const float PictureRoom = 0.9f;

    private readonly List<Line> _lines = [];

    /// <summary>Where a line without symbols would start, when the text is empty or ends with a line break.</summary>
    private Vector2 _lastLineOrigin;

    private float LineGap => FontSize * (LinePitch * _style.LineSpacing - LineHeight);

    /// <summary>The middle of a caret that stands before the symbol at an index, or after the last one.</summary>
    public Vector2 CaretAt(int index)
    {
        var origin = _lastLineOrigin;
        if (index < Pieces.Count)
            origin = Pieces[index].Origin;
        else if (Pieces is [.., { Symbol.IsNewLine: false } last])
            origin = last.Origin + new Vector2(last.Width, 0);

        return origin - new Vector2(0, FontSize * TextPiece.CapHeight / 2);
    }

    private void BreakLines(float width, bool mayBreakWords)
    {
        _lines.Clear();
        var start = 0;
        while (start < Pieces.Count)
        {
            var end = FindLineEnd(start, width, mayBreakWords);
            _lines.Add(MeasureLine(start, end));
            start = end;
        }

        if (Pieces is [] or [.., { Symbol.IsNewLine: true }])
            _lines.Add(MeasureLine(start, start));

        var size = new Vector2(0, -LineGap);
        foreach (var line in _lines)
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height + LineGap);

        Size = size + new Vector2(2 * OutlineWidth, 0);
    }

    private int FindLineEnd(int start, float width, bool mayBreakWords)
    {
        var pen = 0f;
        var lastBreak = start;
        var lastBreakInWord = start;
        for (var index = start; index < Pieces.Count; index++)
        {
            var piece = Pieces[index];
            if (piece.Symbol.IsNewLine)
                return index + 1;
            if (index > start && LineBreaks.IsAllowedBefore(_symbols, index))
                lastBreak = index;
            else if (index > start && LineBreaks.IsAllowedInsideWord(_symbols, index))
                lastBreakInWord = index;

            pen = Indented(pen, piece) + piece.Width;
            if (pen <= width + Tolerance || piece.Symbol.IsSpace)
                continue;
            if (lastBreak > start)
                return lastBreak;
            if (mayBreakWords && index > start)
                return lastBreakInWord > start ? lastBreakInWord : index;
        }

        return Pieces.Count;
    }

    private Line MeasureLine(int start, int end)
    {
        var pen = 0f;
        var width = 0f;
        var fontSize = start == end ? FontSize : 0;
        var pictureHeight = 0f;
        for (var index = start; index < end; index++)
        {
            var piece = Pieces[index];
            pen = Indented(pen, piece) + piece.Width;
            if (piece.Symbol is { IsSpace: false, IsNewLine: false })
                width = pen;

            fontSize = Math.Max(fontSize, piece.Size);
            pictureHeight = Math.Max(pictureHeight, piece.Size * (piece.Symbol.Picture?.Height ?? 0));
        }

        return new Line(start, end, width, Math.Max(fontSize * LineHeight, pictureHeight * PictureRoom), fontSize);
    }

    private float Indented(float pen, TextPiece piece) => Math.Max(pen, piece.Symbol.Format.Indent.Of(_box.X));

    /// <summary>
    /// Narrows centred text as far as that adds no line, so that no word is left alone on the last one. A word that had to
    /// be broken, whatever the alignment, is broken into even parts rather than where the room ends, which would leave a
    /// letter or two alone: "Player12" and "345678", not "Player1234567" and "8".
    /// </summary>
    private void BalanceLines(bool breaksWords)
    {
        var count = _lines.Count;
        if (count < 2 || (_style.Align != TextAlign.Center && !breaksWords) || float.IsInfinity(WrapWidth))
            return;

        var wide = WrapWidth;
        var narrow = wide / 2;
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle, mayBreakWords: breaksWords);
            if (_lines.Count == count && Size.X - 2 * OutlineWidth <= middle + Tolerance)
                wide = middle;
            else
                narrow = middle;
        }

        BreakLines(wide, mayBreakWords: true);
    }

    private void PlacePieces()
    {
        var top = (_box.Y - Size.Y) * (int)_style.VerticalAlign / 2;
        foreach (var line in _lines)
        {
            var left = OutlineWidth + (_box.X - 2 * OutlineWidth - line.Width) * (int)_style.Align / 2;
            _lastLineOrigin = new Vector2(left, top + (line.Height + line.FontSize * TextPiece.CapHeight) / 2);
            PlaceLine(line, _lastLineOrigin);
            top += line.Height + LineGap;
        }
    }

    private void PlaceLine(Line line, Vector2 origin)
    {
        var pen = 0f;
        for (var index = line.Start; index < line.End; index++)
        {
            pen = Indented(pen, Pieces[index]);
            Pieces[index] = Pieces[index] with { Origin = origin + new Vector2(pen, 0) };
            pen += Pieces[index].Width;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Height, float FontSize);
}

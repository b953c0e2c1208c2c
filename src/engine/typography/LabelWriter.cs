using System.Globalization;
using System.Runtime.CompilerServices;

namespace SixthSlice.Engine.Typography;

/// <summary>
/// Writes an interpolated text straight into a label's own buffer, for <see cref="Label.Say"/>. Numbers and other
/// span-formattable values are formatted in place, so that a text redone every frame allocates nothing.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelWriter
{
    private readonly Label _label;
    private Span<char> _buffer;
    private int _length;

    /// <summary>Starts a text for a label, with room for what the compiler expects of it.</summary>
    public LabelWriter(int literalLength, int formattedCount, Label label)
    {
        _label = label;
        _buffer = label.Scratch(literalLength + 8 * formattedCount);
    }

    internal readonly ReadOnlySpan<char> Written => _buffer[.._length];

    /// <summary>Adds a fixed piece of the text.</summary>
    public void AppendLiteral(string value) => Append(value);

    /// <summary>Adds a piece of text.</summary>
    public void AppendFormatted(string? value) => Append(value);

    /// <summary>Adds a piece of text.</summary>
    public void AppendFormatted(ReadOnlySpan<char> value) => Append(value);

    /// <summary>Adds a value, formatted in place: the constraint keeps a number from being boxed on its way.</summary>
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(_buffer[_length..], out written, format, CultureInfo.InvariantCulture))
            Grow(_buffer.Length);
        _length += written;
    }

    private void Append(ReadOnlySpan<char> value)
    {
        if (_length + value.Length > _buffer.Length)
            Grow(value.Length);
        value.CopyTo(_buffer[_length..]);
        _length += value.Length;
    }

    // The label's buffer keeps what is written so far when it grows.
    private void Grow(int extra) => _buffer = _label.Scratch(_buffer.Length + Math.Max(extra, 16));
}

using System.Globalization;

namespace SixthSlice.Engine.Typography;

/// <summary>A length in a tag: canvas units ("40") or a percentage ("80%").</summary>
internal readonly record struct TagLength(float Value, bool IsPercentage)
{
    /// <summary>The length in canvas units, given what a hundred per cent is.</summary>
    public float Of(float whole) => IsPercentage ? whole * Value / 100 : Value;

    public static bool TryParse(ReadOnlySpan<char> text, out TagLength length)
    {
        var digits = text.TrimEnd('%');
        var isNumber = float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value);
        length = new TagLength(value, text.EndsWith('%'));
        return isNumber && float.IsFinite(value);
    }
}

using System.Text;
using System.Text.RegularExpressions;

namespace SixthSlice.Tests.Support;

/// <summary>Damages a file as a disk, a cut-off download or a careless hand would: bytes flipped, cut or repeated, values swapped.</summary>
public sealed partial class Mutator(int seed)
{
    private static readonly string[] OddValues =
        ["null", "-1", "-2147483648", "2147483647", "99999999999999999999", "1e309", "\"\"", "\"x\"", "[]", "{}", "true", "0.5"];

    private readonly Random _random = new(seed);

    /// <summary>A damaged copy of some bytes; the text, if they hold one, is damaged as text half of the time.</summary>
    public byte[] Mutate(byte[] bytes) => _random.Next(2) == 0 ? MutateText(bytes) : MutateBytes(bytes);

    /// <summary>A copy of a text with one value or one stretch of characters changed.</summary>
    public string MutateText(string text)
    {
        var values = JsonValue().Matches(text);
        if (values.Count == 0 || _random.Next(4) == 0)
            return Encoding.UTF8.GetString(MutateBytes(Encoding.UTF8.GetBytes(text)));
        var value = values[_random.Next(values.Count)];
        return string.Concat(text.AsSpan(0, value.Index), OddValues[_random.Next(OddValues.Length)], text.AsSpan(value.Index + value.Length));
    }

    private byte[] MutateText(byte[] bytes) => Encoding.UTF8.GetBytes(MutateText(Encoding.UTF8.GetString(bytes)));

    private byte[] MutateBytes(byte[] bytes)
    {
        var copy = new List<byte>(bytes);
        var at = copy.Count == 0 ? 0 : _random.Next(copy.Count);
        var length = Math.Min(copy.Count - at, 1 + _random.Next(16));
        switch (_random.Next(5))
        {
            case 0:
                for (var i = 0; i < length; i++)
                    copy[at + i] ^= (byte)(1 << _random.Next(8));
                break;
            case 1:
                copy.RemoveRange(at, copy.Count - at);
                break;
            case 2:
                copy.RemoveRange(at, length);
                break;
            case 3:
                copy.InsertRange(at, copy.GetRange(at, length));
                break;
            default:
                var noise = new byte[1 + _random.Next(16)];
                _random.NextBytes(noise);
                copy.InsertRange(at, noise);
                break;
        }
        return [.. copy];
    }

    // A number, a quoted text, or a literal that stands as a value after a colon or in a list.
    [GeneratedRegex("""(?<=[:\[,]\s*)(-?\d[\d.eE+-]*|"(?:[^"\\]|\\.)*"|true|false|null)""")]
    private static partial Regex JsonValue();
}

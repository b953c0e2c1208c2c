using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace SixthSlice.Engine.Storage;

/// <summary>Reads and writes JSON the same way in every culture: public fields, then properties, nulls included.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Culture = CultureInfo.InvariantCulture,
        // A text that looks like a date stays a text, and a stored list replaces the default one instead of extending it.
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonSerializerSettings AsciiSettings = new(Settings)
    {
        StringEscapeHandling = StringEscapeHandling.EscapeNonAscii,
    };

    /// <summary>A value as compact JSON.</summary>
    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    [ThreadStatic]
    private static AsciiWriter? t_asciiWriter;

    /// <summary>A value as compact JSON in which every character beyond ASCII is escaped.</summary>
    public static string WriteAscii(object? value) => JsonConvert.SerializeObject(value, AsciiSettings);

    /// <summary>
    /// The bytes of <see cref="WriteAscii"/>, written through buffers that each thread keeps: a save taken every few
    /// moves then leaves its bytes behind and little else for the collector, which would otherwise stop the game.
    /// </summary>
    public static byte[] WriteAsciiBytes(object? value) => (t_asciiWriter ??= new AsciiWriter()).Write(value);

    /// <summary>Reads a value, or none from an empty text; throws <see cref="JsonException"/> for a malformed one.</summary>
    public static T? Read<T>(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;

        // The reader takes a trailing NUL for the end of the text, so that a text padded or cut by one would pass as sound.
        if (json.Contains('\0'))
            throw new JsonReaderException("The text holds a NUL character.");

        return JsonConvert.DeserializeObject<T>(json, Settings);
    }

    /// <summary>Reads a value from a text that may be missing or damaged, without throwing.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(json);
            return value is not null && !string.IsNullOrWhiteSpace(json);
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or OverflowException or FormatException)
        {
            value = default;
            return false;
        }
    }

    private sealed class AsciiWriter
    {
        private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault(AsciiSettings);

        private readonly MemoryStream _bytes = new();
        private StreamWriter _text;

        public AsciiWriter() => _text = NewText();

        public byte[] Write(object? value)
        {
            _bytes.SetLength(0);
            try
            {
                using (var json = new JsonTextWriter(_text) { CloseOutput = false })
                    Serializer.Serialize(json, value);
                _text.Flush();
            }
            catch
            {
                // What a failed write left in the buffer must not open the next one.
                _text = NewText();
                throw;
            }
            return _bytes.ToArray();
        }

        private StreamWriter NewText() => new(_bytes, Encoding.ASCII, bufferSize: 4096, leaveOpen: true);
    }
}

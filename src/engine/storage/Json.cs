using System.Diagnostics.CodeAnalysis;
using System.Globalization;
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

    /// <summary>A value as compact JSON in which every character beyond ASCII is escaped.</summary>
    public static string WriteAscii(object? value) => JsonConvert.SerializeObject(value, AsciiSettings);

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
}

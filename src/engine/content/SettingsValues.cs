using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Engine.Content;

// What an override may hold beyond being JSON: each member once, and values that its members take as they stand.
internal static class SettingsValues
{
    private static readonly IContractResolver Shapes = JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>Whether a value reads as a type without being rounded, wrapped, made endless or left undefined.</summary>
    public static bool Fit(JToken value, Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (value.Type == JTokenType.Null)
            return !type.IsValueType || plain != type;
        if (Shapes.ResolveContract(type) is JsonArrayContract { CollectionItemType: { } item } && value is JArray items)
            return items.All(element => Fit(element, item));
        if ((IsWhole(plain) || plain.IsEnum) && !IsWhole(value))
            return false;

        try
        {
            return value.ToObject(type) switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                Enum choice => plain.IsDefined(typeof(FlagsAttribute), inherit: false) || Enum.IsDefined(plain, choice),
                _ => true,
            };
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }

    /// <summary>The first member that one object of a JSON text names twice, in any case; null when there is none.</summary>
    public static string? TwiceNamed(string text)
    {
        var objects = new Stack<HashSet<string>>();
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonToken.StartObject:
                        objects.Push(new HashSet<string>(StringComparer.OrdinalIgnoreCase));
                        break;
                    case JsonToken.EndObject:
                        objects.Pop();
                        break;
                    case JsonToken.PropertyName when !objects.Peek().Add((string)reader.Value!):
                        return (string)reader.Value!;
                }
            }
        }
        catch (JsonException)
        {
            // A malformed text is refused as such by the reading that follows.
        }

        return null;
    }

    private static bool IsWhole(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    // A whole number, or a text, which the reading itself then parses or refuses; 3.0 is whole, 3.5 and 1e400 are not.
    private static bool IsWhole(JToken value) => value.Type switch
    {
        JTokenType.Integer or JTokenType.String => true,
        JTokenType.Float => (double)value is var number && double.IsFinite(number) && Math.Floor(number) == number,
        _ => false,
    };
}

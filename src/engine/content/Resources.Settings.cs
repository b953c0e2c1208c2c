using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Engine.Content;

public static partial class Resources
{
    private const string OverridesFolder = "settings";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly IContractResolver Shapes = JsonSerializer.CreateDefault().ContractResolver;

    private static readonly JsonMergeSettings ReplaceMembers = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        PropertyNameComparison = StringComparison.OrdinalIgnoreCase,
    };

    /// <summary>Reads a packaged settings asset with "settings/NAME.json" of the data folder laid over it.</summary>
    /// <returns>A new object each time; null when no such asset is packaged.</returns>
    /// <exception cref="SettingsException">The override does not fit the asset.</exception>
    public static T? LoadSettings<T>(string path) where T : class
    {
        var packaged = LoadText(path);
        if (packaged is null || OverrideFiles().FirstOrDefault(file => Overrides(file, path)) is not { } file)
            return Json.Read<T>(packaged);

        var members = ReadOverride(file);
        CheckNames(file, members, typeof(T));
        var settings = Json.Read<JObject>(packaged)!;
        settings.Merge(members, ReplaceMembers);
        try
        {
            return Json.Read<T>(Json.Write(settings));
        }
        catch (JsonException error)
        {
            throw new SettingsException(file, "has a value of the wrong kind", error);
        }
    }

    /// <summary>Checks every override in the data folder, so that a bad one stops the game before it starts.</summary>
    /// <param name="shapes">The assets that are read as a type, whose overrides may name only members of that type.</param>
    /// <exception cref="SettingsException">
    /// An override is malformed or not UTF-8, names a member that its asset lacks, or has a value not of its packaged kind.
    /// </exception>
    public static void CheckSettingsOverrides(params IEnumerable<SettingsShape> shapes)
    {
        foreach (var file in OverrideFiles())
        {
            var members = ReadOverride(file);
            var path = Packaged.Value.Keys.FirstOrDefault(path => Overrides(file, path));
            if (Json.TryRead(LoadText(path), out JObject? packaged))
                CheckMembers(file, members, packaged);
            if (shapes.FirstOrDefault(shape => PathComparer.Equals(shape.Path, path)) is { } shape)
                CheckNames(file, members, shape.Type);
        }
    }

    // A misspelt member would otherwise be passed over in silence, and the setting that was meant would not take.
    private static void CheckNames(string file, JObject members, Type type)
    {
        if (Shapes.ResolveContract(type) is not JsonObjectContract shape)
            return;

        foreach (var member in members.Properties())
        {
            var property = shape.Properties.GetClosestMatchProperty(member.Name);
            var isSettable = property is { Ignored: false, Writable: true }
                || shape.CreatorParameters.GetClosestMatchProperty(member.Name) is not null;
            if (property is null || !isSettable)
                throw new SettingsException(file, $"has an unknown member \"{member.Name}\"");
            if (member.Value is JObject inner && property.PropertyType is { } innerType)
                CheckNames(file, inner, innerType);
        }
    }

    private static void CheckMembers(string file, JObject members, JObject packaged)
    {
        foreach (var member in members.Properties())
        {
            var original = packaged.GetValue(member.Name, StringComparison.OrdinalIgnoreCase);
            if (original is JObject inner && member.Value is JObject innerMembers)
                CheckMembers(file, innerMembers, inner);
            else if (original is not null && !CanReplace(original, member.Value))
                throw new SettingsException(file, $"has a value of the wrong kind for \"{member.Name}\"");
        }
    }

    private static bool CanReplace(JToken original, JToken value) => original.Type switch
    {
        JTokenType.Null => true,
        JTokenType.String => value is JValue,
        JTokenType.Boolean => bool.TryParse(value.ToString(), out _),
        JTokenType.Integer or JTokenType.Float => IsNumber(value),
        _ => value.Type == original.Type,
    };

    private static bool IsNumber(JToken value) =>
        double.TryParse(Json.Write(value).Trim('"'), CultureInfo.InvariantCulture, out _);

    private static JObject ReadOverride(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            throw new SettingsException(file, "is not UTF-8 text");
        }

        return Json.TryRead(text, out JObject? members) ? members : throw new SettingsException(file, "is not a valid JSON object");
    }

    private static bool Overrides(string file, string path) =>
        PathComparer.Equals(Path.GetFileNameWithoutExtension(file), Path.GetFileName(path));

    private static IEnumerable<string> OverrideFiles()
    {
        var folder = Files.PathOf(OverridesFolder);
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(PathComparer) : [];
    }
}

using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Engine.Content;

public static partial class Resources
{
    private const string OverridesFolder = "settings";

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

        var settings = Json.Read<JObject>(packaged)!;
        settings.Merge(ReadOverride(file), ReplaceMembers);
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
    /// <exception cref="SettingsException">An override is malformed, or a value is not of its packaged kind.</exception>
    public static void CheckSettingsOverrides()
    {
        foreach (var file in OverrideFiles())
        {
            var members = ReadOverride(file);
            var path = Packaged.Value.Keys.FirstOrDefault(path => Overrides(file, path));
            if (Json.TryRead(LoadText(path), out JObject? packaged))
                CheckMembers(file, members, packaged);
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

    private static JObject ReadOverride(string file) =>
        Json.TryRead(File.ReadAllText(file), out JObject? members)
            ? members
            : throw new SettingsException(file, "is not a valid JSON object");

    private static bool Overrides(string file, string path) =>
        PathComparer.Equals(Path.GetFileNameWithoutExtension(file), Path.GetFileName(path));

    private static IEnumerable<string> OverrideFiles()
    {
        var folder = Files.PathOf(OverridesFolder);
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(PathComparer) : [];
    }
}

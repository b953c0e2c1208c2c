using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Engine.Content;

public static partial class Resources
{
    /// <summary>The folder of the data folder that holds the players' overrides of settings.</summary>
    public const string OverridesFolder = "settings";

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
    /// <param name="shapes">
    /// The settings assets that may be overridden, each with the type it is read as; an override of one read as a
    /// <see cref="JObject"/> may name only the members that its packaged file has.
    /// </param>
    /// <exception cref="SettingsException">
    /// An override is malformed or not UTF-8, names a member twice, overrides no asset of <paramref name="shapes"/>, or
    /// names a member that its asset lacks, or has a value that does not fit its member.
    /// </exception>
    /// <exception cref="UnusableFileException">An override is not a plain file, is too large, or cannot be read.</exception>
    public static void CheckSettingsOverrides(params IEnumerable<SettingsShape> shapes)
    {
        foreach (var file in OverrideFiles())
        {
            var members = ReadOverride(file);
            var shape = shapes.FirstOrDefault(shape => Overrides(file, shape.Path))
                ?? throw new SettingsException(file, "is named for no settings that the game has");
            var packaged = Json.TryRead(LoadText(shape.Path), out JObject? asset) ? asset : [];
            var isFree = shape.Type == typeof(JObject);
            CheckMembers(file, members, packaged, isFree);
            if (!isFree)
                CheckNames(file, members, shape.Type);
        }
    }

    // A misspelt member would otherwise be passed over in silence, and the setting that was meant would not take; and
    // a value that does not fit its member would be rounded, wrapped or refused only once the game was under way.
    private static void CheckNames(string file, JObject members, Type type)
    {
        if (Shapes.ResolveContract(type) is not JsonObjectContract shape)
            return;

        foreach (var member in members.Properties())
        {
            var property = shape.Properties.GetClosestMatchProperty(member.Name);
            var parameter = shape.CreatorParameters.GetClosestMatchProperty(member.Name);
            var isSettable = property is { Ignored: false, Writable: true } || parameter is not null;
            if (property is null || !isSettable)
                throw new SettingsException(file, $"has an unknown member \"{member.Name}\"");

            var memberType = parameter?.PropertyType ?? property.PropertyType!;
            if (member.Value is JObject inner && Shapes.ResolveContract(memberType) is JsonObjectContract)
                CheckNames(file, inner, memberType);
            else if (!SettingsValues.Fit(member.Value, memberType))
                throw new SettingsException(file, $"has a value of the wrong kind for \"{member.Name}\"");
        }
    }

    // The packaged file names every member of an asset read as a whole, so that a member it lacks is a misspelt one.
    private static void CheckMembers(string file, JObject members, JObject packaged, bool isFree)
    {
        foreach (var member in members.Properties())
        {
            var original = packaged.GetValue(member.Name, StringComparison.OrdinalIgnoreCase);
            if (original is null && isFree)
                throw new SettingsException(file, $"has an unknown member \"{member.Name}\"");
            if (original is JObject inner && member.Value is JObject innerMembers)
                CheckMembers(file, innerMembers, inner, isFree);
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
            text = Files.ReadText(file) ?? "";
        }
        catch (UnusableFileException error) when (error.IsDamaged)
        {
            throw new SettingsException(file, "is not UTF-8 text");
        }

        if (SettingsValues.TwiceNamed(text) is { } twin)
            throw new SettingsException(file, $"names the member \"{twin}\" twice");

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

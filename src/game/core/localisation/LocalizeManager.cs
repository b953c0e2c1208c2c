namespace SixthSlice.Game.Core.Localisation;

/// <summary>Holds the translations, and gives each text in the player's language.</summary>
public sealed class LocalizeManager : Singleton<LocalizeManager>
{
    private Dictionary<string, LocalizeConfig> _dictLanguage = [];

    /// <summary>The text of a key; "..." and the key when there is no such text.</summary>
    public static string Text(string type) =>
        Instance?._dictLanguage.GetValueOrDefault(type) is { } row ? row.In(DataGameSave.data.language) ?? "" : $"...{type}";

    /// <summary>Whether there is a text for a key.</summary>
    public static bool Has(string type) => Instance?._dictLanguage.ContainsKey(type) == true;

    /// <summary>The text of a key with values in its placeholders.</summary>
    public static string Format(string type, params ReadOnlySpan<object?> values) => string.Format(Text(type), values);

    /// <summary>The translations in a text, or null when it is not such a table.</summary>
    public static Dictionary<string, LocalizeConfig>? ReadTable(string? json) =>
        TableText.ReadKeyed(json, (LocalizeConfig row) => row.Code) is { Count: > 0 } table && !table.ContainsKey("")
            ? table
            : null;

    /// <summary>Loads the translations and applies the saved language, or on the first start records the current one.</summary>
    public void SetData()
    {
        const string file = GameConstant.PATH_CONFIG_LANGUAGE;
        _dictLanguage = TableText.Load(file, file, allowDownload: true, ReadTable);

        var saved = DataGameSave.data.language;
        SetLanguage(string.IsNullOrEmpty(saved) ? Localization.CurrentLanguage.ToString() : saved);
    }

    /// <summary>Makes the language of a <see cref="LanguageSupport"/> name the player's.</summary>
    public void SetLanguage(string type)
    {
        DataGameSave.data.language = type;
        if (Enum.IsDefined(typeof(LanguageSupport), type) && type != nameof(LanguageSupport.None))
            Localization.CurrentLanguage = Enum.Parse<LanguageSupport>(type);
    }

    protected override void Start() => SetData();
}

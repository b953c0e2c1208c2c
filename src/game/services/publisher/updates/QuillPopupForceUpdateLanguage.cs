namespace SixthSlice.Game.Services.Publisher.Updates;

/// <summary>The texts of the update popup, which follow the system's language and not the game's.</summary>
public sealed record QuillPopupForceUpdateLanguage(List<LocalizeInfo> LocalizeInfos)
{
    /// <summary>Reads the packaged table.</summary>
    public static QuillPopupForceUpdateLanguage Load() =>
        Json.Read<QuillPopupForceUpdateLanguage>(Resources.LoadText(nameof(QuillPopupForceUpdateLanguage)))!;

    /// <summary>The texts of a language, or null; an entry without a language ends the table.</summary>
    public LocalizeInfo? Find(string language) =>
        LocalizeInfos.TakeWhile(info => !string.IsNullOrEmpty(info.Language)).FirstOrDefault(info => info.Language == language);
}

/// <summary>The texts of the update popup in one language, which is named in English.</summary>
public sealed record LocalizeInfo(string? Language, string Cancel, string Update, string Title);

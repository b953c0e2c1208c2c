namespace SixthSlice.Game.Core.Localisation;

/// <summary>One text in every language.</summary>
public sealed class LocalizeConfig
{
    /// <summary>The text's key.</summary>
    public string Code = "";

    /// <summary>The text in one language.</summary>
    public string? en, fr, jp, vn, zh, kr, ru, it, es, pt, de;

    /// <summary>The text in the language of a name; any name that is not a language's reads as English.</summary>
    public string? In(string? language) => language switch
    {
        nameof(LanguageSupport.French) => fr,
        nameof(LanguageSupport.Japanese) => jp,
        nameof(LanguageSupport.Vietnamese) => vn,
        nameof(LanguageSupport.Chinese) => zh,
        nameof(LanguageSupport.Korean) => kr,
        nameof(LanguageSupport.Russian) => ru,
        nameof(LanguageSupport.Italian) => it,
        nameof(LanguageSupport.Espanish) => es,
        nameof(LanguageSupport.Portuguese) => pt,
        nameof(LanguageSupport.Germen) => de,
        _ => en,
    };
}

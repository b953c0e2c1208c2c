namespace SixthSlice.Game.Core.Localisation;

/// <summary>The language of the labels that translate themselves.</summary>
public static class Localization
{
    /// <summary>Raised after a language has been set, so that the labels on screen can follow.</summary>
    public static event Action? Changed;

    /// <summary>The language in use; English until the player's choice is applied.</summary>
    public static LanguageSupport CurrentLanguage
    {
        get;
        set
        {
            field = value;
            Fonts.Language = ScriptOf(value);
            Changed?.Invoke();
        }
    }

    private static string ScriptOf(LanguageSupport language) => language switch
    {
        LanguageSupport.Japanese => "ja",
        LanguageSupport.Korean => "ko",
        _ => "zh-CN",
    };
}

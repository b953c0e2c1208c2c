/*
 * Makes the language list from one fixed table, with one entry per row and the same callback for
 * all. A tap only reports the entry's Language through that callback. It moves no mark, so the
 * owner has to write IsSelected on both the old and the new choice.
 */
namespace SixthSlice.Game.Screens.Options;

/// <summary>One entry of the language list: a flag, the language's own name for itself, and a mark while it is chosen.</summary>
public sealed class LanguageSelect : ButtonCustom
{
    /// <summary>
    /// The order of the rows is the order of the list. Flag names a sprite under CountryFlag and is
    /// a country code, so English uses gb and Japanese jp. Title bypasses localization, so readers
    /// can find their language whatever the current one is.
    /// </summary>
    private static readonly (LanguageSupport Language, string Title, string Flag)[] Languages =
    [
        (LanguageSupport.English, "English", "gb"),
        (LanguageSupport.French, "Français", "fr"),
        (LanguageSupport.Japanese, "日本語", "jp"),
        (LanguageSupport.Vietnamese, "Tiếng Việt", "vn"),
        (LanguageSupport.Chinese, "中文", "cn"),
        (LanguageSupport.Korean, "한국어", "kr"),
        (LanguageSupport.Russian, "Русский", "ru"),
        (LanguageSupport.Italian, "Italiano", "it"),
        (LanguageSupport.Espanish, "Español", "es"),
        (LanguageSupport.Portuguese, "Português", "pt"),
        (LanguageSupport.Germen, "Deutsch", "de"),
    ];

    private readonly Image _tile = Kit.Tile();
    private readonly Image _objSelect = Kit.Picture(Skins.Disc(Tone.Pistachio), 56).With(Kit.Picture(Signs.Tick, 38).At(0, 2));

    /// <summary>
    /// The click action captures the parameter, since the Language property cannot be reached in
    /// the arguments to base.
    /// </summary>
    private LanguageSelect(LanguageSupport language, string title, string flag, Action<LanguageSupport> onSelect)
        : base(() => onSelect(language))
    {
        (Language, Title) = (language, title);
        // The node is named after the enum member, so French gives "French" while the caption says
        // "Français".
        this.Named($"{language}").Sized(380, 128).With(
            _tile.Fill(),
            Kit.Picture(Resources.Load<Sprite>($"CountryFlag/{flag}"), 76).Pinned(Anchor.Left, x: 66, y: 5),
            Kit.Heading(size: 44).Saying(title).Aligned(TextAlign.Left).Fill(left: 122, top: 0, right: 20, bottom: 10),
            _objSelect.Pinned(Anchor.TopRight, -14, -14).Overlaying());
    }

    /// <summary>The language that a tap chooses.</summary>
    public LanguageSupport Language { get; }

    /// <summary>Its name as shown.</summary>
    public string Title { get; }

    /// <summary>Whether the entry is marked.</summary>
    public bool IsSelected
    {
        // The mark's own active state is the only record of the choice.
        get => _objSelect.Node.IsActive;
        set
        {
            _objSelect.SetActive(value);
            _tile.Sprite = Skins.Tile(value ? Tone.Honey : Tone.Cream);
        }
    }

    /// <summary>The whole list, English first.</summary>
    public static LanguageSelect[] ForEveryLanguage(Action<LanguageSupport> onSelect) =>
        [.. Languages.Select(entry => new LanguageSelect(entry.Language, entry.Title, entry.Flag, onSelect))];
}

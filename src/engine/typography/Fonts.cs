using SkiaSharp;

namespace SixthSlice.Engine.Typography;

/// <summary>Finds the shape of a character: in the packaged typeface, or else in a bold one of the system.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontWeight, Font> Packaged = [];
    private static readonly Dictionary<(FontWeight, int), Glyph> Glyphs = [];
    private static readonly List<Font> Fallbacks = [];

    /// <summary>The language tag ("ja", "ko", "zh-CN") that picks among the regional forms of Chinese characters.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Glyphs.Clear();
            Fallbacks.Clear();
        }
    } = "zh-CN";

    /// <summary>The packaged typeface at a size, for lettering inside pictures; the caller disposes of it.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(PackagedFont(weight).Typeface, size);

    internal static Glyph Find(FontWeight weight, int codePoint)
    {
        if (Glyphs.TryGetValue((weight, codePoint), out var glyph))
            return glyph;

        var packaged = PackagedFont(weight);
        var font = packaged.Has(codePoint) ? packaged : FallbackFor(codePoint) ?? packaged;
        return Glyphs[(weight, codePoint)] = font.Measure(codePoint);
    }

    // Pictures that are painted side by side may letter words in our typefaces.
    private static Font PackagedFont(FontWeight weight)
    {
        lock (Packaged)
        {
            if (Packaged.TryGetValue(weight, out var font))
                return font;

            var path = $"Fonts/Nunito-{weight}";
            using var data = SKData.CreateCopy(Resources.LoadBytes(path) ?? throw new FileNotFoundException($"{path} is missing."));
            return Packaged[weight] = new Font(SKTypeface.FromData(data));
        }
    }

    private static Font? FallbackFor(int codePoint)
    {
        // Asking the system is slow, and one answer serves a whole script.
        foreach (var known in Fallbacks)
        {
            if (known.Has(codePoint))
                return known;
        }

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], codePoint);
        if (typeface is null)
            return null;

        var font = new Font(typeface);
        Fallbacks.Add(font);
        return font;
    }
}

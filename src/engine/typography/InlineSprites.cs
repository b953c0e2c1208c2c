namespace SixthSlice.Engine.Typography;

/// <summary>The pictures that a sprite tag can set inside a text.</summary>
public static class InlineSprites
{
    private const float UsualHeight = 1.15f;

    private static readonly Dictionary<string, InlineSprite> Table = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes a picture known by name, at a height that is a multiple of the font size.</summary>
    public static void Register(string name, Sprite sprite, float height = UsualHeight) =>
        Table[name] = new InlineSprite(sprite, height);

    internal static InlineSprite? Find(ReadOnlySpan<char> name) =>
        Table.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}

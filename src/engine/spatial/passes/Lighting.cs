namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>The lamps of a picture. They travel with the viewer, so a model looks the same in every view.</summary>
/// <param name="Ambient">The light that reaches every surface.</param>
/// <param name="Key">The main lamp.</param>
/// <param name="Fill">The lamp that opens up the shadows.</param>
/// <param name="Rim">The lamp that catches the far edges.</param>
public readonly record struct Lighting(Color Ambient, Lamp Key, Lamp Fill, Lamp Rim)
{
    /// <summary>
    /// A key from the upper left over plenty of warm ambient light. Together they show a top in its true colour,
    /// while a shaded side turns golden instead of grey, which is what keeps food appetising.
    /// </summary>
    public static readonly Lighting Studio = new(
        Ambient: new Color(0.63f, 0.57f, 0.53f),
        Key: Lamp.At(-0.62f, 0.66f, -0.42f, new Color(0.40f, 0.45f, 0.47f), highlight: new Color(1, 0.97f, 0.9f)),
        Fill: Lamp.At(0.05f, -0.55f, -0.83f, new Color(0.26f, 0.26f, 0.25f), highlight: new Color(0.16f, 0.15f, 0.15f)),
        Rim: Lamp.At(0.8f, 0.2f, 0.56f, new Color(0.2f, 0.19f, 0.2f), highlight: new Color(0.4f, 0.38f, 0.4f)));

    /// <summary>The same lamps, multiplied by a colour.</summary>
    public Lighting Tinted(Color tint) => new(Ambient * tint, Key.Tinted(tint), Fill.Tinted(tint), Rim.Tinted(tint));

    internal Lighting Grey => new(Ambient.Grey, Key.Grey, Fill.Grey, Rim.Grey);
}

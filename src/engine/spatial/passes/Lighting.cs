namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>The lamps of a picture. They travel with the viewer, so a model looks the same on the table and in a dialog.</summary>
/// <param name="Ambient">The light that reaches every surface.</param>
/// <param name="Key">The main lamp.</param>
/// <param name="Fill">The lamp that opens up the shadows.</param>
/// <param name="Rim">The lamp that catches the far edges.</param>
public readonly record struct Lighting(Color Ambient, Lamp Key, Lamp Fill, Lamp Rim)
{
    /// <summary>
    /// A warm key from the upper left over plenty of rosy ambient light: tops show their full colour, and shaded
    /// sides turn warmer instead of greyer, which is what keeps food appetising.
    /// </summary>
    public static readonly Lighting Studio = new(
        Ambient: new Color(0.56f, 0.51f, 0.50f),
        Key: new Lamp(Vector3.Normalize(new Vector3(-0.62f, 0.66f, -0.42f)), new Color(0.46f, 0.47f, 0.44f), new Color(1, 0.97f, 0.9f)),
        Fill: new Lamp(Vector3.Normalize(new Vector3(0.2f, -0.3f, -0.93f)), new Color(0.23f, 0.23f, 0.25f), new Color(0.14f, 0.14f, 0.16f)),
        Rim: new Lamp(Vector3.Normalize(new Vector3(0.8f, 0.2f, 0.56f)), new Color(0.2f, 0.19f, 0.2f), new Color(0.4f, 0.38f, 0.4f)));

    /// <summary>The same lamps, multiplied by a colour.</summary>
    public Lighting Tinted(Color tint) => new(Ambient * tint, Key.Tinted(tint), Fill.Tinted(tint), Rim.Tinted(tint));

    internal Lighting Grey => new(Ambient.Grey, Key.Grey, Fill.Grey, Rim.Grey);
}

namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>A far-away source of light.</summary>
/// <param name="Bearing">The direction in which the viewer sees it: x right, y up, z ahead.</param>
/// <param name="Color">The light that it sheds.</param>
/// <param name="Highlight">Its reflection on a glossy surface.</param>
public readonly record struct Lamp(Vector3 Bearing, Color Color, Color Highlight)
{
    internal Lamp Grey => new(Bearing, Color.Grey, Highlight.Grey);

    internal static Lamp At(float x, float y, float z, Color color, Color highlight) =>
        new(Vector3.Normalize(new Vector3(x, y, z)), color, highlight);

    internal Lamp Tinted(Color tint) => new(Bearing, Color * tint, Highlight * tint);
}

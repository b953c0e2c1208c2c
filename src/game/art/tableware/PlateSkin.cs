namespace SixthSlice.Game.Art.Tableware;

/// <summary>The shape and the glazes of one look of the plates.</summary>
/// <param name="Name">The name in the decor table.</param>
/// <param name="Edge">The shape of the edge, about one unit from its middle.</param>
/// <param name="Floor">The colour under the cake.</param>
/// <param name="Rim">The colour of the slope around it.</param>
/// <param name="Lip">The colour of the very edge.</param>
public sealed record PlateSkin(string Name, Outline Edge, Color Floor, Color Rim, Color Lip)
{
    /// <summary>The colour of the line between the floor and the rim.</summary>
    public Color Line { get; init; } = Lip;

    /// <summary>The colour of the small studs around the rim, if it has any.</summary>
    public Color? Studs { get; init; }

    /// <summary>How the glaze varies over the plate, from a point of it and the plain colour there; null for an even glaze.</summary>
    public Func<Vector3, Color, Color>? Grain { get; init; }
}

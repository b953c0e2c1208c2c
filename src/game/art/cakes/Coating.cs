namespace SixthSlice.Game.Art.Cakes;

/// <summary>How the outside of a cake is finished.</summary>
public enum Coating
{
    Drips,
    Swags,
    Fingers,
    Crumbs,
    Ribbon,
    Stripes,
}

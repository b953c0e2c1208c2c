namespace SixthSlice.Game.Art.Cakes;

/// <summary>What is drawn on top of a cake.</summary>
public enum IcingPattern
{
    Glaze,
    Drizzle,
    Rays,
    Swirl,
    Dust,
    Chips,
    Rings,
    Sprinkles,
    Feather,
    Dots,
    Lattice,
    Seeds,
    Chequers,
    Honeycomb,
    Flakes,
    Waves,
    Petals,
    Stars,
    Hearts,
    Web,
    Rainbow,
}

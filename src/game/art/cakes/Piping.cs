namespace SixthSlice.Game.Art.Cakes;

/// <summary>The border on the rim of a cake.</summary>
public enum Piping
{
    None,
    Pearls,
    Kisses,
    Rope,
}

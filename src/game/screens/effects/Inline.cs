namespace SixthSlice.Game.Screens.Effects;

/// <summary>The markup of the small pictures that stand in a line of text.</summary>
public static class Inline
{
    public const string Coin = "<sprite=\"Coin\" index=0>";
    public const string Xp = "<sprite=\"icon_xp\" index=0>";
    public const string Clock = "<sprite=\"clock\" index=0>";
    public const string Heart = "<sprite=\"icon_heart\" index=0>";
    public const string Infinity = "<sprite=\"icon_infinity\" index=0>";
    public const string Level30 = "<sprite=\"lable_level_30_valentine\" index=0>";
}

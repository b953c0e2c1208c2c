namespace SixthSlice.Game.Core;

/// <summary>Inline pictures for rich text, and a few shared keys.</summary>
public static class TextConstants
{
    // Pictures that stand before or after a number, with the spaces that set them apart from it
    public const string Coin = "<sprite=\"Coin\" index=0> ";
    public const string GOLD = Coin;
    public const string Crow = " <sprite=\"icon_crown\" index=0> ";
    public const string XP = " <sprite=\"icon_xp\" index=0> ";
    public const string Time = "<sprite=\"clock\" index=0> ";
    public const string HEART = "<sprite=\"icon_heart\" index=0>";
    public const string INFINITY = "<sprite=\"icon_infinity\" index=0>";
    public const string SEASON_PASS_LV_LABLE = "<sprite=\"lable_level_30_valentine\" index=0>";

    // Preference and remote keys
    public const string IS_FIRST_PLAY_VALENTINE = "IS_FIRST_PLAY_VALENTINE";
    public const string remote_config_number_level_show_rating = "number_level_show_rating";
    public const string remote_config_number_level_show_interstitialads = "number_level_show_interstitialads";

    /// <summary>The sign in front of an item's amount: none for coins, "X" for all else.</summary>
    public static string GetX(int id) => id == (int)TypeItem.coin ? "" : "X";
}

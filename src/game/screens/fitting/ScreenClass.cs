namespace SixthSlice.Game.Screens.Fitting;

/// <summary>The shapes of screen that layouts tell apart; the phones are named by their aspect, 24.5:9 to 18:9.</summary>
public enum ScreenClass
{
    Standard,
    IS_245_9,
    IS_231_9,
    IS_22_9,
    IS_21_9,
    IS_205_9,
    IS_20_9,
    IS_195_9,
    IS_19_9,
    IS_185_9,
    IS_18_9,
    IS_IPHONE_X,
    IS_IPHONE_ISLAND,
    IS_IPHONE_5S_BELOW,
    IS_IPAD,
    IS_TABLET_10_INCH,
    IS_TABLET_7_INCH,
    IS_FOLD3_MAIN,
    IS_FOLD4_MAIN,
}

namespace SixthSlice.Game.Screens.Fitting;

/// <summary>The class of screen that the game started on. A 16:9 screen is none of them.</summary>
public static class FitReso
{
    /// <summary>The class, which <see cref="FitResoLoading"/> sets once.</summary>
    public static ScreenClass Class { get; internal set; }

    /// <summary>Whether the screen is a tablet's or an unfolded phone's, and so wider than the design.</summary>
    public static bool IsWide => Class >= ScreenClass.IS_IPAD;
}

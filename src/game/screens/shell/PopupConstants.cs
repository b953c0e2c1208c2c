namespace SixthSlice.Game.Screens.Shell;

/// <summary>The speeds at which every popup plays the shared animations.</summary>
public static class PopupConstants
{
    public const float TIME_MULTIPLY_APPEAR = 3;
    public const float TIME_MULTIPLY_DISAPPEAR = 2;
}

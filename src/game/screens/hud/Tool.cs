namespace SixthSlice.Game.Screens.Hud;

/// <summary>The tools of the power-up bar, from left to right.</summary>
public enum Tool
{
    Hammer,
    Shuffle,
    Switch,
}

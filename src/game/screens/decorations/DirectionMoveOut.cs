namespace SixthSlice.Game.Screens.Decorations;

/// <summary>The edges by which something can leave the screen.</summary>
public enum DirectionMoveOut
{
    TOP,
    RIGHT,
    BOTTOM,
    LEFT,
}

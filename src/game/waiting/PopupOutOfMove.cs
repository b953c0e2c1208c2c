/*
 * Lets callers report that no move is left, without effect.
 */
namespace SixthSlice.Game.Waiting;

public sealed class PopupOutOfMove
{
    public static void Show() { }
}

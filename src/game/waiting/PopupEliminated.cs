/*
 * Takes the kind of an elimination popup and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupEliminated
{
    public static void Show(int kind) { }
}

/*
 * Takes the kind of a special cake and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupSpecialCake
{
    public static void Show(int kind) { }
}

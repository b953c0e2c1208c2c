/*
 * Takes the kind of a new cake and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupNewCake
{
    public static void Show(int kind) { }
}

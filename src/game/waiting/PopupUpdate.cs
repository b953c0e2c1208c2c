/*
 * Takes a confirm action but never calls it, and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupUpdate
{
    public static void Show(Action onConfirm) { }
}

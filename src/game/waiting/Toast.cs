/*
 * Takes a message and a toast type, and displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class Toast
{
    public static void ShowIcon(string content, TypeToast type) { }
}

/*
 * Lets callers ask for the mailbox; Show returns at once.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupMailBox
{
    public static void Show() { }
}

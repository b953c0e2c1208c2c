/*
 * Lets callers ask for the event popup; Show has no effect.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupEvent
{
    public static void Show() { }
}

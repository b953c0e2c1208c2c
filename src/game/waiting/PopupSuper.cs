/*
 * Lets callers ask for the super popup; Show has no effect.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupSuper
{
    public static void Show() { }
}

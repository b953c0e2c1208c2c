/*
 * Lets callers ask for the bakery tutorial; Show displays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupBakeryTutorial
{
    public static void Show() { }
}

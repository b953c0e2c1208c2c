/*
 * Builds the bakery tab from WaitingPage, with a cake icon.
 */
namespace SixthSlice.Game.Waiting;

public static class BakeryPage
{
    public static Node Build() => WaitingPage.Build(Icons.Cake, "tab_bakery");
}

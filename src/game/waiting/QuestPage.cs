/*
 * Builds the quests tab from WaitingPage, with a clipboard icon.
 */
namespace SixthSlice.Game.Waiting;

public static class QuestPage
{
    public static Node Build() => WaitingPage.Build(Icons.Clipboard, "tab_quests");
}

/*
 * Accepts quest updates by type or for all, and tracks nothing.
 */
namespace SixthSlice.Game.Waiting;

public sealed class QuestManager : Singleton<QuestManager>
{
    public void Init() { }

    public void UpdateAllQuest() { }

    public void UpdateQuest(int type) { }
}

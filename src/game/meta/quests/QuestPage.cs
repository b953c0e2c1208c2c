namespace SixthSlice.Game.Meta.Quests;

/// <summary>The home screen's page of daily quests.</summary>
public static class QuestPage
{
    /// <summary>The page, filling its parent.</summary>
    public static Node Build() => new Node("Quests").Fill().With(new QuestManager());
}

namespace SixthSlice.Game.Core.Save.Record;

/// <summary>What the daily quests count.</summary>
public enum TypeQuest
{
    CollectStar,
    CollectCake,
    UseTool,
    UseSpeedy,
    PlayMinigame,
    PlayBonus,
    SpinLW,
    PlayValentine,
}

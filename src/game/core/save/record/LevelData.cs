namespace SixthSlice.Game.Core.Save.Record;

/// <summary>The player's progress, as the backend counts it.</summary>
public sealed class LevelData
{
    /// <summary>The next cake kind to unlock.</summary>
    public int CakeUnlocked = 3;
}

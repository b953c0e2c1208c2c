namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One player level.</summary>
public sealed class LevelConfig
{
    /// <summary>The level.</summary>
    public int Level;

    /// <summary>The experience that completes it.</summary>
    public int XP;

    /// <summary>The kind of chest opened on levelling up.</summary>
    public int Chest;

    /// <summary>What testers have in place of <see cref="XP"/>.</summary>
    public int Dummy;
}

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>Where a level of the event map stands.</summary>
public enum LevelNodeStatus
{
    /// <summary>Won.</summary>
    Clear,

    /// <summary>The level to play.</summary>
    Current,

    /// <summary>Not yet reached.</summary>
    Lock,
}

namespace SixthSlice.Game.MiniGame.Input;

/// <summary>How the pile of a level may be turned: the <c>direction</c> of its row.</summary>
public enum DirectionMode
{
    /// <summary>Every way.</summary>
    Normal = 0,

    /// <summary>Only by vertical drags, about the horizontal axis.</summary>
    Vertical = 1,

    /// <summary>Only by horizontal drags, about the vertical axis.</summary>
    Horizontal = 2,

    /// <summary>Not at all.</summary>
    None = 3,
}

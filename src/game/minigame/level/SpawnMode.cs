namespace SixthSlice.Game.MiniGame.Level;

/// <summary>How a level lays out its pile: the <c>Mode</c> of its row.</summary>
public enum SpawnMode
{
    /// <summary>From all around into a heap that freezes.</summary>
    Normal = 0,

    /// <summary>As normal, around an iced ball that leaves once the heap has frozen.</summary>
    Centre = 1,

    /// <summary>From the middle of a glass bubble, which the props fill and never freeze in.</summary>
    Sphere = 2,

    /// <summary>Falling onto a board, seen from above.</summary>
    Drop = 3,
}

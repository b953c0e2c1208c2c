namespace SixthSlice.Desktop;

/// <summary>How the game is to be launched; the defaults are a player's.</summary>
/// <param name="DataFolder">Where the player's files are kept.</param>
public sealed record Setup(string DataFolder)
{
    /// <summary>Whether there is a window. Without one, neither MonoGame nor SDL is loaded.</summary>
    public bool HasWindow { get; init; } = true;

    /// <summary>The size of the window in pixels, real or not; null for a portrait as tall as fits the desktop.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>
    /// Whether a script plays instead of a person. The game then leaves the machine's mouse, keyboard, focus, speaker,
    /// clipboard, browser and locale alone, so that a run is the same everywhere.
    /// </summary>
    public bool IsScripted { get; init; }

    /// <summary>Tells whether the services are reachable. The stand-ins always are, with or without a network.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;
}

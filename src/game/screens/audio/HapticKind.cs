namespace SixthSlice.Game.Screens.Audio;

/// <summary>The haptics that the game can ask for.</summary>
public enum HapticKind
{
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
    Default,
    Vibrate,
    Selection,
}

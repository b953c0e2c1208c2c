namespace SixthSlice.Engine.Platform;

/// <summary>The standard kinds of haptic feedback.</summary>
public enum Haptic
{
    Vibrate,
    Default,
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Warning,
    Failure,
}

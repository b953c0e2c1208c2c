/*
 * Takes a haptic kind and does nothing with it.
 */
namespace SixthSlice.Game.Waiting;

public static class VibrationManager
{
    public static void OnVibrateValue(HapticKind kind) { }
}

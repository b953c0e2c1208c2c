/*
 * Accepts the place of a rewarded ad and records nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class AdReport
{
    public static void Rewarded(string place) { }
}

/*
 * Accepts static calls for coins, tickets and experience from anywhere, without an instance, and
 * changes nothing on screen.
 */
namespace SixthSlice.Game.Waiting;

public sealed class TopUI : Component
{
    public static void InstanceAnimationCoin() { }

    public static void ShowTicket(bool isShown) { }

    public static void HideTicket() { }

    public static void UpdateSkipTicket() { }

    public static void OnShow() { }

    public static void GetExp(int exp) { }

    public static void FxGetCoin(int valueBonus) { }
}

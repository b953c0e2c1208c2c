/*
 * Reports no rewarded ad as ready, and never calls success.
 */
namespace SixthSlice.Game.Waiting;

public static class QorAdManager
{
    public static void InitMediationSDK() { }

    public static bool IsRewardedAdReady() => false;

    public static void ShowRewarded(Action success) { }
}

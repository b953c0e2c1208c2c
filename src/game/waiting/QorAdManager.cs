namespace SixthSlice.Game.Waiting;

public static class QorAdManager
{
    public static void InitMediationSDK() { }
}

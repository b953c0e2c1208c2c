namespace SixthSlice.Game.Waiting;

public sealed class TopUI : Component
{
    public static void InstanceAnimationCoin() { }
}

namespace SixthSlice.Game.Waiting;

public sealed class RewardManager : Singleton<RewardManager>
{
    public void GetReward(GiftConfig gift) { }
}

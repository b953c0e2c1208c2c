/*
 * Takes an item bought in the shop and grants nothing.
 */
namespace SixthSlice.Game.Waiting;

public sealed class RewardManager : Singleton<RewardManager>
{
    public void GetRewardShop(ItemConfig item) { }
}

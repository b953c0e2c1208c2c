/*
 * Accepts calls to open the shop or leaderboard, without acting.
 */
namespace SixthSlice.Game.Waiting;

public sealed class HomeUIManger : Singleton<HomeUIManger>
{
    public void OpenShop() { }

    public void OpenLeaderboard() { }

    public void SetUpCakeHome() { }
}

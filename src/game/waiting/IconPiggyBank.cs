/*
 * Reports the origin as the coin position; its coin calls change nothing.
 */
namespace SixthSlice.Game.Waiting;

public sealed class IconPiggyBank : Singleton<IconPiggyBank>
{
    public void Init() { }

    public Vector3 CoinPos => Vector3.Zero;

    public void GetValueCoin(int value) { }

    public void GetCoinPiggy() { }
}

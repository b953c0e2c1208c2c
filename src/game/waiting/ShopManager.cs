/*
 * Takes the shop section to move to and stays put.
 */
namespace SixthSlice.Game.Waiting;

public sealed class ShopManager : Singleton<ShopManager>
{
    public void Move(TypeShop type) { }
}

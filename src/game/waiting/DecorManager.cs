/*
 * Offers a singleton whose OnShow can be called without effect.
 */
namespace SixthSlice.Game.Waiting;

public sealed class DecorManager : Singleton<DecorManager>
{
    public void OnShow() { }
}

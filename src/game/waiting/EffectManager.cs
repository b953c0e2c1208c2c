/*
 * Accepts requests for coin effects and draws nothing, whatever the arguments.
 */
namespace SixthSlice.Game.Waiting;

public sealed class EffectManager : Singleton<EffectManager>
{
    public void SetFxCoinUp(int valueBonus, Node Pos, Color Color, bool RandomPos, bool HaveCoin) { }
}

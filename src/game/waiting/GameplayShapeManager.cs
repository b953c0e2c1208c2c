/*
 * Passes its counter to the base; FinishGame ignores the result given.
 */
namespace SixthSlice.Game.Waiting;

public sealed class GameplayShapeManager(ServingCounter counter) : GameplayManager(counter)
{
    public void FinishGame(bool isWin) { }
}

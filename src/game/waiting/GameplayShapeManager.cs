namespace SixthSlice.Game.Waiting;

public sealed class GameplayShapeManager : GameplayManager
{
    public void FinishGame(bool isWin) { }
}

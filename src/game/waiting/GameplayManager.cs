namespace SixthSlice.Game.Waiting;

public sealed class GameplayManager : SingletonQS.Singleton<GameplayManager>
{
    public void OnStartTurboTime(float seconds) { }
}

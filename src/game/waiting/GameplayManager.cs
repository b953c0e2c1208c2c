/*
 * Serves as the base of GameplayShapeManager; turbo time changes nothing.
 */
namespace SixthSlice.Game.Waiting;

public class GameplayManager : SingletonQS.Singleton<GameplayManager>
{
    public void OnStartTurboTime(float seconds) { }
}

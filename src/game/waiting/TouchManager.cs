/*
 * Hands out a new Node on each call and ignores the dark-mode signal.
 */
namespace SixthSlice.Game.Waiting;

public sealed class TouchManager : SingletonQS.Singleton<TouchManager>
{
    public Node SpawnIgnorgeGO() => new();

    public void OnDarkMode() { }
}

/*
 * Distinct from the MainUI in SixthSlice.Game.Waiting; OnDarkMode has no effect.
 */
namespace MatchGame;

public sealed class MainUI : Singleton<MainUI>
{
    public void OnDarkMode() { }
}

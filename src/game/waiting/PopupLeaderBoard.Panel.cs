/*
 * Instance is always null, so callers need a null check before OnOverall.
 */
namespace SixthSlice.Game.Waiting;

public sealed class PopupLeaderBoard : Component
{
    public static PopupLeaderBoard? Instance => null;

    public void OnOverall() { }
}

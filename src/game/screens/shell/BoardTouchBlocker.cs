namespace SixthSlice.Game.Screens.Shell;

/// <summary>The board's touch blocker that one popup holds while it is open. A scene without a board gives none.</summary>
public sealed class BoardTouchBlocker
{
    private Live<Node> _ignorgeTouchGO;

    /// <summary>Shows the blocker, taking one from the board the first time, or hides it.</summary>
    public void SetActive(bool isOn)
    {
        if (isOn && _ignorgeTouchGO.Value is null)
            _ignorgeTouchGO = TouchManager.Instance?.SpawnIgnorgeGO();
        _ignorgeTouchGO.Value?.SetActive(isOn);
    }
}

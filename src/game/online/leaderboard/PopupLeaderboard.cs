namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>The board with its periods in a popup, for the screens that have no rank page.</summary>
public sealed class PopupLeaderboard : StandardPopup
{
    private const float PanelHeight = 1330;

    private static readonly PopupTemplate<PopupLeaderboard> Template = new("Prefabs/Popups/Leaderboard/Popup Leaderboard", () => CanvasPopup3);

    private readonly Node _panelArea = Kit.Box(LeaderboardItem.Width, PanelHeight);
    private Action? _onClose;

    /// <summary>The popup of this scene, while it has one.</summary>
    public static PopupLeaderboard? Instance => Template.Instance;

    /// <summary>Opens the popup; its board loads the first time.</summary>
    public static void Show() => Template.Show(popup =>
    {
        // Built at the first opening, so the board's request starts only when the player asks for it.
        if (popup._panelArea.ChildCount == 0)
            popup._panelArea.With(new PopupLeaderBoard().Fill());
        popup._panelArea.SetActive(true);
    });

    /// <inheritdoc/>
    public override void Disable()
    {
        base.Disable();
        _panelArea.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        _panelArea.SetActive(false);
        base.OnClosed();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "leaderboard", onClose: OnClose, _panelArea).Widened(LeaderboardItem.Width).At(0, -20);
}

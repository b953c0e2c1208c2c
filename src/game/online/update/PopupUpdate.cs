namespace SixthSlice.Game.Online.Update;

/// <summary>Tells of a newer version and leads to the store; a mandatory one cannot be closed.</summary>
public sealed partial class PopupUpdate : StandardPopup
{
    private Action? _onConfirm;
    private bool _isShow;

    /// <summary>The popup of this scene, while it has one.</summary>
    public static PopupUpdate? Instance => Template.Instance;

    /// <summary>Whether the popup is showing.</summary>
    public bool IsShowing => _isShow;

    /// <summary>Opens the popup once per announcement; <paramref name="onConfirm"/> leads to the store.</summary>
    public static void Show(Action? onConfirm)
    {
        if (PopupCanvas() is null)
            return;
        Template.CheckInstance(popup =>
        {
            if (popup._isShow)
                return;
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.POPUP_UPDATE_SHOW);
            popup.PrepareToShow();
            popup.Appear();
            popup.SetData(onConfirm);
        });
    }

    private void SetData(Action? onConfirm)
    {
        _buttonClose.SetActive(!GameStatics.FORCE_UPDATE);
        _onConfirm = onConfirm;
        _txtbonus.Text = $"+{GameRemoteConfigValues.config_appupdate_bonus}";
        _isShow = true;
        DataGameSave.data.IsShowUpdate = false;
        DataGameSave.SaveToLocal();
    }

    private void OnConfirm()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.POPUP_UPDATE_CONFIRM);
        _onConfirm?.Invoke();
    }

    /// <inheritdoc/>
    public override void OnClose()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.POPUP_UPDATE_NOTHANKS);
        _isShow = false;
        Disappear();
    }
}

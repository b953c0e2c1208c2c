namespace SixthSlice.Game.Online.Profile;

public sealed partial class PopupName
{
    private void OnSync() => PopupConfirm.Show(() =>
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SYNCDATA_SYNC_DATA);
        NetworkManager.Instance.PushDatagameSave(DataGameSave.GetDataToSync(), () =>
        {
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("toast_sync"));
            if (!IsDestroyed)
                _btnpush.SetUsable(false);
        }, CloudFailed);
    }, LocalizeManager.Text("ok"), LocalizeManager.Text("confirm_sync"));

    // The first press only unlocks the retrieve, which is free; the next ones ask and then pull.
    private void OnPull()
    {
        if (!Save.IsCanPullData)
        {
            Save.IsCanPullData = true;
            _objPrice.SetActive(false);
            return;
        }
        PopupConfirm.Show(() =>
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.SYNCDATA_RETRIEVE_DATA);
            NetworkManager.Instance.PullDataGameSave(ApplyPulled, CloudFailed);
        }, LocalizeManager.Text("ok"), LocalizeManager.Text("confirm_retrieve"));
    }

    // A copy is checked whole before anything of the save changes; one that is not is refused, and says so.
    private void ApplyPulled(string payload)
    {
        NetworkManager.HideIndicator();
        if (!DataGameSave.GetDataCloud(payload))
        {
            Toast.Show(LocalizeManager.Text("toast_pull_refused"));
            return;
        }
        Toast.Show(LocalizeManager.Text("toast_pull"));
        Scenes.ChangeScene(Scenes.Current == SceneName.Gameplay ? SceneName.Gameplay : SceneName.Home);
        Stacks.Clear();
        if (IsDestroyed)
            return;
        OnClose();
        _btnpull.SetUsable(false);
    }

    private static void CloudFailed()
    {
        NetworkManager.HideIndicator();
        Toast.Show(LocalizeManager.Text("login_fail"));
    }
}

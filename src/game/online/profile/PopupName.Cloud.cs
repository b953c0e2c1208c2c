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

    // A copy is checked whole before anything of the save changes; one that is not is a failed pull.
    private void ApplyPulled(string payload)
    {
        NetworkManager.HideIndicator();
        if (!DataGameSave.GetDataCloud(payload))
        {
            CloudFailed();
            return;
        }
        Toast.Show(LocalizeManager.Text("toast_pull"));
        OnClose();
        Scenes.ChangeScene(Scenes.Current == SceneName.Gameplay ? SceneName.Gameplay : SceneName.Home);
        Stacks.Clear();
        _btnpull.SetUsable(false);
    }

    private static void CloudFailed()
    {
        NetworkManager.HideIndicator();
        Toast.Show(LocalizeManager.Text("login_fail"));
    }
}

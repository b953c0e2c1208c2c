namespace SixthSlice.Game.Online.Profile;

public sealed partial class PopupName
{
    private const float ProfileSettleSeconds = 2.5f;
    private const float LoginIndicatorTimeout = 10;

    private void OnLoginSocial()
    {
        Indicator.Show(LocalizeManager.Text("fb_login"), LoginIndicatorTimeout);
        GameStatics.IsAnimating = true;
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SYNCDATA_LOGIN_SOCIAL);

        // A network still logged in from an earlier run answers at once and reads no profile, so this asks for one.
        var wasLoggedIn = SocialLoginManager.IsLoggedIn();
        SocialLoginManager.Login(() =>
        {
            if (wasLoggedIn)
                SocialLoginManager.GetProfile(OnProfileSuccess, OnProfileFail);
            else
                (SocialLoginManager._callbackProfileSuccess, SocialLoginManager._callbackProfileFail) = (OnProfileSuccess, OnProfileFail);
        }, () =>
        {
            GameStatics.IsAnimating = false;
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("fb_login_fail"));
            SocialLoginManager.Logout();
        });
    }

    private void OnProfileSuccess() => Routines.After(Stage.Root, Wait.RealSeconds(ProfileSettleSeconds), () =>
    {
        GameStatics.IsAnimating = false;
        Save.Name = Save.NameFB;
        _inputName.Text = "";
        if (!IsDestroyed)
            SetData();
        // The widget took the picture when it came; the name comes only now.
        InforPlayerUI.Instance?.SetupAvatar();
        NetworkManager.Instance.UpdateProfile(Save.Name, Save.countryCode, Save.Avatar, UserLogin.Profile.UserID, () =>
        {
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("login_success"));
        }, () =>
        {
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("login_fail"));
        });
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_SOCIAL_LOGIN_SUCCESS);
    });

    private void OnProfileFail()
    {
        NetworkManager.HideIndicator();
        Toast.Show(LocalizeManager.Text("fb_fail_profile"));
        GameStatics.IsAnimating = false;
        SocialLoginManager.Logout();
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_SOCIAL_LOGIN_CANCEL);
    }

    private void OnLogOutSocial()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SYNCDATA_LOGOUT_SOCIAL);
        SocialLoginManager.Logout();
        Save.Avatar = Save.AvatarID;
        Save.NameFB = "";
        Save.IdFb = "";
        Save.Name = _inputName.Text;
        Save.countryCode = Nation;
        SetData();
        InforPlayerUI.Instance?.SetupAvatar();
        NetworkManager.Instance.UpdateProfile(Save.Name, Save.countryCode, Save.Avatar, "", () =>
        {
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("logout_fb_success"));
        }, () =>
        {
            NetworkManager.HideIndicator();
            Toast.Show(LocalizeManager.Text("login_fail"));
        });
    }
}

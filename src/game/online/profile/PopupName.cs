namespace SixthSlice.Game.Online.Profile;

/// <summary>
/// The player's profile: name, flag, avatar and best score, the social login and, while linked, the cloud copy of the
/// progress. Saving writes the save record at once and sends the profile to the backend.
/// </summary>
public sealed partial class PopupName : StandardPopup
{
    private const string NameChangedKey = "changename";
    private const int ShortestPicture = 10;

    /// <summary>The country chosen in the popup.</summary>
    public string Nation { get; private set; } = "";

    /// <summary>The avatar code chosen in the popup.</summary>
    public string Avatar { get; private set; } = "";

    /// <summary>The popup of this scene, while it has one.</summary>
    public static PopupName? Instance => Template.Instance;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Opens the profile, built at once on first use.</summary>
    public static void Show()
    {
        if (CanvasPopup3 is null)
            return;
        Template.ShowNow(popup => popup.SetData());
        AppOpenAdManager.Instance.PauseAppOpenAds();
    }

    /// <summary>Fills the popup from the save; an unsaved name stays in its field.</summary>
    public void SetData()
    {
        _btnpush.SetUsable(true);
        _btnpull.SetUsable(true);
        if (!DataHelper.GetBool(NameChangedKey))
        {
            DataHelper.SetBool(NameChangedKey, true);
            _inputName.Focus();
        }

        Nation = Save.countryCode;
        _imgFlag.Sprite = AssetManager.Instance.GetCountryFlag(Nation);
        var isLinked = Save.Avatar.Length >= ShortestPicture || Save.NameFB.Length > 0;
        _btnLoginSocial.SetActive(!isLinked);
        _btnLogoutSocial.SetActive(isLinked);

        Avatar = Save.Avatar;
        _listAvatar[0].SetActive(Save.NameFB.Length > 0);
        if (Save.NameFB.Length > 0)
            _listAvatar[0].InitAvatar(this, Save.AvatarFB);
        _imgAvatar.Sprite = MonoHelper.GetTextureAvatar(Avatar);
        if (_inputName.Text.Length == 0)
            _inputName.Text = Save.Name;

        _objbtnSync.SetActive(Save.IdFb.Length > 0);
        _objPrice.SetActive(!Save.IsCanPullData);
        _txtCrown.Saying(Save.leaderBoardScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var isChanged = _inputName.Text != Save.Name || Nation != Save.countryCode || Avatar != Save.Avatar;
        _btnSaveOff.SetActive(!isChanged);
        _btnSaveOn.SetActive(isChanged);
    }

    /// <summary>Writes the changes into the save and sends them; with nothing changed only closes.</summary>
    public void OnSave()
    {
        var name = _inputName.Text;
        if (name == Save.Name && Nation == Save.countryCode && Avatar == Save.Avatar)
        {
            OnClose();
            return;
        }
        if (Avatar != Save.Avatar)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_AVATAR_UPDATE);
        if (name != Save.Name)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_NICKNAME_UPDATE);
        if (Nation != Save.countryCode)
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_FLAG_UPDATE);

        Save.Name = name;
        Save.countryCode = Nation;
        if (Avatar.Length < ShortestPicture)
            Save.AvatarID = Avatar;
        Save.Avatar = Avatar;

        NetworkManager.Instance.UpdateProfile(name, Nation, Avatar, Save.IdFb, () =>
        {
            HomeUIManger.Instance?.OnRoll();
            InforPlayerUI.Instance?.SetupAvatar();
            CloseIfShown();
        }, () =>
        {
            InforPlayerUI.Instance?.SetupAvatar();
            CloseIfShown();
        });
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SYNCDATA_SAVE_DATA);
    }

    // An answer may come after the scene, and this popup with it, has gone; the save has its changes all the same.
    private void CloseIfShown()
    {
        if (!IsDestroyed)
            OnClose();
    }

    /// <summary>Chooses a flag from the picker.</summary>
    public void ChangeNation(NationController cell)
    {
        foreach (var flag in _listNation)
            flag.SetSelected(false);
        _imgFlag.Sprite = AssetManager.Instance.GetCountryFlag(cell._nation);
        Nation = cell._nation;
        cell.SetSelected(true);
    }

    /// <summary>Chooses an avatar from the picker.</summary>
    public void ChangeAvatar(NationController cell)
    {
        foreach (var avatar in _listAvatar)
            avatar.SetSelected(false);
        Avatar = cell._nation;
        _imgAvatar.Sprite = MonoHelper.GetTextureAvatar(Avatar);
        cell.SetSelected(true);
    }

    private void OnFlag()
    {
        if (_listNation.Count == 0)
        {
            foreach (var code in Resources.List("CountryFlag"))
            {
                var cell = new NationController();
                _parent.With(cell);
                cell.Init(this, code.ToUpperInvariant());
                _listNation.Add(cell);
            }
        }
        else
        {
            foreach (var cell in _listNation)
                cell.SetSelected(string.Equals(cell._nation, Nation, StringComparison.OrdinalIgnoreCase));
        }
        OpenPicker(_BGFlag, _panelFlag);
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_FLAG_CHANGE);
    }

    private void OnAvatar()
    {
        if (_listAvatar.Count == 1)
        {
            foreach (var code in Resources.List("Avatar").OrderBy(code => code.Length).ThenBy(code => code, StringComparer.Ordinal))
            {
                var cell = new NationController();
                _parentAvatar.With(cell);
                cell.InitAvatar(this, code.ToUpperInvariant());
                _listAvatar.Add(cell);
            }
        }
        else
        {
            foreach (var cell in _listAvatar)
                cell.SetSelected(cell._nation == Avatar);
        }
        OpenPicker(_BGAvatar, _panelAvatar);
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_AVATAR_CHANGE);
    }

    private void OnCloseFlag() => ClosePicker(_BGFlag, _panelFlag);

    private void OnCloseAvatar() => ClosePicker(_BGAvatar, _panelAvatar);

    private static void OpenPicker(Image overlay, Group panel) =>
        AnimationHelper.AnimatePopupShowScaleHalf(overlay, panel, PopupConstants.TIME_MULTIPLY_APPEAR);

    private static void ClosePicker(Image overlay, Group panel) =>
        AnimationHelper.AnimatePopupCloseScaleHalf(overlay, panel, PopupConstants.TIME_MULTIPLY_DISAPPEAR);

    private void OnSelectEditName() => QorAnalyticsManager.LogEvent(QorAnalyticsManager.PROFILE_NICKNAME_CHANGE);

    private void EndEdit(string text)
    {
        if (text.Length == 0)
            _inputName.Text = Save.Name;
    }

    /// <summary>After closing: no popup is left, the board may go on, and the widget may invite the player back.</summary>
    protected override void OnClosed()
    {
        Stacks.Clear();
        base.OnClosed();
        if (GameplayManager.Instance is { } board)
        {
            board.isShowingPopup = false;
            board.CheckPopupStack();
        }
        AppOpenAdManager.Instance.ContinueAppOpenAds();
        InforPlayerUI.Instance?.SetFocus();
    }
}

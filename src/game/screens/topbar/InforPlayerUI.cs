namespace SixthSlice.Game.Screens.TopBar;

/// <summary>The player's picture, flag and name; a tap opens the profile.</summary>
public sealed class InforPlayerUI : Singleton<InforPlayerUI>
{
    private const int ProfileLevel = 3;
    private const string FocusKey = "focus_Editname";

    private readonly Image _imgAvatar = Kit.Picture(Pictures.DefaultAvatar, 94).At(0, 3);
    private readonly Image _imgNationFlag = Kit.Picture(sprite: null, 38);
    private const float NameSize = 38;
    private const float NameLineSpacing = 0.9f;

    // Sixteen letters, as many as the name field takes, are wider than the room beside the picture: such a name shrinks,
    // and goes on in a second line up to the top of the screen rather than in letters under the least size.
    private readonly Caption _txtName = new Caption("", Theme.Outlined(NameSize) with { Align = TextAlign.Left, Wrap = true, LineSpacing = NameLineSpacing })
        .Sized(250, 66).At(187, 37);
    // The badge sits on the picture's upper left, where it leaves the name beside the picture its whole width.
    private readonly Image _fxFocus = Kit.Badge().Pinned(Anchor.TopLeft, 28, -22).Hidden();
    private readonly Bubble _tip = Kit.Bubble("profile_locked", pointsUp: true).Shifted(185).At(0, -90).Hidden();

    /// <summary>Makes the widget, centred on its picture.</summary>
    public InforPlayerUI()
    {
        var flag = new Image(Skins.Dot).Sized(46).At(-38, -38).With(_imgNationFlag).Overlaying();
        this.With(
            _txtName,
            Kit.Pressable("Profile", OnEditName, Kit.Picture(Skins.Disc(Tone.Honey), 116), _imgAvatar, flag, _fxFocus).Sized(116),
            _tip);
    }

    /// <summary>Whether this scene has room for the name.</summary>
    public static bool ShowsName => Scenes.Current != SceneName.Gameplay;

    /// <summary>Shows the save's flag, picture and name.</summary>
    public void SetupAvatar()
    {
        var save = DataGameSave.data;
        _imgNationFlag.Sprite = AssetManager.Instance.GetCountryFlag(save.countryCode);
        _imgAvatar.Sprite = MonoHelper.GetTextureAvatar(save.Avatar);
        _txtName.Quoting(save.Name).SetActive(ShowsName);
    }

    /// <summary>Opens the profile, or says when it will open.</summary>
    public void OnEditName()
    {
        _fxFocus.SetActive(false);
        if (DataGameSave.data.level < ProfileLevel)
        {
            ShowWarning();
            return;
        }
        DataHelper.SetBool(FocusKey, false);
        PopupName.Show();
        QorAnalyticsManager.LogEvent(Scenes.Current == SceneName.Home
            ? QorAnalyticsManager.PROFILE_HOMESCREEN_VIEW
            : QorAnalyticsManager.PROFILE_PAUSESCREEN_VIEW);
    }

    /// <summary>Shakes the flag and says when the profile opens.</summary>
    public void ShowWarning()
    {
        _imgNationFlag.Jolt();
        _tip.PopUp(seconds: 2);
    }

    /// <summary>Invites the player to the profile, unless it has been opened from here before.</summary>
    public void SetFocus() => _fxFocus.SetActive(DataHelper.GetBool(FocusKey, defaultValue: true));

    /// <inheritdoc/>
    protected override void Start()
    {
        if (DataGameSave.data.level >= ProfileLevel)
            SetFocus();
        SetupAvatar();
    }
}

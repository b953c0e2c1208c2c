namespace SixthSlice.Game.Online.Profile;

public sealed partial class PopupName
{
    private const float HalfWidth = 380;
    private const int PickerColumns = 5;

    private static readonly PopupTemplate<PopupName> Template = new("Prefabs/Popups/Name/Popup Name", () => CanvasPopup3);

    private readonly TextField _inputName = new(Theme.Heading(50), placeholder: "") { CharacterLimit = PlayerName.Limit };
    private readonly Image _imgFlag = Kit.Picture(sprite: null, 92);
    private readonly Image _imgAvatar = Kit.Picture(Pictures.DefaultAvatar, 230);
    private readonly Caption _txtCrown = Kit.Title(size: 56).Aligned(TextAlign.Left).Sized(300, 80);
    private readonly List<NationController> _listNation = [];
    private readonly List<NationController> _listAvatar = [new()];
    private readonly GridLayout _parent = Picks();
    private readonly GridLayout _parentAvatar = Picks();
    private Image _BGFlag = null!;
    private Group _panelFlag = null!;
    private Image _BGAvatar = null!;
    private Group _panelAvatar = null!;
    private FaceButton _btnLoginSocial = null!;
    private FaceButton _btnLogoutSocial = null!;
    private Node _objbtnSync = null!;
    private Tag _objPrice = null!;
    private FaceButton _btnpush = null!;
    private FaceButton _btnpull = null!;
    private FaceButton _btnSaveOn = null!;
    private FaceButton _btnSaveOff = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _inputName.Selected += OnSelectEditName;
        _inputName.EditEnded += EndEdit;
        _inputName.Placeholder = LocalizeManager.Text("profile_name_hint");
        _parentAvatar.With(_listAvatar[0].Named("AvatarSocial"));
        return new Node().Fill().With(
            Kit.Dialog(title: "profile", onClose: OnClose,
                Identity(),
                _btnLoginSocial = Kit.Button("social_login", OnLoginSocial, Tone.Sky, Icons.Globe),
                _btnLogoutSocial = Kit.Button("social_logout", OnLogOutSocial, Tone.Caramel, Icons.Globe),
                _objbtnSync = CloudRow(),
                Kit.Box(Dialog.ContentWidth, FaceButton.DefaultSize.Y).With(
                    _btnSaveOn = Kit.Button("save", OnSave).Named("Save"),
                    _btnSaveOff = Kit.Button("save", OnSave, Tone.Stone).Named("SaveIdle"))),
            Picker("Flags", "flag_title", _parent, OnCloseFlag, out _BGFlag, out _panelFlag),
            Picker("Avatars", "avatar_title", _parentAvatar, OnCloseAvatar, out _BGAvatar, out _panelAvatar));
    }

    private Node Identity() => Kit.Box(Dialog.ContentWidth, 300).With(
        Kit.Pressable("Avatar", OnAvatar,
            Kit.Picture(Skins.Disc(Tone.Honey), 270),
            _imgAvatar,
            Kit.Picture(Skins.Disc(Tone.Sky), 84).Pinned(Anchor.BottomRight, -30, 30).Overlaying().With(Kit.Picture(Icons.Pencil, 56))).Sized(270).Pinned(Anchor.Left, 135, 0),
        Kit.Well(480, 120).Pinned(Anchor.Right, -240, 70).With(
            _inputName.Named("Name").Fill(left: 24, top: 14, right: 24, bottom: 14)),
        Kit.Pressable("Flag", OnFlag, new Image(Skins.Dot).Sized(104), _imgFlag).Sized(110).Pinned(Anchor.Right, -420, -70),
        Kit.Picture(Pictures.Crown, 80).Pinned(Anchor.Right, -300, -62),
        _txtCrown.Pinned(Anchor.Right, -100, -58),
        Kit.Heading("profile_best", size: 30).Colored(Theme.Latte).Aligned(TextAlign.Left).Sized(300, 40).Pinned(Anchor.Right, -100, -112));

    private Node CloudRow()
    {
        _objPrice = Kit.Tag("cloud_unlock", Tone.Cherry);
        return Kit.Row(spacing: 20,
            _btnpush = Kit.Button("cloud_sync", OnSync, Tone.Sky).Sized(HalfWidth, 130),
            _btnpull = Kit.Button("cloud_retrieve", OnPull, Tone.Plum).Sized(HalfWidth, 130)
                .With(_objPrice.Pinned(Anchor.TopRight, -70, 0))).Node;
    }

    private static Node Picker(string name, string title, GridLayout cells, Action onClose, out Image overlay, out Group panel)
    {
        overlay = new Image { Color = Theme.Dim.WithAlpha(0.6f), BlocksPointer = true }.Fill().Hidden();
        overlay.With(Kit.Pressable("Outside", onClose).Fill());
        panel = new Group().Fill().Hidden();
        var list = new ScrollView(Axis.Vertical, cells).Sized(Dialog.ContentWidth, 1040);
        panel.With(Kit.Dialog(title, onClose, Kit.Well(Dialog.ContentWidth + 20, 1060).With(list)));
        return new Node(name).Fill().With(overlay, panel);
    }

    private static GridLayout Picks() => new(PickerColumns, new Vector2(NationController.Side), spacing: new Vector2(14)) { FitsContent = true, Padding = new Padding(10) };
}

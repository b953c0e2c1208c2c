namespace SixthSlice.Game.Online.Profile;

/// <summary>One cell of the flag or avatar picker, with a mark while it is the chosen one.</summary>
public sealed class NationController : ButtonCustom
{
    /// <summary>The side of a cell.</summary>
    public const float Side = 140;

    private readonly Image _imgflag = Kit.Picture(sprite: null, 104);
    private readonly Image _imgavatar = Kit.Picture(sprite: null, 112).Hidden();
    private readonly Image _select = Kit.Picture(Skins.Disc(Tone.Pistachio), 50).With(Kit.Picture(Signs.Tick, 34).At(0, 2)).Hidden();
    private readonly Image _tile = new Image(Skins.Tile(Tone.Cream)).Fill();
    private PopupName _popup = null!;
    private bool _isAvatar;

    /// <summary>Makes an empty cell.</summary>
    public NationController()
    {
        onClick = () =>
        {
            if (_isAvatar)
                OnSelectAvatar();
            else
                OnSelect();
        };
        this.Sized(Side).With(_tile, _imgflag, _imgavatar, _select.Pinned(Anchor.TopRight, -16, -16));
    }

    /// <summary>The country code or avatar code of the cell.</summary>
    public string _nation { get; private set; } = "";

    /// <summary>Makes the cell a flag.</summary>
    public void Init(PopupName popup, string country)
    {
        (_popup, _nation, _isAvatar) = (popup, country, false);
        Node.Name = "Flag" + country;
        _imgflag.Sprite = AssetManager.Instance.GetCountryFlag(country);
        SetSelected(string.Equals(country, popup.Nation, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Makes the cell an avatar.</summary>
    public void InitAvatar(PopupName popup, string avatar)
    {
        (_popup, _nation, _isAvatar) = (popup, avatar, true);
        Node.Name = "Avatar" + (avatar.Length < 10 ? avatar : "Social");
        _imgflag.SetActive(false);
        _imgavatar.SetActive(true);
        _imgavatar.Sprite = MonoHelper.GetTextureAvatar(avatar);
        SetSelected(avatar == popup.Avatar);
    }

    /// <summary>Shows or hides the mark.</summary>
    public void SetSelected(bool isSelected)
    {
        _select.SetActive(isSelected);
        _tile.Sprite = Skins.Tile(isSelected ? Tone.Honey : Tone.Cream);
    }

    private void OnSelect() => _popup.ChangeNation(this);

    private void OnSelectAvatar() => _popup.ChangeAvatar(this);
}

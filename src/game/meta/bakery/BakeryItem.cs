namespace SixthSlice.Game.Meta.Bakery;

/// <summary>One kind of the catalogue on its shelf: dimmed under a padlock until the player has it.</summary>
public sealed class BakeryItem : Component
{
    /// <summary>The side of an item.</summary>
    public const float Side = 220;

    // The pill stands on the foot of the plate, so that the cake in play still shows above it.
    private const float InPlayY = -72;

    private readonly CakeShowcase _cakePosition = new(Side);
    private readonly Locked _locked;
    private readonly Image _select = new Image(Skins.Glow) { Color = Theme.Honey }.Sized(Side + 50);
    private readonly Tag _inPlay = Kit.Tag("used", Tone.Pistachio).Sized(204, 58);
    private readonly ButtonCustom _btn;
    private Action<int>? _onSwap;
    private CakeInfo _info = new();

    /// <summary>Makes an empty item.</summary>
    public BakeryItem()
    {
        _locked = new Locked(_cakePosition, padlockSize: 84);
        _btn = Kit.Pressable("Cake", SelectSwap, _select.At(0, 10).Hidden(), _cakePosition.At(0, 10), _locked.Padlock.At(60, -40)).Fill();
        this.Sized(Side).With(_btn, _inPlay.At(0, InPlayY).Hidden());
    }

    /// <summary>The kind.</summary>
    public CakeInfo info => _info;

    /// <summary>Whether the kind is among the six that the page would put in play.</summary>
    public bool IsUsing { get; private set; }

    /// <summary>Whether the player has the kind.</summary>
    public bool _isUnlocked { get; private set; }

    /// <summary>The plate on show.</summary>
    public CakeController? cake => _cakePosition.cake;

    /// <summary>Shows a kind, locked or not; <paramref name="onSwap"/> hears when it is chosen.</summary>
    public void Init(CakeInfo cakeInfo, Action<int> onSwap)
    {
        (_info, _onSwap) = (cakeInfo, onSwap);
        Node.Name = $"Cake_{cakeInfo.id}";
        if (cake is null)
            _cakePosition.Show(cakeInfo.id);
        RefreshLock();
    }

    /// <summary>Reads again whether the player has the kind.</summary>
    public void RefreshLock()
    {
        _isUnlocked = DataGameSave.data.Unlockedcake.Contains(_info.id);
        _btn.canClick = _isUnlocked;
        _locked.Show(!_isUnlocked);
    }

    /// <summary>Chooses the kind for a swap, unless it is locked or in play already.</summary>
    public void SelectSwap()
    {
        if (!_isUnlocked || IsUsing)
            return;
        Sounds.PlaySound(Sounds.Sfx_Tap);
        _onSwap?.Invoke(_info.id);
    }

    /// <summary>Marks the item chosen, with its cake turning, or not.</summary>
    public void Select(bool isSelected)
    {
        _select.SetActive(isSelected);
        _cakePosition.Spin(isSelected);
        if (isSelected)
            _cakePosition.Tween().PunchScale(0.12f, seconds: 0.3f);
    }

    /// <summary>Takes note of whether the kind is among the six in play; such a kind wears a pill that says so.</summary>
    public void UsingCake(bool isUsing)
    {
        IsUsing = isUsing;
        _inPlay.SetActive(isUsing);
        Select(false);
    }
}

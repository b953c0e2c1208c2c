namespace SixthSlice.Game.MiniGame.Hud;

/// <summary>The face of a booster button: its picture, its price or the ad it costs, and its lock until its level.</summary>
public sealed class BoosterItem : Component
{
    /// <summary>The width and height of a booster button.</summary>
    public const float Side = 176;

    private readonly TypeBooster _type;
    private readonly Group _face;
    // The price, or the level that unlocks it, hangs over the foot of the face, as a tool button's count does.
    private readonly Tag _txtAmount = Kit.Tag().At(0, -82).Overlaying();
    private readonly Locked _locked;
    private readonly Tag _txtLvUnlock = Kit.Tag(tone: Tone.Cocoa).At(0, -82).Overlaying();
    private readonly Image? _IconAds;

    /// <summary>Makes the face of a booster; the hint's is paid by <paramref name="cost"/>, an ad or a ticket.</summary>
    public BoosterItem(TypeBooster type, Sprite? cost = null)
    {
        _type = type;
        _face = new Group().With(Kit.Tile(Tone.Sky).Sized(Side), Kit.Picture(PictureOf(type), 132).At(0, 10));
        // The padlock stands on the upper corner, clear of the level that opens the booster, which hangs at its foot.
        _locked = new Locked(_face, padlockSize: 76);
        _txtAmount.Node.Size = new Vector2(150, 60);
        _txtLvUnlock.Node.Size = new Vector2(150, 60);
        _txtAmount.Label.Style = Theme.Outlined(34);
        _txtLvUnlock.Label.Style = Theme.Outlined(32);
        if (cost is not null)
            _IconAds = Kit.Picture(cost, 84).At(58, -56).Overlaying();
        this.With(_face, _IconAds, _txtAmount, _locked.Padlock.At(56, 50), _txtLvUnlock);
    }

    /// <summary>The level from which the booster can be used.</summary>
    public int UnlockLevel => _type switch
    {
        TypeBooster.Magnet => GameConstant.LEVEL_LOCK_MAGNET,
        TypeBooster.Undo => GameConstant.LEVEL_LOCK_UNDO,
        _ => GameConstant.LEVEL_LOCK_SHUFFLE,
    };

    /// <summary>Whether the saved level has reached the booster's level.</summary>
    public bool IsUnlocked => LevelManager.SavedLevel >= UnlockLevel;

    /// <summary>The picture of a booster.</summary>
    public static Sprite PictureOf(TypeBooster type) => type switch
    {
        TypeBooster.Magnet => Icons.Bulb,
        TypeBooster.Undo => Signs.Back,
        _ => Pictures.Shuffle,
    };

    /// <summary>Greys the face out while the booster cannot be used now; a locked one stays dimmed in its colours instead.</summary>
    public void ShowUsable(bool isUsable) => _face.Grey = isUsable || _locked.IsLocked ? 0 : 0.85f;

    /// <inheritdoc/>
    protected override void Start()
    {
        _txtAmount.Saying($"{GameConstant.PRICE_MINIGAME} {Inline.Coin} ");
        var isUnlocked = IsUnlocked;
        _txtAmount.SetActive(isUnlocked && _type != TypeBooster.Magnet);
        _IconAds?.SetActive(isUnlocked);
        _txtLvUnlock.Saying(LocalizeManager.Format("level", UnlockLevel));
        _txtLvUnlock.SetActive(!isUnlocked);
        _locked.Show(!isUnlocked);
        if (!isUnlocked)
            ShowUsable(false);
    }
}

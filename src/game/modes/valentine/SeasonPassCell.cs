using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>One level of the pass in its list: the level, its progress, both tracks' prizes and a claim button.</summary>
public sealed class SeasonPassCell : Component
{
    /// <summary>The height of a row.</summary>
    public const float Height = 320;

    // From the left, with the same margin at both ends of the card: the level, the two tracks and the claim button.
    private const float Width = 900;
    private const float TrackWidth = 250;
    private const float TrackHeight = 240;
    private const float LevelX = -367;
    private const float FreeX = -171;
    private const float VipX = 95;
    private const float ClaimX = 324;
    private const float ClaimWidth = 196;
    private const float LineWidth = 26;

    private readonly StackLayout _rewardContainerFree = Kit.Row(spacing: 10);
    private readonly StackLayout _rewardContainerVip = Kit.Row(spacing: 10);
    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Rose);
    private readonly Image _imgLock = Kit.Picture(Icons.Lock, 60);
    private readonly Image _imgLevel = Kit.Picture(Pictures.Heart, 110);
    private readonly Caption _txtLevel = Kit.Title(size: 46);
    private readonly Group _bgFree = new();
    private readonly List<Image> _imgLines = [Kit.Tile(Tone.Rose), Kit.Tile(Tone.Rose)];
    private readonly List<SceneObject> _listBtnClaim = [];
    private readonly Node _body = new("Body");
    private Action<SeasonPassCell>? _onClaim;

    /// <summary>Makes an empty row.</summary>
    public SeasonPassCell()
    {
        _imgProgress.Label.SetActive(false);
        var claim = Kit.Button("claim", OnClaim, Tone.Pistachio).Named("Claim").Sized(ClaimWidth, 100);
        var waiting = Kit.Tag("claim", Tone.Stone).Sized(ClaimWidth, 90);
        _listBtnClaim.AddRange(waiting, claim);

        // Behind the cards, a cord joins the levels: from the first level down, and right through every later one. It
        // runs on behind the next card, so it is meant to lie under whatever it meets.
        _imgLines[0].Sized(LineWidth, Height / 2 + 20).At(LevelX, -Height / 4 + 10).OverlayingAnything();
        _imgLines[1].Sized(LineWidth, Height + 4).At(LevelX, 0).OverlayingAnything();

        // From the left, inside the card with even margins: the level, the free prizes, the VIP prizes, the claim.
        _body.Sized(Width, Height - 20).With(
            _imgLines[0],
            _imgLines[1],
            Kit.Tile(Tone.Cream).Sized(Width, Height - 20),
            _bgFree.Sized(TrackWidth, TrackHeight).At(FreeX, 0).With(Kit.Tile(Tone.Rose).Sized(TrackWidth, TrackHeight), _rewardContainerFree.At(0, -10)),
            new Node("Vip").Sized(TrackWidth, TrackHeight).At(VipX, 0).With(
                Kit.Tile(Tone.Honey).Sized(TrackWidth, TrackHeight), _rewardContainerVip.At(0, -10), _imgLock.At(TrackWidth / 2 - 30, 90)),
            _imgLevel.At(LevelX, 20).With(_txtLevel.Sized(90, 64).At(0, 6)),
            _imgProgress.Sized(110, 40).At(LevelX, -92),
            waiting.At(ClaimX, 0),
            claim.At(ClaimX, 0));
        this.Sized(Width, Height).With(_body);
    }

    /// <summary>The level it shows.</summary>
    public SeasonPassConfig? Data { get; private set; }

    /// <summary>Whether its claim button is active.</summary>
    public bool IsCanClaim => _listBtnClaim[1].Node.IsActive;

    /// <summary>Shows a level; a level with both tracks claimed is hidden.</summary>
    public void Init(bool isFirstCell, SeasonPassConfig data, Action<SeasonPassCell> onClaim)
    {
        Data = data;
        _onClaim = onClaim;
        var level = data.Level;
        var save = DataGameSave.data;
        SetActive(!SeasonPassRules.IsDone(level));
        _listBtnClaim.ForEach(entry => entry.SetActive(false));
        _imgLines[0].SetActive(isFirstCell);
        _imgLines[1].SetActive(!isFirstCell);
        _imgLock.SetActive(!save.IsSeasonPassPremium);
        _txtLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        _imgLevel.Color = save.SeasonPassValentineLevel >= level ? Color.White : Color.Hex(0xE8C4D2);
        _imgProgress.Value = SeasonPassRules.IsPassed(level) ? 1
            : SeasonPassRules.IsCurrent(level) && data.Heart > 0 ? Math.Clamp((float)save.SeasonPassHeart / data.Heart, 0, 1) : 0;
        if (SeasonPassRules.CanClaim(data) is { } canClaim)
            _listBtnClaim[canClaim ? 1 : 0].SetActive(true);
        _bgFree.Grey = SeasonPassRules.IsFreeClaimed(level) ? 1 : 0;

        _rewardContainerFree.Node.DestroyChildren();
        _rewardContainerVip.Node.DestroyChildren();
        foreach (var item in data.NormalPrize.Take(2))
            _rewardContainerFree.With(Icon(item, isVip: false, level));
        foreach (var item in data.PremiumPrize.Take(2))
            _rewardContainerVip.With(Icon(item, isVip: true, level));
    }

    /// <summary>Pops in after a delay.</summary>
    public void OnAppear(float delay)
    {
        _body.LocalScale = Vector3.Zero;
        _body.Tween().Scale(1, 0.4f).Ease(Ease.OutBack).Delay(delay);
    }

    /// <summary>The claim button.</summary>
    public void OnClaim() => _onClaim?.Invoke(this);

    private static SeasonPassRewardInfo Icon(ItemConfig item, bool isVip, int level)
    {
        var icon = new SeasonPassRewardInfo();
        icon.Init(item, isVip, level);
        return icon;
    }
}

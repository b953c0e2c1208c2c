namespace SixthSlice.Game.Modes.Halloween;

/// <summary>One level on the event map: a round disc with its number, one badge on its shoulder (its lock, or the chest
/// that it pays), and under it a row of who is there: a little pumpkin that turns to look at the level to play, with the
/// players waiting ahead, or the player's flag and a tick once it is won.</summary>
public sealed class LevelNode : Component
{
    private const float Side = 128;
    private const float FlagScale = 0.6f;
    private const float ClearDelay = 1.5f;
    private const int Figures = 3;
    private const int Avatars = 64;
    // Nothing but the number lies on the disc, and nothing touches its rim. The badge stands off the upper right shoulder
    // of every level alike, so that it reads as one mark in one place; the trail comes in and goes out at the sides, below
    // it. The row stands under the disc.
    private const float Rim = Side / 2;
    private const float RimGap = 10;
    private const float BadgeSide = 56;
    private const float ChestSide = 64;
    private const float BadgeX = 88;
    private const float BadgeY = 72;
    private const float FigureSide = 52;
    private const float FlagSide = 70;
    private const float PlayerSide = 46;
    private const float RowPitch = 54;
    private const float RowY = -(Rim + RimGap + FigureSide / 2);

    /// <summary>A level not yet reached: pale moonstone, which stands out from the night sky as plainly as the lit ones.</summary>
    private static readonly Tone Moonstone = Tone.Of(0xF1EAFF, 0xC9B8EC, 0x9A84CC, 0x5E4A94);

    private readonly Image _halo = Kit.Picture(Skins.Glow, Side * 1.5f);
    private readonly Image _disc = new(Skins.Disc(Moonstone));
    private readonly Image _render = Kit.Picture(Pictures.PumpkinBuddy, FigureSide);
    private readonly Caption _number = Kit.Title(size: 60);
    private readonly Image _lock = Kit.Picture(Icons.Lock, BadgeSide);
    private readonly Image _objComplete = Kit.Picture(Signs.Tick, PlayerSide);
    private readonly Image _chest = Kit.Picture(Pictures.CopperChest, ChestSide);
    private readonly Image _flag = Kit.Picture(null, FlagSide);
    private readonly List<Image> _listPlayer = [.. Enumerable.Range(0, Figures).Select(_ => Kit.Picture(null, PlayerSide))];
    private readonly Node _parentPlayer = new("Players");
    private readonly Node _badge = new("Badge");
    private bool _haveChest;

    /// <summary>Makes the node of a level number, from 1.</summary>
    public LevelNode(int number)
    {
        _number.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The glow gathers round the disc by design, and the badge is a badge on its shoulder: its corner may cross the
        // corner of the disc's square, never the disc. The row stands clear of both.
        this.Sized(Side).With(
            _halo.OverlayingAnything(),
            _disc.Sized(Side),
            _number.Sized(Side, 80),
            _badge.At(BadgeX, BadgeY).Overlaying().With(_lock, _chest),
            new Node("Row").At(0, RowY).With(_render, _parentPlayer.With(_listPlayer), _flag, _objComplete));
    }

    /// <summary>Shows the node as won, current or locked, with its chest when its level pays one.</summary>
    public void Init(LevelNodeStatus status, bool haveChest)
    {
        _haveChest = haveChest;
        var isClear = status == LevelNodeStatus.Clear;
        _disc.Sprite = Skins.Disc(status switch
        {
            LevelNodeStatus.Clear => Tone.Pumpkin,
            LevelNodeStatus.Current => Tone.Honey,
            _ => Moonstone,
        });
        _halo.SetActive(status == LevelNodeStatus.Current);
        _flag.SetActive(isClear);
        _flag.Node.LocalScale = new Vector3(FlagScale);
        _flag.Sprite = AssetManager.Instance.GetCountryFlag(DataGameSave.data.countryCode);
        _lock.SetActive(status == LevelNodeStatus.Lock && !haveChest);
        _objComplete.SetActive(isClear);
        _chest.SetActive(haveChest);
        _chest.Sprite = isClear ? Pictures.CopperChestOpen : Pictures.CopperChest;
        ShowPlayers(!isClear);
        LineUpRow();
    }

    // The row's shown members stand side by side, centred under the disc: the pumpkin first.
    private void LineUpRow()
    {
        Image[] members = [_render, .. _listPlayer.Where(_ => _parentPlayer.IsActive), _flag, _objComplete];
        var shown = members.Where(member => member.Node.IsActive).ToList();
        foreach (var (index, member) in shown.Index())
            member.Node.LocalPosition = new Vector3((index - (shown.Count - 1) / 2f) * RowPitch, 0, 0);
    }

    // Other players seem to wait at the levels ahead: none to all three, each with an avatar of their own.
    private void ShowPlayers(bool isShown)
    {
        _parentPlayer.IsActive = isShown;
        if (!isShown)
            return;
        var shown = Dice.Range(-1, Figures);
        foreach (var (index, figure) in _listPlayer.Index())
        {
            figure.SetActive(index <= shown);
            figure.Sprite = MonoHelper.GetTextureAvatar(Dice.Range(1, Avatars + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Whether the node's pumpkin looks to the right, as it does while the level to play lies to its right.</summary>
    public bool FacesRight => _render.Node.LocalScale.X > 0;

    /// <summary>Turns the node's pumpkin towards the level to play, which stands at <paramref name="x"/> across the map.</summary>
    public void SetRender(float x) =>
        _render.Node.LocalScale = new Vector3(Node.LocalPosition.X < x ? 1 : -1, 1, 1);

    /// <summary>Gets the node ready to be cleared before the player's eyes, then plants its flag.</summary>
    public void SetReadyClear()
    {
        _flag.Node.LocalScale = Vector3.Zero;
        _chest.Sprite = Pictures.CopperChest;
        this.After(ClearDelay, SetClear);
    }

    /// <summary>Plants the flag and opens the chest.</summary>
    public void SetClear()
    {
        _flag.Tween().Scale(FlagScale, 0.5f).Ease(Ease.OutBack);
        if (_haveChest)
            _chest.Sprite = Pictures.CopperChestOpen;
    }
}

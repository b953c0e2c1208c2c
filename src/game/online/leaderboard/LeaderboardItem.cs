using System.Globalization;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>One row of a board: the place, the picture and flag, the name and the best score.</summary>
public sealed class LeaderboardItem : Component
{
    /// <summary>The height of every row.</summary>
    public const float Height = 140;

    /// <summary>The width of a row in the lists.</summary>
    public const float Width = 880;

    /// <summary>The width of a row of the climb banner, narrow enough to stand clear of the home page's side bar.</summary>
    public const float CompactWidth = 750;

    private static readonly Tone[] MedalTones = [Tone.Honey, Tone.From(Color.Hex(0xC9D3DE)), Tone.Caramel];

    private readonly Image _tile = new Image(Skins.Tile(Tone.Cream)).Fill(left: 0, top: 8, right: 0, bottom: 8);
    private readonly Image _meGroup = new Image(Skins.Tile(Tone.Honey)).Fill(left: 0, top: 8, right: 0, bottom: 8).Hidden();
    private readonly Image _medal = Kit.Picture(Skins.Disc(Tone.Honey), 84);
    private readonly Caption _rank = Kit.Title(size: 40);
    private readonly Image _avatar = Kit.Picture(Pictures.DefaultAvatar, 100);
    private readonly Image _flagIcon = Kit.Picture(sprite: null, 40);
    private readonly Caption _nameTxt = Kit.Heading(size: 42).Aligned(TextAlign.Left).Sized(320, 64);
    private readonly Caption _scoreTxt = Kit.Heading(size: 42).Aligned(TextAlign.Right).Sized(180, 64);

    /// <summary>The pool's recipe for rows.</summary>
    public static readonly Template<LeaderboardItem> Template = new("Prefabs/Leaderboard/LeaderboardItem", () => new LeaderboardItem());

    /// <summary>The pool's recipe for the climb banner's narrower rows.</summary>
    public static readonly Template<LeaderboardItem> CompactTemplate =
        new("Prefabs/Leaderboard/LeaderboardItemCompact", () => new LeaderboardItem(isCompact: true));

    private readonly float _rankWidth;

    /// <summary>Makes an empty row, as wide as the lists' rows or, compact, as the climb banner's.</summary>
    /// <remarks>A compact row has no crown and gives the name the room that the crown leaves.</remarks>
    public LeaderboardItem(bool isCompact = false)
    {
        _rankWidth = isCompact ? 130 : 150;
        this.Named("LeaderboardItem").Sized(isCompact ? CompactWidth : Width, Height).With(
            _tile,
            _meGroup,
            _medal.Pinned(Anchor.Left, x: isCompact ? 80 : 90, y: 0),
            _rank.Sized(_rankWidth, 70).Pinned(Anchor.Left, x: isCompact ? 80 : 90, y: 2),
            Kit.Picture(Skins.Disc(Tone.Honey), 110).Pinned(Anchor.Left, x: isCompact ? 205 : 225, y: 0).With(_avatar),
            new Image(Skins.Dot).Sized(48).Pinned(Anchor.Left, x: isCompact ? 248 : 268, y: -36).Overlaying().With(_flagIcon));
        if (isCompact)
        {
            this.With(
                _nameTxt.Sized(250, 64).Pinned(Anchor.Left, x: 415, y: 2),
                _scoreTxt.Sized(150, 64).Pinned(Anchor.Right, x: -100, y: 2));
            return;
        }
        this.With(
            _nameTxt.Sized(300, 64).Pinned(Anchor.Left, x: 455, y: 2),
            Kit.Picture(Pictures.Crown, 54).Pinned(Anchor.Right, x: -226, y: 2),
            _scoreTxt.Pinned(Anchor.Right, x: -110, y: 2));
    }

    /// <summary>Shows a row. On the packaged board (<paramref name="userRank"/> at least 0) the rivals below the player move down a place.</summary>
    public void SetData(UserLeaderBoard row, bool isMe, int userRank)
    {
        _meGroup.SetActive(isMe);
        _nameTxt.Quoting(row.name ?? "");
        _scoreTxt.Saying(row.score.ToString(CultureInfo.InvariantCulture));
        var rank = !isMe && userRank >= 0 && row.rankIndex >= userRank ? row.rankIndex + 1 : row.rankIndex;
        _rank.Saying(rank.ToString(CultureInfo.InvariantCulture));
        _rank.Node.Size = _rank.Node.Size with { X = rank < 1000 ? _rankWidth : _rankWidth + 20 };
        var isMedal = rank is >= 1 and <= 3;
        _medal.SetActive(isMedal);
        if (isMedal)
            _medal.Sprite = Skins.Disc(MedalTones[rank - 1]);
        _rank.Style = isMedal ? Theme.Outlined(44) : Theme.Heading(40);
        _flagIcon.Sprite = AssetManager.Instance.GetCountryFlag(row.country);
        _avatar.Sprite = MonoHelper.GetTextureAvatar(row.avatar);
    }
}

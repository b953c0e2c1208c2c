/*
 * Shows one podium place: a coloured block with its rank, an avatar disc with a flag dot, a name
 * and a score. The constructor lays the parts out once from the place's index and ends with
 * SetData on a null row, so the slot reads as unheld until a board arrives.
 * PopupLeaderBoard.SetTopOverall later calls SetData for each place, which rewrites the texts and
 * pictures but not the layout.
 */
using System.Globalization;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>One of the three places on the podium above a board.</summary>
public sealed class LeaderboardTop : Component
{
    private const string Unknown = "?";

    /// <summary>
    /// Indexed by place, so the constructor takes only 0, 1 or 2.
    /// </summary>
    private static readonly Tone[] PlaceTones = [Tone.Honey, Tone.From(Color.Hex(0xC9D3DE)), Tone.Caramel];

    private readonly Caption _nameTxt = Kit.Heading(size: 36).Sized(270, 52);
    private readonly Caption _scoreTxt = Kit.Title(size: 38).Sized(230, 56);
    private readonly Caption _rank = Kit.Title(size: 48).Sized(80, 70);
    private readonly Image _flagIcon = Kit.Picture(sprite: null, 44);
    private readonly Image _flagDot = new Image(Skins.Dot).Sized(52);
    private readonly Image _avatar;

    /// <summary>Makes the slot of a place, 0 the first; the first stands tallest.</summary>
    public LeaderboardTop(int index)
    {
        var tone = PlaceTones[index];
        var avatarSize = index == 0 ? 140 : 120;
        // The picture is 16 smaller than its disc, which leaves a rim of 8 all round.
        _avatar = Kit.Picture(Pictures.DefaultAvatar, avatarSize - 16);
        var podium = new Image(Skins.Tile(tone)).Sized(250, index == 0 ? 100 : 74);
        // The parts stack up from the podium's height: the disc's offset is 100 + 110 + 70 = 280
        // for the first place and 74 + 110 + 60 = 244 for the others.
        this.Named($"Top{index + 1}").Sized(280, 400).With(
            podium.Pinned(Anchor.Bottom, 0, podium.Node.Size.Y / 2).With(_rank.At(0, 4)),
            Kit.Picture(Skins.Disc(tone), avatarSize).Pinned(Anchor.Bottom, 0, podium.Node.Size.Y + 110 + avatarSize / 2).With(
                _avatar,
                _flagDot.At(avatarSize * 0.36f, -avatarSize * 0.36f).Overlaying().With(_flagIcon),
                index == 0 ? Kit.Picture(Pictures.Crown, 90).At(0, avatarSize / 2 + 20).Turned(-12).Overlaying() : null),
            _nameTxt.Pinned(Anchor.Bottom, 0, podium.Node.Size.Y + 74),
            _scoreTxt.Pinned(Anchor.Bottom, 0, podium.Node.Size.Y + 28));
        _rank.Saying((index + 1).ToString(CultureInfo.InvariantCulture));
        SetData(null, index, isMe: false);
    }

    /// <summary>Shows a row in the place, or "?" while nobody holds it.</summary>
    public void SetData(UserLeaderBoard? row, int index, bool isMe)
    {
        // Set on each call, so the green of the player's own row does not stay when another row
        // takes the place.
        _nameTxt.Style = Theme.Heading(36) with { Color = isMe ? Color.Hex(0x2E9B2A) : Theme.Cocoa };
        _nameTxt.Quoting(row?.name ?? Unknown);
        _scoreTxt.Saying(row?.score.ToString(CultureInfo.InvariantCulture) ?? Unknown);
        _rank.Saying((index + 1).ToString(CultureInfo.InvariantCulture));
        _flagDot.SetActive(row is not null);
        _flagIcon.Sprite = row is null ? null : AssetManager.Instance.GetCountryFlag(row.country);
        _avatar.Sprite = row is null ? Pictures.DefaultAvatar : MonoHelper.GetTextureAvatar(row.avatar);
    }
}

namespace SixthSlice.Game.Online.Leaderboard;

public sealed partial class LeaderboardScroller
{
    private const int RowsInSight = 2;
    private const float TopPadding = 24;
    private const float BottomPadding = 10;
    private const float RowsWidth = LeaderboardItem.CompactWidth;

    /// <summary>The height of the banner's card; its title and climb stand over its upper edge.</summary>
    public const float CardHeight = RowsInSight * LeaderboardItem.Height + TopPadding + BottomPadding;

    private const float ListY = (BottomPadding - TopPadding) / 2;
    private const float TitleHeight = 64;
    private const float ClimbHeight = 84;

    // The title and the climb sit a little into the card, on the rim of the upper row, and rise less over its edge.
    private const float TagDrop = 10;

    /// <summary>How far the banner reaches above its middle, with the climb that rises over the card's upper edge.</summary>
    public const float ReachAbove = CardHeight / 2 + ClimbHeight / 2 - TagDrop;

    // The player's enlarged row hangs from the foot of the row above it, so that it covers no part of that row.
    private const float MeDrop = (MeScale - 1) * LeaderboardItem.Height / 2;

    // Fed the time that remains, so it runs from 1 at the start down to 0: the list slows as it nears the player.
    private readonly Curve _curveMoveScroll = new((0, 0), (0.25f, 0.016f), (0.5f, 0.125f), (0.75f, 0.42f), (1, 1));
    private readonly LeaderboardItem _cellViewMe = new(isCompact: true);
    private readonly Caption _rankTxt = Kit.Title(size: 46).Sized(200, 70);
    private readonly Node _climb;

    /// <summary>Makes the widget: two rows in sight, the lower one covered by the player's own, enlarged row, which
    /// leaves the upper one whole.</summary>
    public LeaderboardScroller()
    {
        _cellViewPrefab = LeaderboardItem.CompactTemplate;
        _climb = Kit.Tag(tone: Tone.Pistachio).Sized(220, ClimbHeight).Named("Climb").With(
            Kit.Picture(Signs.ArrowUp, 50).Pinned(Anchor.Left, 40, 2),
            _rankTxt.Pinned(Anchor.Left, 136, 2)).Node;
        this.Named("RankWidget").Sized(RowsWidth + 20, CardHeight).With(
            new Image(Skins.Card(Livery.Classic)).Fill(),
            new Image(Skins.Well).Sized(RowsWidth + 10, RowsInSight * LeaderboardItem.Height + 10).At(0, ListY),
            _scroller.Sized(RowsWidth, RowsInSight * LeaderboardItem.Height).At(0, ListY),
            // The player's row lies over the lower row of the list as it rolls, and the tags over the card's rim.
            _cellViewMe.At(0, ListY - LeaderboardItem.Height / 2 - MeDrop).Overlaying(),
            Kit.Tag("lb_world", Tone.Strawberry).Sized(280, TitleHeight).Pinned(Anchor.TopLeft, 170, -TagDrop).Overlaying(),
            _climb.Pinned(Anchor.TopRight, -140, -TagDrop).Overlaying());
    }

    private void _animationItem()
    {
        _cellViewMe.Tween().Scale(from: MeScale, to: MeScale * 1.06f, 0.18f).Ease(Ease.OutSine).Loops(2, Loop.Yoyo);
        _climb.Tween().Scale(from: 0, to: 1, 0.35f).Ease(Ease.OutBack);
    }
}

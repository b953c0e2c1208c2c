namespace SixthSlice.Game.Online.Leaderboard;

public sealed partial class LeaderboardScroller
{
    private const float WidgetHeight = 420;
    private const int RowsInSight = 2;
    private const float ListY = -40;

    // Fed the time that remains, so it runs from 1 at the start down to 0: the list slows as it nears the player.
    private readonly Curve _curveMoveScroll = new((0, 0), (0.25f, 0.016f), (0.5f, 0.125f), (0.75f, 0.42f), (1, 1));
    private readonly LeaderboardItem _cellViewMe = new();
    private readonly Caption _rankTxt = Kit.Title(size: 46).Sized(200, 70);
    private readonly Node _climb;

    /// <summary>Makes the widget.</summary>
    public LeaderboardScroller()
    {
        _climb = Kit.Tag(tone: Tone.Pistachio).Sized(220, 84).Named("Climb").With(
            Kit.Picture(Signs.ArrowUp, 50).Pinned(Anchor.Left, 40, 2),
            _rankTxt.Pinned(Anchor.Left, 136, 2)).Node;
        this.Named("RankWidget").Sized(LeaderboardItem.Width + 60, WidgetHeight).With(
            new Image(Skins.Card(Livery.Classic)).Fill(),
            Kit.Ribbon("lb_world").Pinned(Anchor.Top, 0, -4),
            new Image(Skins.Well).Sized(LeaderboardItem.Width + 10, RowsInSight * LeaderboardItem.Height + 10).At(0, ListY),
            _scroller.Sized(LeaderboardItem.Width, RowsInSight * LeaderboardItem.Height).At(0, ListY),
            _cellViewMe.At(0, ListY - LeaderboardItem.Height / 2),
            _climb.Pinned(Anchor.TopRight, -150, -58));
    }

    private void _animationItem()
    {
        _cellViewMe.Tween().Scale(from: MeScale, to: MeScale * 1.06f, 0.18f).Ease(Ease.OutSine).Loops(2, Loop.Yoyo);
        _climb.Tween().Scale(from: 0.6f, to: 1, 0.35f).Ease(Ease.OutBack);
    }
}

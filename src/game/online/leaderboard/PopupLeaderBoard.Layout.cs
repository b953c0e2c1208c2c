/*
 * Lays out the board panel from top to bottom: the period tabs, the podium and a well that holds
 * the scrolling list. The constructor joins the parts, while Tabs and Podium build the upper two.
 * A tab press goes to OnSelectTab, which restyles the labels and faces kept here and asks the
 * scroller for that period, and the answer fills the podium through SetTopOverall.
 */
namespace SixthSlice.Game.Online.Leaderboard;

public sealed partial class PopupLeaderBoard
{
    private const float TabHeight = 104;
    private const float PodiumHeight = 410;
    private const float NoteHeight = 52;

    /// <summary>
    /// The position of a key is the period number that OnSelectTab passes to the scroller, so the
    /// order must match its 0 to 3.
    /// </summary>
    private static readonly string[] TabKeys = ["lb_overall", "lb_daily", "lb_weekly", "lb_monthly"];

    private readonly LeaderBoardScrollerBase _leaderBoardScroller = new();
    private readonly Caption[] _listBtn = new Caption[TabKeys.Length];
    private readonly Image[] _tabFaces = new Image[TabKeys.Length];
    private readonly LeaderboardTop[] _top = [new(0), new(1), new(2)];

    /// <summary>Makes the panel, as wide as a row; it fills the height that it is given.</summary>
    public PopupLeaderBoard()
    {
        // 104 + 410 + 14 = 528; the list then starts at 538, or at 590 when the notice takes its
        // 52.
        const float wellTop = TabHeight + PodiumHeight + 14;
        // The stand-in backend makes its rivals up, and the board says so at the head of the list.
        var note = NetworkDataConfig.Load().IsStandIn ? Kit.StandInNote("standin_rivals_notice", LeaderboardItem.Width) : null;
        var listTop = wellTop + 10 + (note is null ? 0 : NoteHeight);
        this.Named("Leaderboard").Sized(LeaderboardItem.Width, 1200).With(
            Tabs().Pinned(Anchor.Top, 0, -TabHeight / 2),
            Podium().Pinned(Anchor.Top, 0, -TabHeight - 14 - PodiumHeight / 2),
            new Image(Skins.Well).Fill(left: -10, top: wellTop, right: -10, bottom: 0),
            note?.Sized(LeaderboardItem.Width, NoteHeight).Pinned(Anchor.Top, 0, -wellTop - 6 - NoteHeight / 2),
            _leaderBoardScroller.Scroller.Fill(left: 0, top: listTop, right: 0, bottom: 10).With(_leaderBoardScroller));
    }

    private Node Tabs()
    {
        var width = LeaderboardItem.Width / TabKeys.Length;
        var row = Kit.Row(spacing: 0);
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // A for loop has one variable for all its turns, so without this copy each tab would
            // pass 4, the value after the last turn.
            var tab = i;
            _tabFaces[i] = new Image(Skins.Pill(Tone.Strawberry)).Fill(left: 6, top: 8, right: 6, bottom: 8);
            _listBtn[i] = Kit.Title(TabKeys[i], size: 38).Fill(left: 16, top: 0, right: 16, bottom: 6);
            row.With(Kit.Pressable(TabKeys[i], () => OnSelectTab(tab), _tabFaces[i], _listBtn[i]).Sized(width, TabHeight));
            // Select reads both arrays at this index, so it must follow their filling.
            Select(i, i == 0);
        }
        return Kit.Box(LeaderboardItem.Width, TabHeight).With(new Image(Skins.Track(Tone.Cocoa)).Fill(), row);
    }

    /// <summary>
    /// Second stands left and third right of the first; 200 is half a slot's height of 400.
    /// </summary>
    private Node Podium() => Kit.Box(LeaderboardItem.Width, PodiumHeight).With(
        Kit.Rays(PodiumHeight * 1.6f).At(0, 60),
        _top[1].Pinned(Anchor.Bottom, -290, 200),
        _top[2].Pinned(Anchor.Bottom, 290, 200),
        _top[0].Pinned(Anchor.Bottom, 0, 200));
}

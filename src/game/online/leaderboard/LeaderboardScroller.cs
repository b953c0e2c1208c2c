using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>
/// The home screen's rank widget: each time it shows, the list rolls over a second to the player's place, and the
/// player's enlarged row tells how many places were climbed since the last time.
/// </summary>
public sealed partial class LeaderboardScroller : LeaderBoardScrollerBase
{
    private const float JumpSeconds = 1;
    private const float MeScale = 1.1f;
    private const int StartRowsAway = 20;

    // The banner slides in from the side of the page to where the page has put it, stays a moment once the climb is
    // told, and slides back out: it never passes over the page's other entries.
    private static readonly Vector3 BannerAway = new(1100, 0, 0);
    private const float BannerInSeconds = 0.45f;
    private const float BannerStaySeconds = 1.8f;
    private const float BannerOutSeconds = 0.35f;

    private bool _isBanner;
    private Vector2? _restOffset;

    /// <summary>The rank page of the home screen: the board with its periods, the page's one list and one rank.</summary>
    /// <remarks>The climb is told on arrival at home by the <see cref="Banner"/>, not here, so that the page never shows
    /// the packaged board's rank beside the online board's.</remarks>
    public static Node Build() => new Node("RankPage").Fill().And(new BusyArea()).With(
        new PopupLeaderBoard().Fill(left: (1080 - LeaderboardItem.Width) / 2, top: 24, right: (1080 - LeaderboardItem.Width) / 2, bottom: 16));

    /// <summary>The climb banner of the home page, asleep until <see cref="Arrive"/> wakes it.</summary>
    public static LeaderboardScroller Banner()
    {
        var banner = new LeaderboardScroller { _isBanner = true }.Named("ClimbBanner");
        // It only tells: the entries under it stay within the player's reach while it is there.
        banner.Node.And(new Group { BlocksPointer = false });
        banner.SetActive(false);
        return banner;
    }

    /// <summary>The player has come home: the banner slides in above the play button, rolls to the player's place,
    /// tells the climb and goes away again.</summary>
    public void Arrive()
    {
        if (!_isBanner || IsDestroyed)
            return;
        Tween().Kill();
        _restOffset ??= Node.AnchoredPosition;
        Node.AnchoredPosition = _restOffset.Value;
        var rest = Node.LocalPosition;
        Node.LocalPosition = rest + BannerAway;
        SetActive(true);
        Tween().MoveLocal(rest, BannerInSeconds).Ease(Ease.OutCubic);
    }

    // Once the climb is told the banner stays a moment, so that it can be read, and then leaves the page to its play button.
    private void Leave() =>
        Tween().MoveLocal(Node.LocalPosition + BannerAway, BannerOutSeconds).Ease(Ease.InCubic).Delay(BannerStaySeconds)
            .OnComplete(() => SetActive(false));

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        leaderBoard = [.. ConfigManager.Instance._listUser];
        _scroller.Source = this;
        _scroller.IsManual = false;
        _climb.Scale = 0;
        StartRoutine(CheckOnline());
    }

    // Waits a frame for the list to have its size, and then for the board beside it to load, so that the roll is seen.
    private IEnumerator<Wait> CheckOnline()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !Indicator.IsShowing);
        if (DataGameSave.data.leaderBoardScore < GameRemoteConfigValues.leaderboard_score_api_rank)
        {
            ShowOffline();
            yield break;
        }
        NetworkManager.Instance.UpdateLeaderboard(DataGameSave.data.leaderBoardScore, ShowOnline, ShowOffline, showsIndicator: true);
    }

    private void ShowOnline(JArray rows)
    {
        if (IsDestroyed || !IsRunning)
            return;
        try
        {
            var board = ConfigManager.Instance._listUser.Concat(OnlineRow.ReadAll(rows)).OrderByDescending(row => row.score).ToList();
            if (!OnRoll(board, playerIndex: -1))
                ShowOffline();
        }
        catch (FormatException)
        {
            ShowOffline();
        }
    }

    private void ShowOffline()
    {
        if (IsDestroyed || !IsRunning)
            return;
        var mine = DataGameSave.MyInfoLeaderBoard;
        var board = ConfigManager.Instance._listUser.Append(mine).OrderByDescending(row => row.score).ToList();
        var me = board.IndexOf(mine);
        board[me].rankIndex = me + 1;
        OnRoll(board, me);
    }

    /// <summary>Rolls to the player's row, searched for by the board's id when not given.</summary>
    /// <returns>False when the player is not on the board.</returns>
    private bool OnRoll(List<UserLeaderBoard> board, int playerIndex)
    {
        var save = DataGameSave.data;
        var me = playerIndex >= 0 ? playerIndex : board.FindIndex(row => !string.IsNullOrEmpty(row.id) && row.id == save.leadboardId);
        if (me < 0)
            return false;

        Sounds.PlaySound(Sounds.Sfx_Leader_Board);
        _cellViewMe.Node.LocalScale = new Vector3(MeScale);
        _userRank = playerIndex >= 0 ? playerIndex + 1 : -1;
        leaderBoard = board;
        userIndex = me;
        _cellViewMe.SetData(board[me], isMe: false, userRank: -1);
        _scroller.Reload();

        var climb = save.currentRank - board[me].rankIndex;
        if (climb < 0)
            climb = Dice.Range(100, 500);
        _scroller.ContentPosition = new Vector2(0, Math.Clamp(me - climb, -StartRowsAway, StartRowsAway) * LeaderboardItem.Height);
        _rankTxt.Saying($"+{climb}");
        StopAllRoutines();
        StartRoutine(IEJumpTo(me - 1));

        save.currentRank = board[me].rankIndex;
        if (playerIndex is -1 or 0)
            DataGameSave.SaveToLocal();
        return true;
    }

    private IEnumerator<Wait> IEJumpTo(int row)
    {
        var from = _scroller.ContentPosition;
        var to = new Vector2(0, row * LeaderboardItem.Height);
        // Each step comes before the list picks the rows in sight, so that a fast roll never shows an empty window.
        for (var remaining = JumpSeconds; remaining > 0; remaining -= Time.Delta)
        {
            yield return Wait.NextFrame;
            _scroller.ContentPosition = from + (to - from) * Math.Clamp(1 - _curveMoveScroll.Evaluate(remaining), 0, 1);
        }
        _scroller.ContentPosition = to;
        _animationItem();
        if (_isBanner)
            Leave();
    }
}

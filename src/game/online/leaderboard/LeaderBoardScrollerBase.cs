using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>A list of board rows that shows a window of the board around the player.</summary>
public class LeaderBoardScrollerBase : Component, IListSource
{
    /// <summary>The most rows that a list shows.</summary>
    public const int WindowSize = 50;

    private const int WindowBefore = 25;

    /// <summary>The scrolling list.</summary>
    protected readonly RecyclingList _scroller = new();

    /// <summary>The rows shown.</summary>
    public List<UserLeaderBoard> leaderBoard { get; protected set; } = [];

    /// <summary>The player's row in <see cref="leaderBoard"/>.</summary>
    public int userIndex { get; protected set; }

    /// <summary>The recipe of the list's rows.</summary>
    protected Template<LeaderboardItem> _cellViewPrefab = LeaderboardItem.Template;

    /// <summary>The player's place on the packaged board, or -1 on an online one.</summary>
    protected int _userRank = -1;

    /// <summary>The scrolling list, for layouts.</summary>
    public RecyclingList Scroller => _scroller;

    /// <inheritdoc/>
    public virtual int GetNumberOfCells() => leaderBoard.Count;

    /// <inheritdoc/>
    public virtual float GetCellViewSize(int index) => LeaderboardItem.Height;

    /// <inheritdoc/>
    public virtual SceneObject GetCellView(RecyclingList list, int index)
    {
        var item = list.TakeView(_cellViewPrefab);
        item.SetData(leaderBoard[index], isMe: index == userIndex, _userRank);
        return item;
    }

    /// <summary>Loads a board into the list: 0 overall, 1 today, 2 this week, 3 this month.</summary>
    public virtual void OnGetDataFromApi(Action<JArray>? onTop, int kind)
    {
        var network = NetworkManager.Instance;
        Action<Action<JArray>?, Action<JArray>?, Action?>? load = kind switch
        {
            0 => network.GetPlayerLeaderboared,
            1 => network.GetDailyPlayerLeaderboared,
            2 => network.GetWeeklyPlayerLeaderboared,
            3 => network.GetMonthlyPlayerLeaderboared,
            _ => null,
        };
        load?.Invoke(OnCompleteLoadList, onTop, OnFailOnline);
    }

    /// <summary>Shows a board that has arrived. A board that cannot be read leaves the list as it was.</summary>
    protected void OnCompleteLoadList(JArray rows)
    {
        if (IsDestroyed)
            return;
        List<UserLeaderBoard> board;
        try
        {
            board = [.. OnlineRow.ReadAll(rows).OrderByDescending(row => row.score)];
        }
        catch (FormatException)
        {
            NetworkManager.HideIndicator();
            return;
        }
        OnShowRank(board, playerIndex: -1);
    }

    /// <summary>Without the online board the player is alone on it, at the top.</summary>
    protected void OnFailOnline()
    {
        if (IsDestroyed)
            return;
        var me = DataGameSave.MyInfoLeaderBoard;
        me.rankIndex = 1;
        OnShowRank([me], playerIndex: 0);
    }

    /// <summary>Shows the window of a board around the player, who is searched for when not given.</summary>
    protected void OnShowRank(List<UserLeaderBoard> board, int playerIndex)
    {
        _scroller.Source = this;
        var save = DataGameSave.data;
        var player = playerIndex >= 0 ? playerIndex : board.FindIndex(row => IsPlayer(row, save));
        if (player < 0 || player >= board.Count)
        {
            NetworkManager.HideIndicator();
            return;
        }

        _userRank = playerIndex >= 0 ? playerIndex + 1 : -1;
        var start = Math.Max(0, player - WindowBefore);
        if (start + WindowSize >= board.Count)
            start = Math.Max(0, board.Count - WindowSize);
        leaderBoard = board.GetRange(start, Math.Min(board.Count, WindowSize));
        userIndex = player - start;
        save.currentRank = board[player].rankIndex;

        _scroller.Reload();
        var index = userIndex;
        Routines.NextFrame(this, () => _scroller.ContentPosition = new Vector2(0, index * LeaderboardItem.Height));
    }

    /// <summary>Whether a row is the player's own, known by the board's id or else by the player's id.</summary>
    protected static bool IsPlayer(UserLeaderBoard row, DataGameInit save) =>
        !string.IsNullOrEmpty(row.id) && (row.id == save.leadboardId || row.id == save.PlayerId);
}

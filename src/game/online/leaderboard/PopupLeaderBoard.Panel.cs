using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Leaderboard;

/// <summary>The board with its four periods, the podium of the top three and the rows around the player.</summary>
public sealed partial class PopupLeaderBoard : Component
{
    private const int TopCount = 3;

    private static Live<PopupLeaderBoard> _instance;

    /// <summary>The colour of the chosen period's label.</summary>
    public static readonly Color ColorSelect = Color.White;

    /// <summary>The colour of the other labels.</summary>
    public static readonly Color ColorDisSelect = Color.Hex(0xF3D9C4);

    /// <summary>The panel that started last.</summary>
    public static PopupLeaderBoard? Instance => _instance.Value;

    /// <inheritdoc/>
    protected override void Start()
    {
        _instance = this;
        Init();
    }

    /// <summary>Loads the overall board.</summary>
    public void Init() => _leaderBoardScroller.OnGetDataFromApi(SetTopOverall, kind: 0);

    /// <summary>Chooses a period: 0 overall, 1 today, 2 this week, 3 this month.</summary>
    public void OnSelectTab(int tab)
    {
        for (var i = 0; i < _listBtn.Length; i++)
            Select(i, i == tab);
        _leaderBoardScroller.OnGetDataFromApi(SetTopOverall, tab);
    }

    /// <summary>Shows the first period as chosen.</summary>
    public void OnOverall()
    {
        for (var i = 0; i < _listBtn.Length; i++)
            Select(i, i == 0);
    }

    /// <summary>Fills the podium from a board's top rows; a place without a row shows "?".</summary>
    public void SetTopOverall(JArray top)
    {
        if (IsDestroyed)
            return;
        UserLeaderBoard?[] rows;
        try
        {
            rows = [.. Enumerable.Range(0, TopCount).Select(i => i < top.Count ? OnlineRow.Read(top[i], readsRank: false) : null)];
        }
        catch (FormatException)
        {
            NetworkManager.HideIndicator();
            return;
        }
        for (var i = 0; i < TopCount; i++)
            _top[i].SetData(rows[i], i, isMe: rows[i] is { id: { Length: > 0 } id } && id == DataGameSave.data.PlayerId);
    }

    private void Select(int tab, bool isSelected)
    {
        _listBtn[tab].Colored(isSelected ? ColorSelect : ColorDisSelect);
        _tabFaces[tab].SetActive(isSelected);
    }
}

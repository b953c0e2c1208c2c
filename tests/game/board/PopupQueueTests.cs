namespace SixthSlice.Tests.Board;

public class PopupQueueTests
{
    private readonly List<string> _opened = [];

    [GameFact]
    public void Popups_wait_for_the_move_and_a_newcomer_takes_the_freed_place()
    {
        using var game = TestGame.Launch(Table.With("6:111").WithWaiting("11"));
        var board = GameplayManager.Instance;

        game.Place(slot: 0, cell: 5);
        Queue("A");
        Queue("B");
        Queue("B");
        Assert.Empty(_opened);

        game.Settle();
        Queue("C");
        Assert.Equal(["A"], _opened);

        for (var closed = 0; closed < 3; closed++)
            board.OnQueuedPopupClosed();
        Assert.Equal(["A", "C", "B"], _opened);
    }

    [GameFact]
    public void An_ad_break_with_no_ad_does_not_hold_up_the_next_popup()
    {
        using var game = TestGame.Launch(Table.Quiet.WithWaiting("11"));

        game.Place(slot: 0, cell: 5);
        Queue("PopupBreakAds");
        Queue("A");
        game.Settle();

        Assert.Equal(["A"], _opened);
    }

    [GameFact]
    public void A_popup_waits_for_a_new_tool_to_land_so_as_not_to_open_under_its_dim()
    {
        using var game = TestGame.Launch(Table.Quiet.WithWaiting("11"));
        game.Settle();

        MainUI.Instance.OnOpenShuffle();
        Queue("A");
        game.Wait(2);
        Assert.Empty(_opened);

        game.Wait(1);
        Assert.Equal(["A"], _opened);
    }

    private void Queue(string name) => GameplayManager.Instance.AddPopupStack(name, () => _opened.Add(name));
}

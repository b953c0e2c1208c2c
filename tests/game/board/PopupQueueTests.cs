/*
 * Checks the order in which the board opens queued popups. Queue hands the board a callback that
 * only notes the name in _opened, so no real popup appears and a test reports each closing itself
 * through OnQueuedPopupClosed. The last test opens a real popup to compare drawing orders.
 */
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
        // The 11 has just been placed beside 111, so the merge is running and holds the queue
        // back.
        Assert.Empty(_opened);

        game.Settle();
        Queue("C");
        Assert.Equal(["A"], _opened);

        // The first two closings open C and then B. The third opens nothing, which shows that the
        // second B was not kept as another entry.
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

        // The break's callback is not run, and A opens although nobody reported a closing.
        Assert.Equal(["A"], _opened);
    }

    [GameFact]
    public void A_popup_queued_during_a_new_tool_s_flight_opens_at_once_over_the_flight_and_its_dim()
    {
        using var game = TestGame.Launch(Table.Quiet.WithWaiting("11"));
        game.Settle();
        MainUI.Instance.OnOpenShuffle();
        game.Wait(0.5f);
        Assert.Equal(CanvasOrder.Fx, FxAnimNew.Instance.Order);

        GameplayManager.Instance.AddPopupStack(nameof(PopupLevelUp), () =>
        {
            _opened.Add(nameof(PopupLevelUp));
            PopupLevelUp.Show();
        });
        game.Step();
        Assert.Equal([nameof(PopupLevelUp)], _opened);

        game.Until(nameof(PopupLevelUp));
        var popup = Popups.Stacks.OfType<PopupLevelUp>().Single();
        Assert.True(FxAnimNew.Instance.Order < popup.Node.GetInParents<Canvas>()!.Order, "The flight is drawn over the popup.");
    }

    private void Queue(string name) => GameplayManager.Instance.AddPopupStack(name, () => _opened.Add(name));
}

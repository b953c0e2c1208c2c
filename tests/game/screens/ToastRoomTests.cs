/*
 * Checks that the toast's drawn area leaves visible what the player needs at that moment: a
 * popup's card, a turn sign, waiting plates, table cells, tools or the tray. The usual path is to
 * launch a game at one screen size, bring the scene to rest, ask for a toast and hand
 * AssertKeepsClear a function that measures the span to protect. That helper steps the game and
 * compares the two spans until the toast has no area left. Only heights are compared, so a toast
 * standing beside an area at the same height counts as covering it.
 */
using SixthSlice.Game.MiniGame.Tutorial;

namespace SixthSlice.Tests.Game.Screens;

public class ToastRoomTests
{
    /// <summary>
    /// Game time between two looks at the toast. The bounds on the count in AssertKeepsClear depend
    /// on it: 10 to 60 looks are about 1 to 6 seconds.
    /// </summary>
    private const float Step = 0.1f;

    // About as high as a prop in the tray stands over its slot.
    private const float PropHeight = 0.5f;

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_over_an_open_popup_keeps_off_its_card(int width, int height)
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame, Shape(width, height));
        PopupName.Show();
        game.Until(nameof(PopupName)).Settle();
        Toast.Show(LocalizeManager.Text("login_success"));

        // The card is passed as a function and not as a value, so it is measured afresh at each
        // look and a card that moves is still judged where it stands.
        AssertKeepsClear(game, () => Card<PopupName>());
    }

    /// <summary>
    /// Here the toast comes first and the popup second. The half second after the result appears is
    /// the time the toast has to move away; from then on no overlap is allowed, and the toast must
    /// still live for at least ten more looks.
    /// </summary>
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_makes_way_for_a_result_that_opens_under_it(int width, int height)
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.AmountTicketEvent = 2), Shape(width, height));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        Toast.ShowIcon(LocalizeManager.Text("quest_completed"), TypeToast.quest);
        game.Wait(1);

        ((GameplayShapeManager)GameplayManager.Instance).FinishGame(isWin: false);
        game.Until(nameof(PopupResultFail)).Wait(0.5f);
        AssertKeepsClear(game, () => Card<PopupResultFail>());
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_keeps_off_the_turn_sign_of_the_second_mini_game_level(int width, int height)
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = 2), Shape(width, height));
        GameStatics.LoadMiniGame();
        game.Until(nameof(SceneName.MiniGame)).Settle();
        // Searching among the KeepsToastClear markers makes the test fail at Single if the sign
        // loses its marker, even where the toast would happen to miss it.
        var sign = Stage.FindAll<KeepsToastClear>().Select(marked => marked.Node).Single(node => node.Name == "Turn sign");
        // A hidden sign would make the check below meaningless, so its presence is settled first.
        Assert.True(sign.IsActiveInHierarchy);
        Toast.Show(LocalizeManager.Text("quest_completed"));

        AssertKeepsClear(game, () => (sign.WorldRect.Min.Y, sign.WorldRect.Max.Y));
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_on_the_board_keeps_off_the_waiting_plates(int width, int height)
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6), Shape(width, height));
        game.Settle();
        // The marker is told apart by the ServingCounter on the same node. Its Span may be null,
        // and the check then throws instead of passing without an area to compare.
        var counter = Stage.FindAll<KeepsToastClear>().Single(marked => marked.Node.Get<ServingCounter>() is not null);
        Toast.Show(LocalizeManager.Text("quest_completed"));

        AssertKeepsClear(game, () => counter.Span ?? throw new InvalidOperationException("The counter is not in sight."));
    }

    // On a tall screen there is room for the toast between the level's target and the table; on the others there is
    // none, and it lies over the cells as it would on the classic table, still clear of the tools.
    [GameTheory]
    [InlineData(540, 1200, true)]
    [InlineData(540, 960, false)]
    [InlineData(720, 960, false)]
    public void A_toast_on_a_shaped_table_keeps_off_its_cells_where_there_is_room_and_off_the_tools(int width, int height, bool hasRoom)
    {
        using var game = TestGame.Launch(Saves.MidGame, Shape(width, height));
        GameStatics.LoadSeasonLevel();
        game.Until(nameof(SceneName.BonusLevel)).Settle();
        var cells = Stage.FindAll<KeepsToastClear>().Single(marked => marked.Node.Get<ShapedTable>() is not null);
        // Children of the tool bar that carry a marker of their own are left out. The list is
        // fixed here, but the rectangles are read again at each look.
        var tools = MainUI.Instance.ToolBar.Children.Where(node => node.Get<KeepsToastClear>() is null).ToList();

        // AssertKeepsClear returns only once the toast has faded, so the first toast is gone
        // before the second is asked for. That order matters, because a toast asked for while
        // another is up can be dropped.
        if (hasRoom)
        {
            Toast.ShowIcon(LocalizeManager.Text("quest_completed"), TypeToast.quest);
            AssertKeepsClear(game, () => cells.Span ?? throw new InvalidOperationException("The table is not in sight."));
        }
        Toast.ShowIcon(LocalizeManager.Text("quest_completed"), TypeToast.quest);
        AssertKeepsClear(game, () => (tools.Min(node => node.WorldRect.Min.Y), tools.Max(node => node.WorldRect.Max.Y)));
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_steps_aside_for_a_popup_that_opens_over_it_and_comes_back_once_it_closes(int width, int height)
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6), Shape(width, height));
        game.Settle();
        Toast.Show(LocalizeManager.Text("toast_turbo_activated"));
        game.Wait(0.5f).Tap("Settings").Until(nameof(PopupPause));

        // Looks 15 times, about 1.5 seconds, starting in the moment the pause popup is found. An
        // empty area passes too, since the toast may hide while the popup is open.
        for (var moment = 0; moment < 15; moment++, game.Wait(Step))
        {
            var (bottom, top) = Card<PopupPause>();
            Assert.True(Toast.Area.IsEmpty || Toast.Area.Max.Y <= bottom || Toast.Area.Min.Y >= top,
                $"The toast spans {Toast.Area.Min.Y:0} to {Toast.Area.Max.Y:0}, over the pause card from {bottom:0} to {top:0}.");
        }

        // The toast has to be back within 0.4 seconds of the dismissal, so it may not simply run
        // out behind the popup.
        game.Dismiss().Wait(0.4f);
        Assert.False(Toast.Area.IsEmpty);
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_asked_for_with_the_shop_open_pops_in_at_once_and_one_asked_for_meanwhile_is_dropped(int width, int height)
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6), Shape(width, height));
        game.Settle();
        PopupShop.Show();
        game.Until(nameof(PopupShop)).Settle();

        Toast.Show(LocalizeManager.Text("toast_no_internet"));
        // One step lets the first toast take its place before the second request arrives. By the
        // checks below 0.4 seconds have passed since the first request, and only its text may be
        // on the screen.
        game.Wait(Step);
        Toast.Show(LocalizeManager.Text("toast_turbo_activated"));
        game.Wait(0.3f);

        Assert.False(Toast.Area.IsEmpty, "The toast waits for the shop to close.");
        Assert.Contains(LocalizeManager.Text("toast_no_internet"), game.State.Texts);
        Assert.DoesNotContain(LocalizeManager.Text("toast_turbo_activated"), game.State.Texts);
        Assert.True(Toast.Area.Max.Y <= Screen.Rect.Max.Y && Toast.Area.Min.Y >= Screen.Rect.Min.Y, "The toast is off the screen.");
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_in_the_mini_game_keeps_off_the_tray_and_the_boosters(int width, int height)
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = 4), Shape(width, height));
        GameStatics.LoadMiniGame();
        game.Until(nameof(SceneName.MiniGame)).Settle();
        // The Undo button serves as a handle to its row: its parent's children are taken as the
        // boosters, so a button added to that row is covered as well.
        var boosters = Stage.FindAll<ButtonCustom>().Single(button => button.Node.Name == "Undo").Node.Parent!.Children;
        Toast.Show(LocalizeManager.Text("quest_completed"));

        // From the foot of the boosters to the top of the props that stand in the tray's slots.
        AssertKeepsClear(game, () => (
            boosters.Min(node => node.WorldRect.Min.Y),
            SlotManager.Instance.Slots.Max(slot => Camera.Main!.WorldToScreen(slot.Position + Vector3.UnitY * PropHeight).Y)));
    }

    /// <summary>
    /// No toast is asked for here; the game brings its own news while popups come and go. The loop
    /// therefore can't stop at an empty area as AssertKeepsClear does, and runs a fixed number of
    /// looks instead.
    /// </summary>
    [GameFact]
    public void The_news_of_the_mini_game_keeps_off_the_level_up_and_its_chest()
    {
        using var game = TestGame.Launch(Saves.At(level: HomeUIManger.MiniGameLevel, cakes: 6));
        game.Settle();
        PopupLevelUp.Show();
        // From the frame after it has opened: the toast makes way in the next frame.
        game.Until(nameof(PopupLevelUp)).Wait(Step);

        var seen = 0;
        // Sixty looks make about six seconds. A dismissal follows every tenth look, at moments 9,
        // 19 and so on to 59, so a popup is watched for a while before it is sent away.
        for (var moment = 0; moment < 60; moment++, game.Wait(Step))
        {
            foreach (var popup in Popups.Stacks.Where(popup => popup.IsOpen))
            {
                // A popup without content yields the span 0 to 0, which a toast at or above height
                // 0 clears.
                var (bottom, top) = popup.Content ?? default;
                Assert.True(Toast.Area.IsEmpty || Toast.Area.Max.Y <= bottom || Toast.Area.Min.Y >= top,
                    $"The toast spans {Toast.Area.Min.Y:0} to {Toast.Area.Max.Y:0}, over {popup.GetType().Name} from {bottom:0} to {top:0}.");
            }
            // Counts the looks that found a toast, since the checks above also pass when none ever
            // shows.
            if (!Toast.Area.IsEmpty)
                seen++;
            if (moment % 10 == 9)
                game.Dismiss();
        }
        Assert.True(seen > 0, "The news never showed.");
    }

    private static DriveOptions Shape(int width, int height) => new() { Size = (width, height) };

    /// <summary>
    /// Single demands exactly one popup of the type in the stack, and a missing card throws, so a
    /// check can't run against the wrong popup or none.
    /// </summary>
    private static (float Bottom, float Top) Card<T>() where T : Popups =>
        Popups.Stacks.OfType<T>().Single().Card ?? throw new InvalidOperationException($"{typeof(T).Name} has no card.");

    // Follows the toast from now until it has faded: at no moment may it cover the area.
    private static void AssertKeepsClear(TestGame game, Func<(float Bottom, float Top)> area)
    {
        var moments = 0;
        // The game steps before the first look. A toast that has no area by then ends the loop
        // with a count of zero, which the range below rejects.
        for (game.Wait(Step); !Toast.Area.IsEmpty; game.Wait(Step), moments++)
        {
            var (bottom, top) = area();
            Assert.True(Toast.Area.Max.Y <= bottom || Toast.Area.Min.Y >= top,
                $"The toast spans {Toast.Area.Min.Y:0} to {Toast.Area.Max.Y:0}, over the area from {bottom:0} to {top:0}.");
        }
        // The lower bound catches a toast that never showed or vanished early, the upper bound one
        // that lingered.
        Assert.InRange(moments, 10, 60);
    }
}

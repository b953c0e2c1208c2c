/*
 * Drives the bakery page in a running game and compares its pending choice of six kinds with the
 * save. A tap on a cake and then on a slot's Swap changes the pending six, and only a tap on Save
 * carries them into Cakeusing and onto the kept plates. OpenPage needs a launched game, because it
 * loads the page as a scene of its own on the shared Stage.
 */
namespace SixthSlice.Tests.Meta;

public class BakeryTests
{
    private const string Scene = "BakeryTest";

    // Kinds 1 to 10 are unlocked and 5 to 10 are in play; cell 5 keeps a plate of kinds 5 and 6.
    private static Install Player => Saves.MidGame.WithPlate(5, "556666");

    [GameFact]
    public void Saving_a_swap_by_pointer_puts_the_kind_in_play_and_rewrites_the_kept_board()
    {
        using var game = TestGame.Launch(Player);
        var page = OpenPage(game);
        Assert.True(DataHelper.GetBool("showTut"));

        // Kind 6 leaves slot 1 for kind 2, and then takes the place of kind 5 in slot 0.
        game.Tap("Cake_2/Cake").Tap("Slot_1/Swap").Tap("Cake_6/Cake").Tap("Slot_0/Swap");
        Assert.True(page.HasChanges);
        // The save must still hold the old six here, since the two swaps so far live in the page
        // alone.
        Assert.Equal([5, 6, 7, 8, 9, 10], DataGameSave.data.Cakeusing);

        game.Tap("Save").Settle();

        Assert.Equal([6, 2, 7, 8, 9, 10], DataGameSave.data.Cakeusing);
        // The plate held 5, 5, 6, 6, 6, 6. Kind 5 gives way to 6 and kind 6 to 2, both judged by
        // the old board; replacing one after the other would turn the new sixes into twos as well.
        Assert.Equal([6, 6, 2, 2, 2, 2], DataGameSave.data.CurrentSaveUnless![5]!);
        Assert.False(page.HasChanges);
    }

    [GameFact]
    public void Undo_brings_back_the_six_in_play()
    {
        using var game = TestGame.Launch(Player);
        var page = OpenPage(game);

        game.Tap("Cake_2/Cake").Tap("Slot_4/Swap").Tap("Undo");

        Assert.Equal(DataGameSave.data.Cakeusing, page.PendingCakes);
        Assert.False(page.HasChanges);
    }

    [GameFact]
    public void A_cake_granted_while_the_page_is_away_shows_unlocked_and_in_play_when_it_comes_back()
    {
        using var game = TestGame.Launch(Player);
        var page = OpenPage(game);

        page.SetActive(false);
        DataGameSave.data.Unlockedcake.Add(11);
        // The save is edited behind the page's back while it is inactive, so the page has to read
        // it again on activation. Kind 11 pushes kind 5 out of slot 0, which frees 5 for slot 1
        // below.
        DataGameSave.data.Cakeusing[0] = 11;
        page.SetActive(true);
        game.Step();

        Assert.Equal(DataGameSave.data.Cakeusing, page.PendingCakes);
        game.Tap("Cake_5/Cake").Tap("Slot_1/Swap").Tap("Save");
        Assert.Equal([11, 5, 7, 8, 9, 10], DataGameSave.data.Cakeusing);
    }

    [GameFact]
    public void With_six_kinds_saving_stays_covered_and_the_tutorial_waits()
    {
        using var game = TestGame.Launch(Saves.At(level: 5, cakes: 6));
        OpenPage(game);

        Assert.Contains("SaveLocked", game.State.Buttons);
        game.Tap("SaveLocked");
        // The flag stays false after the covered button is tapped, so the tutorial is still due on
        // a later visit.
        Assert.False(DataHelper.GetBool("showTut"));
    }

    [GameFact]
    public void A_new_kind_is_marked_new_only_the_first_time_the_slots_are_laid_out()
    {
        using var game = TestGame.Launch(Player.With(save => save.NewCake = [10]));

        OpenPage(game);

        // The list is already empty while the label is still on screen: laying out the slots uses
        // the mark up.
        Assert.Empty(DataGameSave.data.NewCake);
        Assert.Contains(LocalizeManager.Text("bakery_new"), game.State.Texts);
    }

    private static BakeryPanel OpenPage(TestGame game)
    {
        Stage.RegisterScene(Scene, () => new Node(Scene).With(
            SceneCanvases.Build(),
            new CakePoolManager(),
            new Canvas(CanvasOrder.Hud).With(new Node("Area").Fill(left: 0, top: 140, right: 0, bottom: 285).With(BakeryPage.Build()))));
        Stage.Load(Scene);
        game.Wait(0.5f).Settle();
        // The tutorial does not open for a player with six kinds, so it is dismissed only when
        // present.
        if (game.State.Popups.Contains(nameof(PopupBakeryTutorial)))
            game.Dismiss().Settle();
        return Stage.SceneRoot.Node.GetInChildren<BakeryPanel>()!;
    }
}

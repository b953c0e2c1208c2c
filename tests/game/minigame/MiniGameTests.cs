/*
 * Plays the mini game in a launched game, from the entry popup and its tickets through picking,
 * boosters and revives to the pause. Most tests start with Enter, which prepares a save, loads the
 * scene and lets it settle. They act through taps and drags where input matters, and call OnSelect
 * directly where the case needs props of certain ids. Results are read from the pile, the tray,
 * the level's clock, the save data and the open popups.
 */
namespace SixthSlice.Tests.MiniGame;

public class MiniGameTests
{
    /// <summary>
    /// Read through the singleton at each use, not kept in a field, because each test launches its
    /// own game.
    /// </summary>
    private static PropPoolManager Pile => PropPoolManager.Instance;

    private static SlotManager Tray => SlotManager.Instance;

    [GameFact]
    public void The_home_button_s_entry_spends_a_ticket_and_level_one_teaches_with_the_first_cake()
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 5, cakes: 8));
        game.Dismiss().Tap("MiniGameOpen").Until(nameof(PopupStartMiniGame));
        Assert.Contains("(3/3)", game.State.Texts);

        game.Tap("Play").Until(nameof(SceneName.MiniGame)).Settle();
        Assert.Equal(2, DataGameSave.data.AmountTicket);
        Assert.Equal(LocalizeManager.Text("tut_mini_1"), MiniGameTutorial.Instance.Text);

        // Until the first triple only the props of the first id can be taken: a tap on any other does nothing.
        var lesson = Pile.Props[0].ID;
        Assert.All(Pile.Props, prop => Assert.Equal(prop.ID == lesson, prop.Render.IsCanPick));
        // The prop's centre must also be what a touch there hits; a prop lying in front would take
        // the tap, and it could be one the lesson allows.
        var seen = Pile.Props
            .Select(prop => (Prop: prop, Point: Camera.Main!.WorldToScreen(prop.Render.Node.Position)))
            .First(view => view.Prop.ID != lesson && MatchGame.TouchManager.PropAt(view.Point) == view.Prop.Render);
        game.Tap(seen.Point).Settle();
        Assert.Empty(Tray.Props);

        var coins = DataGameSave.data.coin;
        game.Play(100);
        Assert.True(MiniGameTutorial.Instance.IsCompleteTut);
        Assert.Contains(Stage.FindAll<PopupResultMiniGame>(), popup => popup.IsOpen);
        Assert.Equal((2, coins + 20), (DataGameSave.data.LevelMiniGame, DataGameSave.data.coin));
    }

    [GameFact]
    public void A_claimed_multiplier_pays_on_top_of_the_reward_and_leads_back_to_the_entry()
    {
        using var game = Enter(level: 1);
        var coins = DataGameSave.data.coin;
        game.Play(100);
        game.Tap("Claim/Ticket").Wait(3).Settle();

        var gained = DataGameSave.data.coin - coins;
        // The count starts before the win, so it holds the reward of 20 and the claim on top: 20 +
        // 2 * 20 = 60 at the least, 20 + 5 * 20 = 120 at the most.
        Assert.True(gained % 20 == 0 && gained is >= 3 * 20 and <= 6 * 20, $"{gained} coins were gained.");
        Assert.True(PopupStartMiniGame.Instance?.IsOpen);
    }

    [GameFact]
    public void At_midnight_the_entry_refills_the_tickets_and_offers_its_play_again()
    {
        // Three seconds before midnight, so the wait of 4 below crosses into the next day while
        // the popup stays open.
        var beforeMidnight = new DateTimeOffset(2030, 1, 15, 23, 59, 57, TimeSpan.Zero);
        using var game = TestGame.Launch(Saves.PastTutorial);
        game.SetClock(beforeMidnight);
        DataGameSave.data.AmountTicket = 0;
        PopupStartMiniGame.Show();
        game.Until(nameof(PopupStartMiniGame));
        Assert.Contains("(0/3)", game.State.Texts);
        Assert.DoesNotContain("Play", game.State.Buttons);

        game.Wait(4);
        Assert.Equal(3, DataGameSave.data.AmountTicket);
        Assert.Contains("(3/3)", game.State.Texts);
        Assert.Contains("Play", game.State.Buttons);
    }

    [GameFact]
    public void A_drag_across_a_prop_turns_the_pile_and_a_tap_picks_it()
    {
        using var game = Enter(level: 10);
        var view = Stage.FindAll<RotateObject>().Single();
        // PointOf gives null for some props, so the search takes the first that has a point to
        // touch.
        var (prop, point) = Pile.Props.Select(prop => (prop, PropPile.PointOf(prop))).First(seen => seen.Item2 is not null);
        var before = view.Node.LocalRotation;

        game.Drag(point!.Value, point.Value + new Vector2(80, 0)).Settle();
        Assert.Empty(Tray.Props);
        Assert.NotEqual(before, view.Node.LocalRotation);

        // The drag has turned the pile, so the earlier point may now show another prop; prop and
        // point are looked up afresh.
        var (other, at) = Pile.Props.Select(prop => (prop, PropPile.PointOf(prop))).First(seen => seen.Item2 is not null);
        game.Tap(at!.Value).Settle();
        Assert.Equal([other], Tray.Props);
    }

    [GameFact]
    public void A_full_tray_asks_once_for_a_revive_which_returns_the_tray_and_adds_a_minute()
    {
        using var game = Enter(level: 10);
        var ids = Pile.Props.Select(prop => prop.ID).Distinct().Take(4).ToList();
        // Two each of three ids and one of a fourth fill all 7 slots without making a triple that
        // would clear.
        foreach (var id in (int[])[ids[0], ids[0], ids[1], ids[1], ids[2], ids[2], ids[3]])
            Pile.Props.First(prop => prop.ID == id && !prop.isSelect).OnSelect();
        var time = LevelManager.Instance.TimeGameplay;
        game.Wait(1);

        Assert.Single(Stage.FindAll<PopupReviveMiniGame>(), popup => popup.IsOpen);
        Assert.Equal(7, Tray.AmountProp());
        // A clock still running under the popup would have lost about a second, far more than the
        // tolerance.
        Assert.Equal(time, LevelManager.Instance.TimeGameplay, tolerance: 0.1);

        game.Tap("Revive/Ticket").Wait(3).Settle();
        Assert.Empty(Tray.Props);
        Assert.Equal(Pile.AmountProps, Pile.Props.Count);
        // The wider tolerance leaves room for time that passes once the level goes on after the
        // revive.
        Assert.Equal(time + 60, LevelManager.Instance.TimeGameplay, tolerance: 2);
    }

    [GameFact]
    public void Undo_takes_back_the_rightmost_prop_and_is_off_while_nothing_can_be_taken_back()
    {
        using var game = Enter(level: 10);
        var coins = DataGameSave.data.coin;
        var undo = Stage.FindAll<ButtonCustom>().First(button => button.Node.Name == "Undo");
        Assert.False(undo.canClick);

        // A triple that empties the tray leaves nothing to take back, from the moment it is made.
        foreach (var prop in Pile.Props.Where(prop => prop.ID == Pile.Props[0].ID).Take(3).ToList())
            prop.OnSelect();
        Assert.False(undo.canClick);
        game.Wait(1);
        Assert.False(undo.canClick);
        Assert.Equal(coins, DataGameSave.data.coin);

        var (a, b) = (Pile.Props[0].ID, Pile.Props.First(prop => prop.ID != Pile.Props[0].ID).ID);
        foreach (var id in (int[])[a, b, a])
            Pile.Props.First(prop => prop.ID == id && !prop.isSelect).OnSelect();
        // Picked as a, b, a, but equal ids stand together: the second a goes in beside the first
        // and pushes b to the right.
        Assert.Equal([a, a, b], Tray.Props.Select(prop => prop.ID));

        // The rightmost prop is b, although an a was picked last, so undo goes by place in the
        // tray and not by the order of picks.
        game.Tap("Undo").Settle();
        Assert.Equal([a, a], Tray.Props.Select(prop => prop.ID));
        Assert.Equal(coins - GameConstant.PRICE_MINIGAME, DataGameSave.data.coin);
        // Three props left with the triple and two are still in the tray; the one taken back is in
        // the pile again, at the end of its list.
        Assert.Equal(Pile.AmountProps - 5, Pile.Props.Count);
        Assert.Equal(b, Pile.Props[^1].ID);
    }

    [GameFact]
    public void The_hint_finishes_a_pair_or_takes_a_whole_triple_and_keeps_out_of_a_tray_it_would_overfill()
    {
        using var game = Enter(level: 10);
        var first = Pile.Props[0].ID;
        var copies = Pile.Props.Count(prop => prop.ID == first);
        // With an empty tray the hint has no pair to finish, so it takes a whole triple, here of
        // the first prop's id.
        game.Tap("Hint/Ticket").Wait(3).Settle();
        Assert.Empty(Tray.Props);
        Assert.Equal(copies - 3, Pile.Props.Count(prop => prop.ID == first));

        var ids = Pile.Props.Select(prop => prop.ID).Distinct().Take(6).ToList();
        foreach (var id in ids)
            Pile.Props.First(prop => prop.ID == id && !prop.isSelect).OnSelect();
        // Each of the six ids lies in the tray once, so any triple needs two more props: 6 + 2 =
        // 8, over the 7 slots.
        Assert.False(Tray.CheckHint());

        // Undo frees the sixth slot and the next pick pairs ids[0], so the tray again holds 6. The
        // hint now needs a single prop: 6 + 1 - 3 leaves 4.
        Tray.Undo();
        Pile.Props.First(prop => prop.ID == ids[0] && !prop.isSelect).OnSelect();
        Assert.True(Tray.CheckHint());
        Tray.UseHint();
        game.Wait(1);
        Assert.Equal(4, Tray.AmountProp());
    }

    [GameFact]
    public void A_prop_pushed_along_the_tray_slides_to_its_new_slot()
    {
        using var game = Enter(level: 10);
        var (a, b) = (Pile.Props[0].ID, Pile.Props.First(prop => prop.ID != Pile.Props[0].ID).ID);
        foreach (var id in (int[])[a, b])
            Pile.Props.First(prop => prop.ID == id && !prop.isSelect).OnSelect();
        // Lets b come to rest in its slot, so that the distances below are measured from a settled
        // place.
        game.Wait(1);
        var pushed = Tray.Props[1];
        var from = pushed.Node.Position;

        Pile.Props.First(prop => prop.ID == a && !prop.isSelect).OnSelect();
        game.Step(1);
        var early = pushed.Node.Position;
        game.Wait(1);

        var to = Tray.Slots[2].Position;
        Assert.Same(pushed, Tray.Props[2]);
        // One frame after the push the prop must still be nearer its old slot, and a second later
        // nearer the new one; a jump fails the first check, a prop that stays put the second.
        Assert.True(Vector3.Distance(early, from) < Vector3.Distance(early, to), "The prop jumped to its new slot.");
        Assert.True(Vector3.Distance(pushed.Node.Position, from) > Vector3.Distance(pushed.Node.Position, to));
    }

    [GameFact]
    public void Picks_and_undo_wait_while_a_triple_leaves_the_tray()
    {
        using var game = Enter(level: 10);
        var id = Pile.Props[0].ID;
        foreach (var prop in Pile.Props.Where(prop => prop.ID == id).Take(3).ToList())
            prop.OnSelect();
        // Checked before any frame has run: the third pick itself must start the clearing.
        Assert.True(Tray.IsClearing);

        Pile.Props.First(prop => !prop.isSelect && prop.ID != id).OnSelect();
        Tray.Undo();
        Assert.Equal(3, Tray.AmountProp());

        game.Wait(1);
        Assert.Empty(Tray.Props);
        // Only the triple is missing, so the pick made meanwhile was dropped and not carried out
        // later.
        Assert.Equal(Pile.AmountProps - 3, Pile.Props.Count);
    }

    [GameFact]
    public void Time_up_asks_once_for_a_revive_and_giving_up_stops_the_level_for_good()
    {
        using var game = Enter(level: 10);
        LevelManager.Instance.TimeGameplay = 0.1f;
        game.Wait(1);
        Assert.Single(Stage.FindAll<PopupReviveMiniGame>(), popup => popup.IsOpen);
        // An exact 0: the clock stops there and does not run below it.
        Assert.Equal(0, LevelManager.Instance.TimeGameplay);

        game.Tap("Decline").Settle();
        Assert.True(LevelManager.Instance.IsOver);
        Assert.True(PopupStartMiniGame.Instance?.IsOpen);

        // Behind the start popup nothing can be picked, and the revive does not come back.
        Pile.Props[0].Render.MouseDown();
        Pile.Props[0].Render.MouseUp();
        game.Wait(2);
        Assert.Empty(Tray.Props);
        Assert.DoesNotContain(Stage.FindAll<PopupReviveMiniGame>(), popup => popup.IsOpen);
    }

    [GameTheory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(10)]
    public void No_prop_leaves_its_container_however_often_the_pile_is_shuffled_and_the_pile_comes_to_rest(int level)
    {
        using var game = Enter(level);
        for (var shuffle = 0; shuffle < 4; shuffle++)
        {
            Pile.ShakeObj();
            game.Wait(4);
        }
        // Added to the last shuffle's 4 seconds, this gives the pile 7 to come to rest before its
        // speeds are checked.
        game.Wait(3);

        Assert.All(Pile.Props, prop =>
        {
            var place = prop.Render.Node.Position;
            // A dropped heap lies on the board, so each axis has its own bounds; the bubble's
            // props are held by their distance from the origin alone.
            Assert.True(GameStatics.IsDrop
                ? place.X is > -3 and < 3 && place.Z is > -2 and < 4 && place.Y > -0.5f
                : place.Length() < 6, $"A prop of level {level} is at {place}.");
            Assert.InRange(prop.Render.Body.Velocity.Length(), 0, 0.1f);
        });
    }

    // Level 3 spawns its pile in the sphere, one prop at a time.
    [GameFact]
    public void A_sphere_level_deals_each_prop_with_the_deal_sound_at_full_volume()
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = 3));
        // Listens before the scene loads, because the props are dealt while it does; Enter would
        // return only after the sounds had played.
        var ear = Ear.Listen();
        GameStatics.LoadMiniGame();
        game.Until(nameof(SceneName.MiniGame)).Settle();

        var deals = ear.Effects.Where(effect => effect.Clip == Sounds.Sfx_Move_Cake).Select(effect => effect.Volume);
        // Compares the whole sequence, so a missing or extra sound fails just as a quieter one
        // does.
        Assert.Equal(Enumerable.Repeat(1f, Pile.AmountProps), deals);
    }

    [GameFact]
    public void The_combo_meter_drains_over_its_window_from_the_first_triple_and_the_count_shows_from_the_second()
    {
        using var game = Enter(level: 4);
        var combo = MatchGame.MainUI.Instance.Combo;
        Assert.Null(combo.Meter);

        combo.GetCombo();
        game.Wait(5);
        // The window is 10 seconds, so 5 leave about half. A null meter becomes -1, which falls
        // outside the range and fails.
        Assert.InRange(combo.Meter ?? -1, 0.45f, 0.55f);
        Assert.Equal("", combo.Text);

        combo.GetCombo();
        game.Step();
        Assert.InRange(combo.Meter ?? -1, 0.95f, 1);
        Assert.Equal(LocalizeManager.Format("minigame_combo", 2), combo.Text);

        // Just past the full window, counted from the second triple, which had refilled the meter.
        game.Wait(10.1f);
        Assert.Equal((0, "", null), (combo.CurrentCombo, combo.Text, combo.Meter));
    }

    [GameFact]
    public void Declining_to_leave_from_the_pause_keeps_the_clock_and_the_pile_held_while_the_pause_shows()
    {
        using var game = Enter(level: 4);
        game.Tap("Pause").Until(nameof(PopupPause));
        game.Tap("Back").Until(nameof(PopupConfirm)).Tap("PopupConfirm/Close").Settle();
        var left = LevelManager.Instance.TimeGameplay;

        // The pause is still on screen, so it still counts as open: the countdown, picking and turning wait for it.
        game.Wait(3);
        // No tolerance here: the countdown must not move at all during the 3 seconds.
        Assert.Equal(left, LevelManager.Instance.TimeGameplay);
        Assert.IsType<PopupPause>(Assert.Single(Popups.Stacks));
    }

    /// <summary>
    /// The coins cover the price of an undo, and the skip tickets serve the tests that tap a Ticket
    /// button. The save is complete before the launch, so the scene loads with the level asked for.
    /// </summary>
    private static TestGame Enter(int level)
    {
        var game = TestGame.Launch(Saves.PastTutorial.With(save =>
        {
            save.LevelMiniGame = level;
            save.coin = 500;
            save.amountSkipTicket = 5;
        }));
        GameStatics.LoadMiniGame();
        game.Until(nameof(SceneName.MiniGame)).Settle();
        return game;
    }
}

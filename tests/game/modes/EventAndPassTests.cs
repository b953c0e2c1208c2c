/*
 * Launches a game from the MidGame save with chosen fields set, opens the event map or the season
 * pass directly, drives it with waits and taps, then checks the screen's state, the save or the
 * scene tree. Most starting points are pairs of save fields, so a test reaches its case without
 * playing up to it. The map's layout tests share the helpers at the end, which flatten what stands
 * round a level into a list and compare rectangles. Positions are read as they stand at that
 * moment, so the wait or Settle before a check is part of the test.
 */
namespace SixthSlice.Tests.Modes;

/// <summary>The Halloween map and the Valentine pass, opened as the home screen's side bar opens them.</summary>
public sealed class EventAndPassTests
{
    /// <summary>
    /// Read through a property, so that a check after play sees what DataGameSave.data holds then
    /// and not what it held at launch.
    /// </summary>
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void A_won_event_level_walks_the_marker_on_and_moves_the_claim_cursor()
    {
        // LevelEvent one ahead of ClaimLevelEvent stands for a win the map has not shown yet,
        // which is what sets the marker walking.
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (3, 2)));
        PopupEvent.Show();
        // There is no Settle here on purpose: the screen has to be read before the walk is over,
        // while Play is still withheld.
        game.Until(nameof(PopupEvent)).Wait(2);
        Assert.DoesNotContain("Play", game.State.Buttons);

        game.Wait(4).Settle();
        // The cursor has caught up with LevelEvent before Claim is tapped, so the walk moves it
        // and not the claim. The button list is compared whole, so Play must still be absent.
        Assert.Equal(3, Save.ClaimLevelEvent);
        Assert.Equal(["Claim"], game.State.Buttons);

        game.Tap("Claim").Wait(1).Settle();
        Assert.Contains("Play", game.State.Buttons);
    }

    [GameFact]
    public void The_last_page_played_through_shows_all_done_even_past_a_shorter_table()
    {
        // Equal values leave no win to walk. The event table needs only 30 levels or more in whole
        // pages, so 45 can lie past its end, and the map must still open.
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (45, 45)));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle();

        Assert.DoesNotContain("Play", game.State.Buttons);
        Assert.Contains(game.State.Texts, text => text.Contains("Coming soon", StringComparison.Ordinal));
    }

    // The map winds in rows of three, left to right and back; a node in the column of the level to play looks left too.
    [GameTheory]
    [InlineData(0, 0, new int[0])]
    [InlineData(4, 4, new[] { 0, 5, 6 })]
    [InlineData(3, 2, new[] { 0, 1, 4, 5, 6, 7 })]
    [InlineData(12, 12, new[] { 0, 1, 4, 5, 6, 7 })]
    public void The_pumpkins_left_of_the_level_to_play_look_right_and_the_others_look_left(int level, int claimed, int[] lookingRight)
    {
        // With rows of three winding back and forth, nodes 0 to 9 stand in columns 0 1 2, 2 1 0, 0
        // 1 2, 2. Level 4 is in column 1, so the nodes of column 0 look right: 0, 5 and 6. Level
        // 12 is node 2 of the second page, in column 2, which gives the same nodes as level 3.
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (level, claimed)));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Wait(0.5f);

        // The index in this list is taken as the place on the page, so the test relies on the
        // nodes being found in level order.
        var nodes = Stage.FindAll<LevelNode>();
        Assert.Equal(10, nodes.Count);
        Assert.Equal(lookingRight, nodes.Index().Where(node => node.Item.FacesRight).Select(node => node.Index));
    }

    // Each level's badge, chest, pumpkin, flag and players keep to their own level, clear of the trail and of the other
    // levels, and the whole map keeps between the page's reward and the play buttons.
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void The_levels_on_the_map_keep_clear_of_each_other_and_of_the_trail(int width, int height)
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (4, 4)), new DriveOptions { Size = (width, height) });
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle();

        var map = Nodes.Named(Stage.Root, "Levels")!;
        var nodes = Stage.FindAll<LevelNode>().Select(node => Parts(node.Node).ToList()).ToList();
        // The dots of the trail are measured one by one. The rectangle of a whole line would also
        // cover the empty ground beside a slanting stretch.
        var dots = map.Children.Where(child => child.Name == "Path").SelectMany(line => line.Children).Select(dot => dot.WorldRect).ToList();
        // Without dots the checks against the trail would pass on nothing.
        Assert.NotEmpty(dots);
        foreach (var (index, parts) in nodes.Index())
        {
            foreach (var part in parts)
            {
                // A level's own parts are left out, so they may overlap one another. The discs are
                // not in these lists either, so a part over a neighbour's disc is not caught here.
                var others = nodes.Where((_, other) => other != index).SelectMany(other => other).Select(other => other.WorldRect);
                Assert.False(dots.Concat(others).Any(rect => Meets(rect, part.WorldRect)), $"Level {index + 1}'s {part.Name} at {part.WorldRect} meets the trail or another level.");
            }
        }

        // Y grows upwards: the map's ceiling is the lower edge of the reward and its floor is the
        // upper edge of the play buttons.
        var (top, bottom) = (Nodes.Named(Stage.Root, "PageReward")!.WorldRect.Min.Y, Nodes.Named(Stage.Root, "PlayGroup")!.WorldRect.Max.Y);
        var everything = nodes.SelectMany(parts => parts).Select(part => part.WorldRect).Concat(dots).ToList();
        // Two opposite corners inside the screen put the whole rectangle inside it.
        Assert.All(everything, rect => Assert.True(rect.Max.Y <= top && rect.Min.Y >= bottom && Screen.Rect.Contains(rect.Min) && Screen.Rect.Contains(rect.Max),
            $"{rect} leaves the map between {bottom:0} and {top:0}."));
    }

    // Every level reads at a glance: nothing but its number lies on its disc or crosses its rim, and it wears one badge
    // at most, its lock or its chest, whether it is won, to play or locked, standing off the same upper right shoulder of
    // every level.
    [GameTheory]
    [InlineData(3, 3)]
    [InlineData(9, 9)]
    public void Each_level_wears_one_badge_and_nothing_crosses_its_rim(int level, int claimed)
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (level, claimed)));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle();

        var badges = new List<Vector2>();
        foreach (var (index, node) in Stage.FindAll<LevelNode>().Index())
        {
            // The node's own rectangle is taken as the disc, so half its width is the radius of
            // the rim.
            var disc = node.Node.WorldRect;
            var (middle, rim) = (disc.Center, disc.Size.X / 2);
            foreach (var part in Parts(node.Node))
            {
                // Clamping the middle into the part's rectangle gives the rectangle's nearest
                // point to it. With the middle at (0, 0) and a rim of 50, a part from (40, 40) to
                // (60, 60) has its nearest point 56.6 away and passes, though it enters the square
                // round the disc.
                var nearest = Vector2.Clamp(middle, part.WorldRect.Min, part.WorldRect.Max);
                Assert.True(Vector2.Distance(nearest, middle) > rim, $"Level {index + 1}'s {part.Name} at {part.WorldRect} crosses its rim.");
            }
            // Badges are known by their sprite, so a new badge picture has to be added here or it
            // goes uncounted.
            var worn = Parts(node.Node).Where(part => part.Get<Image>()?.Sprite is { } sprite
                && (sprite == Icons.Lock || sprite == Pictures.CopperChest || sprite == Pictures.CopperChestOpen)).ToList();
            // A level without a badge passes, which is why the list gathered over the levels is
            // checked for being empty afterwards.
            Assert.InRange(worn.Count, 0, 1);
            badges.AddRange(worn.Select(badge => badge.WorldRect.Center - middle));
        }
        Assert.NotEmpty(badges);
        // Offsets are taken from each level's own middle, so they can be compared across levels.
        // Both parts above 0 mean up and to the right, and each may differ from the first by less
        // than 1.
        Assert.All(badges, badge => Assert.True(badge.X > 0 && badge.Y > 0 && Vector2.Distance(badge, badges[0]) < 1,
            $"A badge stands at {badge} from its level's middle, the first at {badges[0]}."));
    }

    [GameFact]
    public void An_event_ticket_pays_for_a_play_and_the_tickets_show_against_the_daily_free_ones()
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.AmountTicketEvent = 2));
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle();
        // The 3 is the daily allowance and the 2 is what the save holds before the play is paid
        // for.
        Assert.Contains("(2/3)", game.State.Texts);

        game.Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        // The ticket has gone by the time the scene stands, and the play is not marked as one paid
        // for by a reward.
        Assert.Equal(1, Save.AmountTicketEvent);
        Assert.False(GameStatics.IsRewardToPlay);
    }

    [GameTheory]
    [InlineData(2, "(1/3)", true)]
    [InlineData(6, "(5/3)", false)]
    public void A_lost_event_level_shows_the_tickets_left_and_counts_down_to_the_refill_only_below_it(int tickets, string shown, bool isCountingDown)
    {
        // Play takes one ticket before the loss, so 2 becomes (1/3) and 6 becomes (5/3). The count
        // is not capped at the allowance, and at 5 of 3 there is nothing to refill, so no
        // countdown shows.
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.AmountTicketEvent = tickets));
        PopupEvent.Show();
        // The level is entered through Play so that the ticket is really spent; the loss is then
        // forced on the board and not played out.
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        ((GameplayShapeManager)GameplayManager.Instance).FinishGame(isWin: false);
        game.Until(nameof(PopupResultFail)).Wait(1).Settle();

        Assert.Contains(shown, game.State.Texts);
        Assert.Contains("TryAgainTicket", game.State.Buttons);
        // The countdown is recognised by its spaced colon in any text on screen, so another text
        // with " : " would upset this check.
        Assert.Equal(isCountingDown, game.State.Texts.Any(text => text.Contains(" : ", StringComparison.Ordinal)));
    }

    // Its prizes with the VIP lock on their corner, or, once the pass is complete, the bank and its note; the player has
    // tickets left, so the tip that none are is not shown.
    [GameTheory]
    [InlineData(540, 960, false)]
    [InlineData(540, 1200, false)]
    [InlineData(720, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(720, 960, true)]
    public void The_time_up_popup_overlaps_nothing_by_accident(int width, int height, bool isPassComplete)
    {
        var install = Saves.MidGame.WithPreference("IS_FIRST_PLAY_VALENTINE", true)
            .With(save => (save.SeasonPassTicketFree, save.SeasonPassTicket, save.IsCompleteSeasonPass) = (1, 2, isPassComplete));
        using var game = TestGame.Launch(install, new DriveOptions { Size = (width, height) });
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle().Tap("Play").Until(nameof(SceneName.Valentine)).Settle();
        // The wait follows the configured ticket time with 2 to spare, so a changed time limit
        // does not break the test.
        game.Wait(GameRemoteConfigValues.ss3_time_countdown_ticket + 2).Until(nameof(PopupTimeUp)).Settle();

        Assert.Contains(LocalizeManager.Text(isPassComplete ? "active_valentine_pass_bonus_bank" : "vip"), game.State.Texts);
        Assert.True(game.State.Overlaps.Length == 0, string.Join("; ", game.State.Overlaps));

        // The rows of buttons keep the card's margins, as its tiles do, and the tickets left stand clear of their button.
        var dialog = Stage.FindAll<Dialog>().Single(dialog => dialog.Node.IsActiveInHierarchy).Node;
        // ContentWidth and Size are in the dialog's own units, so their ratio is applied to its
        // width in the world. For example, content 400 wide in a dialog of 500, shown 250 wide,
        // leaves 250 * 0.2 / 2 = 25 at each side.
        var inset = dialog.WorldRect.Size.X * (1 - Dialog.ContentWidth / dialog.Size.X) / 2;
        // Only the sides are drawn in; the height stays the card's, as the check below looks at X
        // alone.
        var content = Rect.Between(dialog.WorldRect.Min + new Vector2(inset, 0), dialog.WorldRect.Max - new Vector2(inset, 0));
        // The tickets left are found by the ending of their text, and Single fails if another
        // active caption ends the same way.
        var count = Stage.FindAll<Caption>().Single(caption => caption.Node.IsActiveInHierarchy && caption.PlainText.EndsWith("/1)", StringComparison.Ordinal));
        // The rectangle of the drawn text is used and not that of the caption's node, whose spare
        // width would count as crowding.
        var countText = count.TextRect.Transformed(count.Node.WorldMatrix);
        var button = Nodes.Named(Stage.Root, "ContinueTicket")!.WorldRect;
        Rect[] row = [button, countText, Nodes.Named(Stage.Root, "BuyTickets")!.WorldRect, Nodes.Named(Stage.Root, "Decline")!.WorldRect];
        Assert.All(row, part => Assert.True(part.Min.X >= content.Min.X - 1 && part.Max.X <= content.Max.X + 1, $"{part} leaves the card's content {content}."));
        // The least gap is a fifth of the card's margin, so it scales with the dialog: a margin of
        // 25 asks for 5.
        Assert.True(countText.Min.X - button.Max.X >= inset / 5, $"The tickets left at {countText} crowd their button at {button}.");
    }

    [GameFact]
    public void A_valentine_game_runs_out_of_time_and_goes_on_for_a_skip_ticket_with_a_fresh_clock()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithPreference("IS_FIRST_PLAY_VALENTINE", true)
            .With(save => (save.SeasonPassTicketFree, save.SeasonPassTicket) = (1, 0)));
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle().Tap("Play").Until(nameof(SceneName.Valentine)).Settle();
        // The one free ticket has been spent on entering, and the flag below marks the game as
        // running on the ticket's clock.
        Assert.Equal(0, Save.TotalSeasonPassTicket);
        Assert.True(GameStatics.IsPlayWithTicketValentineTimeCountDown);
        Assert.Equal(5, MainUI.Instance.GetCakeRangeValentine());

        game.Play(4);
        game.Wait(GameRemoteConfigValues.ss3_time_countdown_ticket + 2).Until(nameof(PopupTimeUp)).Settle();
        Assert.True(((GameplayShapeManager)GameplayManager.Instance).isOverGame);

        game.Tap("Continue/Ticket").Wait(3).Settle();
        Assert.False(((GameplayShapeManager)GameplayManager.Instance).isOverGame);
        // With the flag off, the next clock runs for ss3_time_countdown and no longer for the
        // ticket's time, which the waits below depend on.
        Assert.False(GameStatics.IsPlayWithTicketValentineTimeCountDown);
        Assert.DoesNotContain(nameof(PopupTimeUp), game.State.Popups);

        // Together with the 3 waited after the tap this comes to 2 short of the new clock,
        // settling aside, so the popup must not be back yet. The 7 that follow carry the game past
        // the end.
        game.Wait(GameRemoteConfigValues.ss3_time_countdown - 5);
        Assert.DoesNotContain(nameof(PopupTimeUp), game.State.Popups);
        game.Wait(7).Until(nameof(PopupTimeUp));
    }

    [GameFact]
    public void Every_level_of_the_pass_keeps_its_claim_and_its_level_inside_its_card()
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.SeasonPassValentineLevel, save.SeasonPassTicketFree) = (3, 1)));
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle().Tap("PassTab").Wait(3).Settle();

        var cells = Stage.FindAll<SeasonPassCell>();
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            // The widest image in the cell is taken to be its card.
            var card = cell.Node.GetAllInChildren<Image>().MaxBy(image => image.Node.WorldRect.Width)!.Node.WorldRect;
            // Inactive buttons, tags and bars are measured too, so the states a row does not show
            // at the moment must fit as well.
            var parts = cell.Node.GetAllInChildren<FaceButton>(includeInactive: true).Select(button => button.Node)
                .Concat(cell.Node.GetAllInChildren<Tag>(includeInactive: true).Select(tag => tag.Node))
                .Concat(cell.Node.GetAllInChildren<ProgressBar>(includeInactive: true).Select(bar => bar.Node));
            // A rectangle equals its intersection with another only when it lies wholly inside it.
            // The card is shrunk by 4 first, so parts may not touch its edge.
            Assert.All(parts, part => Assert.Equal(part.WorldRect, part.WorldRect.Intersect(card.Grown(-4))));
        }
    }

    [GameFact]
    public void Claiming_a_passed_level_grants_its_free_track_and_marks_it()
    {
        using var game = TestGame.Launch(Saves.MidGame.With(save => (save.SeasonPassValentineLevel, save.SeasonPassTicketFree) = (3, 1)));
        PopupSeasonPass.Show();
        game.Until(nameof(PopupSeasonPass)).Settle().Tap("PassTab").Settle().Tap("Claim").Until(nameof(PopupRewardAnnounce)).Wait(2).Settle();

        // Level 3 in the save means that ids 0 to 2 are passed. Exactly one of them may be claimed
        // by one tap; which one is left open.
        Assert.Single(Save.ListIdFreePassClaimed, level => level < 3);
        Assert.Empty(Save.ListIdVipPassClaimed);
    }

    // What stands round a level's disc, the disc itself and its glow left out: the trail runs under the disc by design.
    private static IEnumerable<Node> Parts(Node level) => Shown(level)
        .Where(part => part.Get<Graphic>() is not null && part.Get<Caption>() is null && part.Size.X < LevelDisc);

    /// <summary>
    /// Walks depth first, a parent before its children and without the starting node. An inactive
    /// child hides its whole branch, even where nodes below it are active themselves.
    /// </summary>
    private static IEnumerable<Node> Shown(Node node) => node.Children
        .Where(child => child.IsActiveInHierarchy)
        .SelectMany(child => Shown(child).Prepend(child));

    /// <summary>
    /// Compared with a node's own Size, before any scaling: graphics this wide or wider count as
    /// the disc or its glow and are left out of Parts.
    /// </summary>
    private const float LevelDisc = 128;

    /// <summary>
    /// Both sides must be above 0, so rectangles that merely share an edge do not meet.
    /// </summary>
    private static bool Meets(Rect one, Rect other) => one.Intersect(other).Size is { X: > 0, Y: > 0 };
}

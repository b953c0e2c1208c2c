/*
 * Runs the lucky wheel, the ad streak and the scrolling pack streak in a launched game. Prizes are
 * random, so the tests read what was drawn from `LastPrize` or `LastGift` and check that the
 * wallet changed by just that. The fade test measures the list at both ends of its range, and the
 * booster test draws from a seeded `Dice` without launching a save.
 */
namespace SixthSlice.Tests.Game.Meta;

public class WheelAndStreakTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameFact]
    public void The_free_spin_grants_the_prize_it_stops_on_once_and_only_when_the_wheel_has_stopped()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        PopupLuckyWheel.Show();
        game.Wait(1).Settle();
        var before = Wallet();

        // The shortest spin lasts six seconds, so after three the wheel is certain to be turning
        // still.
        game.Tap("FreeSpin").Wait(3);
        var wheel = PopupLuckyWheel.Instance!;
        Assert.True(wheel.IsSpinning);
        Assert.DoesNotContain("Close", game.State.Buttons);
        Assert.Equal(before, Wallet());
        Assert.True(Save.IsFreeSpin);

        // Makes fifteen seconds in all, past the longest spin of 11.25.
        game.Wait(12).Settle();
        var prize = wheel.LastPrize!;
        Assert.False(wheel.IsSpinning);
        Assert.Equal(prize.ID, PopupLuckyWheel.SegmentAt(wheel.StopAngle));
        // Uses the position in the wallet as the item id, so the order in `Wallet` must match the
        // values of `TypeItem`.
        var expected = before.Select((amount, kind) => kind == prize.ItemID ? amount + prize.Qty : amount).ToArray();
        Assert.Equal(expected, Wallet());
        Assert.Contains("Close", game.State.Buttons);
        // Gives a late second grant time to show up.
        game.Wait(3);
        Assert.Equal(expected, Wallet());
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void The_pack_streak_fades_out_at_an_end_beyond_which_steps_lie_and_cuts_no_step_off_sharply(int width, int height)
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true), new DriveOptions { Size = (width, height) });
        game.Dismiss().Tap("PackStreak").Until(nameof(PopupIAPStreak)).Settle();
        var view = Nodes.Named(Stage.Root, "Steps")!;
        var scroll = view.Get<ScrollView>()!;
        // A list that does not scroll has the same offset at both ends, and the checks below would
        // prove nothing.
        Assert.True(scroll.MaxOffset > 0, "The steps all fit in the list, so nothing lies beyond an end.");

        var straddling = 0;
        foreach (var offset in (float[])[0, scroll.MaxOffset])
        {
            scroll.Offset = offset;
            game.Wait(0.1f);
            var (edges, fade) = (view.WorldRect, view.Get<Mask>()!.Fade);
            foreach (var step in Stage.FindAll<PanelShop>().Where(step => step.Node.IsActiveInHierarchy).Select(step => step.Node.WorldRect))
            {
                // A step is cut by an edge when it begins on one side of it and ends on the other.
                // An edge that cuts a step must have a fade.
                var (acrossTop, acrossBottom) = (step.Min.Y < edges.Max.Y && step.Max.Y > edges.Max.Y, step.Min.Y < edges.Min.Y && step.Max.Y > edges.Min.Y);
                Assert.False(acrossTop && fade.Top <= 0, $"At offset {offset:0} a step is cut off sharply at the list's top.");
                Assert.False(acrossBottom && fade.Bottom <= 0, $"At offset {offset:0} a step is cut off sharply at the list's bottom.");
                straddling += (acrossTop ? 1 : 0) + (acrossBottom ? 1 : 0);
            }
            // At the end the list has reached, nothing lies beyond, so it shows its rows there whole.
            Assert.Equal(0, offset == 0 ? fade.Top : fade.Bottom);
        }
        // Without a single cut step the fade checks would pass for want of a case.
        Assert.NotEqual(0, straddling);
    }

    [GameFact]
    public void Each_streak_step_grants_what_it_shows_and_the_first_starts_the_reset_timer()
    {
        // Enough tickets for all three steps, so a missing button at the end is not for lack of
        // them.
        using var game = TestGame.Launch(Saves.MidGame.With(save => save.AmountSkipTicket = 5));
        PopupWatchAds.Show();
        game.Wait(1).Settle();
        var start = Clock.UtcNow;

        for (var step = 0; step < 2; step++)
        {
            var before = Wallet();
            game.Tap("Ticket").Wait(4).Settle();
            var gift = PopupWatchAds.Instance!.LastGift!;
            Assert.Equal(before.Select((amount, kind) => kind == gift.ItemID ? amount + gift.Qty : amount).ToArray(), Wallet());
            Assert.Equal(step + 1, Save.AmountWatchAds);
        }

        var resetAt = SaveTime.Read(Save.TimeWatchAdsN);
        // The timer runs for 15 minutes, 900 seconds, with five allowed either way for the time
        // the taps take.
        Assert.InRange((resetAt - start).TotalSeconds, 895, 905);

        game.Tap("Ticket").Wait(3).Settle();
        // The third step opens a gift popup instead of paying directly. Declining it still counts
        // as the step.
        Assert.Equal(["PopupWatchAds", "PopupGift"], game.State.Popups);
        game.Tap("Decline").Wait(2).Settle();
        Assert.Equal(["PopupWatchAds"], game.State.Popups);
        Assert.Equal(3, Save.AmountWatchAds);
        Assert.DoesNotContain("Ticket", game.State.Buttons);
        Assert.DoesNotContain("AdProduct", game.State.Buttons);
        // The last step leaves the running timer alone.
        Assert.Equal(resetAt, SaveTime.Read(Save.TimeWatchAdsN));
    }

    [GameFact]
    public void The_random_booster_is_a_hammer_a_switch_or_a_shuffle_about_forty_thirty_thirty()
    {
        using var game = TestGame.StartEngine();
        // A fixed seed makes the counts the same on each run.
        Dice.Seed(11);
        var draws = Enumerable.Range(0, 6000).Select(_ => PopupWatchAds.DrawBooster()).GroupBy(kind => kind).ToDictionary(group => group.Key, group => group.Count());
        Assert.Equal([TypeItem.hammer, TypeItem.tong, TypeItem.shuffle], draws.Keys.Order());
        // 40 percent of 6000 is 2400 and 30 percent is 1800. Each range allows 200 either way.
        Assert.InRange(draws[TypeItem.hammer], 2200, 2600);
        Assert.InRange(draws[TypeItem.tong], 1600, 2000);
        Assert.InRange(draws[TypeItem.shuffle], 1600, 2000);
    }

    /// <summary>
    /// The order matters here, since the tests match an index with an item id.
    /// </summary>
    private static int[] Wallet() => [Save.coin, Save.superhammer, Save.hammer, Save.switchCake, Save.shuffle];
}

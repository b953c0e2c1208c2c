/*
 * Follows the game through its ads, consent form, offer and analytics, as a player meets them.
 * Each journey starts from a prepared save, acts by pointer, focus, network or restart, and then
 * compares the visible buttons, popups and texts with the save and with the records that the
 * services kept. RewardedReports narrows those records to the counts sent after a rewarded ad, so
 * that a test can tell a paid ad from a ticket or a broken-off ad.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class ServiceJourneys
{
    [Fact]
    public void A_fresh_install_has_its_banner_and_greets_a_return_with_an_ad()
    {
        using var game = Launch(Saves.Fresh);
        Assert.Contains("RemoveAdsStrip", game.State.Buttons);

        // Losing and regaining the focus stands for leaving the game and coming back.
        game.Focus(false).Focus(true).Until("AdPanel");
        Assert.Equal(["AdProduct", "Close"], game.State.Buttons);
        Assert.Contains("RemoveAdsStrip", game.Wait(4).State.Buttons);
        Assert.Contains(game.Records("analytics"), line => line.Name == "tutorial_begin");
        Assert.Empty(game.Records("crashes"));
    }

    [Fact]
    public void A_required_consent_form_outlasts_the_loading_scene_and_is_asked_once()
    {
        using var game = Boot(Saves.Fresh.WithSettings("stand-ins", new { IsConsentRequired = true }).WithSettings(
            "QorSDKSettings", new { TimeLoadIntro = 7 }));
        game.Until("ConsentFormPanel");
        Assert.Equal("QorLoading", game.State.Scene);
        // The form is left unanswered until the board is up, so this tap succeeds only if the form
        // survived the change of scene.
        game.Until("Gameplay").Tap("Consent");
        Assert.DoesNotContain("Consent", game.Reboot().Wait(6.5f).State.Buttons);
    }

    [Fact]
    public void The_new_cake_multiplier_takes_the_ticket_first_and_pays_for_an_ad_only_when_it_was_watched_out()
    {
        // Both runs below share this install. Each With returns a copy and adds its edit after the
        // earlier ones, so the second run can empty the tickets without touching the first.
        var newCake = Saves.At(level: 8, cakes: 4).With(save => save.score = 595)
            .WithPlate(6, "111").WithPlate(12, "111").WithWaiting("111");
        using (var game = Launch(newCake))
        {
            var coins = game.Save.coin;
            game.Place(slot: 0, cell: 5).Until("PopupNewCake").Wait(3).Tap("Multiply/Ticket").Wait(4).Settle();
            Assert.Equal(0, game.Save.AmountSkipTicket);
            Assert.True(game.Save.coin > coins + 60, $"The ticket paid {game.Save.coin - coins}.");
            // No report at all shows that the ticket paid without an ad being counted.
            Assert.Empty(RewardedReports(game));
        }

        using (var game = Launch(newCake.With(save => save.AmountSkipTicket = 0)))
        {
            // The coins are read with the popup already open, so whatever the move itself earned
            // is not mistaken for the ad's reward. The ticket run reads them before the move.
            var coins = game.Place(slot: 0, cell: 5).Until("PopupNewCake").Wait(3).Save.coin;
            // Offline, the tap must explain itself, open no ad and leave the popup standing for
            // another try.
            game.Online(false).Tap("Multiply/Ad").Wait(0.5f);
            Assert.Contains("No internet connection", game.State.Texts);
            Assert.Contains("PopupNewCake", game.State.Popups);
            Assert.DoesNotContain("AdPanel", game.State.Buttons);

            // Closing the ad after one second pays nothing, and the offer stays open.
            game.Online(true).Tap("Multiply/Ad").Wait(1).Tap("AdPanel/Close").Wait(1);
            Assert.Equal(coins, game.Save.coin);
            Assert.Contains("PopupNewCake", game.State.Popups);

            // The focus is lost and regained while the ad is up. That return must not bring a
            // greeting ad of its own: once the rewarded one has run out, no ad panel may remain.
            game.Tap("Multiply/Ad").Wait(1).Focus(false).Focus(true).Wait(3.5f).Settle();
            Assert.DoesNotContain("AdPanel", game.State.Buttons);
            var paid = game.Save.coin - coins;
            Assert.True(paid > 60, $"The ad paid {paid}.");
            Assert.Empty(game.State.Popups);
            // Trimming the digits turns a name such as "ad_rw_day_3" into "ad_rw_day_". The list
            // must match in full and in order, so the ad closed early may not have left a report
            // either.
            Assert.Equal(["ad_rw_day_", "ad_rw_lv_", "ad_rw_place_newcake_coinx"],
                RewardedReports(game).Select(name => name.TrimEnd("0123456789".ToCharArray())));
            // Six more seconds must not pay the same reward again.
            Assert.Equal(coins + paid, game.Wait(6).Save.coin);
            Assert.Contains(game.Records("warehouse"), line => line.Name == "ads-log"
                && ((string?)line.Data["adWhere"])!.StartsWith("reward_newcake_coinx", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Taking_the_plain_new_cake_reward_brings_the_loading_overlay_and_then_an_interstitial()
    {
        using var game = Launch(Saves.At(level: 8, cakes: 4).With(save => save.score = 595)
            .WithPlate(6, "111").WithPlate(12, "111").WithWaiting("111"));

        game.Wait(60).Place(slot: 0, cell: 5).Until("PopupNewCake").Wait(3).Tap("Claim").Wait(1.5f);
        // The overlay has to come first: after 1.5 seconds its text is up and the ad is not.
        Assert.Contains("Loading ad…", game.State.Texts);
        Assert.DoesNotContain("AdPanel", game.State.Buttons);
        game.Until("AdPanel");
        Assert.Contains(game.Records("analytics"), line => line.Name == "ad_in_place_new_cake");
        Assert.Contains(game.Records("analytics"), line => line.Name == "ad_in_display");
    }

    [Fact]
    public void The_banner_strip_sells_the_special_offer_and_its_ad_removal_holds_across_launches()
    {
        using var game = Launch(Saves.MidGame).Dismiss().Settle();
        Assert.Contains("BannerAd", game.State.Buttons);

        game.Tap("RemoveAdsStrip").Until("PopupSpecial").Tap("Buy").Wait(2).Dismiss().Settle();
        Assert.True(game.Save.isRemoveAds);
        Assert.DoesNotContain("BannerAd", game.State.Buttons);
        Assert.DoesNotContain("RemoveAdsStrip", game.State.Buttons);

        // A relaunch shows whether the removal was stored, not just applied to the running screen.
        var buttons = game.Relaunch().Dismiss().Settle().State.Buttons;
        Assert.DoesNotContain("BannerAd", buttons);
        Assert.DoesNotContain("RemoveAdsStrip", buttons);
    }

    [Fact]
    public void The_banner_stays_off_the_home_screen_and_shows_under_the_mini_game()
    {
        // The long wait gives a late banner time to appear before its absence is checked.
        using var game = LaunchToHome(Saves.MidGame).Wait(8).Dismiss().Settle();
        Assert.DoesNotContain("BannerAd", game.State.Buttons);

        game.Tap("MiniGameOpen").Wait(1).Tap("Play").Until("MiniGame").Wait(2);
        Assert.Contains("BannerAd", game.State.Buttons);
        Assert.Contains("RemoveAdsStrip", game.State.Buttons);
    }

    /// <summary>The counts per day, level and place that screens send after a rewarded ad.</summary>
    private static List<string> RewardedReports(Journey game) => [.. game.Records("analytics").Select(line => line.Name)
        .Where(name => name.StartsWith("ad_rw_day_", StringComparison.Ordinal) || name.StartsWith("ad_rw_lv_", StringComparison.Ordinal)
            || name.StartsWith("ad_rw_place_", StringComparison.Ordinal))];
}

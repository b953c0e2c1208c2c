/*
 * Walks the home screen as a player would: its tabs, top bar, side entries, side bar and locked
 * features. Each test launches to home with a chosen level and cake count and dismisses the
 * opening popup, since the page can't be used beneath it. After that it taps by button name and
 * reads the buttons, texts and popups on screen. Short fixed waits catch a state in passing, and
 * Until waits for a named screen or popup.
 */
namespace SixthSlice.Tests.Game.Meta;

public class HomeTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameTheory]
    [InlineData(6, 0, 1, true)]
    [InlineData(6, 1, 1, false)]
    [InlineData(5, 0, 0, false)]
    public void Playing_with_six_cakes_puts_the_special_cake_on_sale_until_its_showings_run_out(int cakes, int shown, int claimed, bool isOnSale)
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 5, cakes).With(save =>
            (save.CountSaleSpecialCake, save.AmountClaimSpecialCake, save.isStarterPack) = (shown, claimed, true)));
        game.Dismiss().Tap("play").Until(nameof(SceneName.Gameplay));

        Assert.Equal(isOnSale ? shown + 1 : shown, Save.CountSaleSpecialCake);
    }

    [GameFact]
    public void The_bakery_tab_hides_the_top_bar_and_leaving_it_brings_the_bar_back()
    {
        // With showTut set the bakery tutorial counts as seen, so no popup covers the tabs.
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true).WithPreference("showTut", true));
        game.Dismiss().Tap("tab_bakery").Wait(0.5f);
        Assert.DoesNotContain("Settings", game.State.Buttons);

        game.Tap("tab_home").Wait(0.1f);
        // The bar is still away a tenth of a second after the tap and back by seven tenths, so it
        // returns with a delay and not at once.
        Assert.DoesNotContain("Settings", game.State.Buttons);
        game.Wait(0.6f);
        Assert.Contains("Settings", game.State.Buttons);
        Assert.Equal(HomeUIManger.HomeTab, GameStatics.IsHomeFrom);
    }

    // Whether it changes the page, is the page shown, or is the quests tab of a player below its level, which says "not
    // yet" and stays where it is.
    [GameTheory]
    [InlineData("tab_shop")]
    [InlineData("tab_home")]
    [InlineData("tab_quests")]
    public void Every_tap_on_a_tab_gives_one_tap_sound_and_one_haptic(string tab)
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 2, cakes: 3).With(save => save.isStarterPack = true));
        game.Dismiss().Settle();
        var ear = Ear.Listen();
        // The records already hold haptics from the launch and the dismissal, so the count taken
        // here lets the check skip them.
        var felt = game.Records("haptics").Count;

        game.Tap(tab).Settle();

        Assert.Equal(["Selection"], game.Records("haptics").Skip(felt).Select(line => line.Name));
        Assert.Equal(1, ear.Count(Sounds.Sfx_Tap));
    }

    [GameFact]
    public void While_the_rank_page_loads_its_overlay_leaves_the_top_bar_and_the_tabs_in_reach()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true));
        // The wait is kept short because the page must still be loading when the overlay is
        // checked.
        game.Dismiss().Tap("tab_rank").Wait(0.3f);
        Assert.True(Indicator.IsShowing);
        Assert.Contains("Settings", game.State.Buttons);

        game.Tap("tab_home").Wait(0.5f);
        Assert.Contains("play", game.State.Buttons);
    }

    [GameFact]
    public void The_coin_plus_of_the_top_bar_opens_the_shop_page_at_its_coins()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true));
        game.Dismiss().Tap("AddCoins").Settle().Wait(0.6f);

        Assert.True(ShopManager.Instance.IsShow);
        // A coin section at offset zero would match a page that never scrolled, so the offset must
        // be above zero for the next check to mean anything.
        Assert.True(ShopManager.Instance.Offset > 0);
        Assert.Equal(ShopManager.Instance.SectionOffset(TypeShop.coin), ShopManager.Instance.Offset, precision: 0);

        // Coming back through the tab starts at the main section, so the jump to the coins is not
        // remembered.
        game.Tap("tab_home").Wait(0.5f).Tap("tab_shop").Wait(0.5f);
        Assert.Equal(ShopManager.Instance.SectionOffset(TypeShop.main), ShopManager.Instance.Offset, precision: 0);
    }

    [GameTheory]
    [InlineData("DailyGift", "PopupDailyGift")]
    [InlineData("Wheel", "PopupLuckyWheel")]
    [InlineData("AdStreak", "PopupWatchAds")]
    [InlineData("Mail", "PopupMailBox")]
    [InlineData("BonusLevel", "PopupLevelBonus")]
    [InlineData("MiniGameOpen", "PopupStartMiniGame")]
    [InlineData("WeeklyContest", "PopupWeeklyContest")]
    [InlineData("SpecialOffer", "PopupSpecial")]
    [InlineData("StarterOffer", "PopupStarterPackSaleOff")]
    [InlineData("PackStreak", "PopupIAPStreak")]
    public void Each_entry_of_the_home_page_opens_its_popup(string entry, string popup)
    {
        // The experience of 900 is above the 800 that the contest's locked hint names, so the
        // weekly contest entry opens its popup instead of a hint.
        using var game = TestGame.LaunchToHome(Saves.At(level: 6, cakes: 8, experience: 900));
        game.Until(nameof(PopupStarterPackSaleOff)).Dismiss();

        // Until is the check itself: the test passes once the named popup is up.
        game.Tap(entry).Until(popup);
    }

    [GameFact]
    public void The_gear_is_reported_as_the_home_screens_and_the_strip_of_the_week_opens_the_contest()
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 6, cakes: 8, experience: 900));
        game.Until(nameof(PopupStarterPackSaleOff)).Dismiss();

        game.Tap("Settings").Until("PopupSettings");
        Assert.Contains(game.Records("analytics"), line => line.Name == "home_setting_click");

        game.Dismiss().Settle().Tap("WeeklyStrip").Until(nameof(PopupWeeklyContest));
    }

    [GameFact]
    public void The_locked_mini_game_names_its_level_and_one_tip_at_a_time_stands_on_its_row()
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 2, cakes: 4));
        game.Until(nameof(PopupStarterPackSaleOff)).Dismiss().Wait(8);

        // The second entry is tapped 0.3 seconds after the first, while the first tip would still
        // be standing. Its text must then be gone, which shows that a new tip takes the old one's
        // place.
        game.Tap("WeeklyContestLocked").Wait(0.3f).Tap("MiniGameLocked").Wait(0.3f);
        Assert.Contains("Cake Match opens at level 3.", game.State.Texts);
        Assert.DoesNotContain(game.State.Texts, text => text.StartsWith("Unlocks at", StringComparison.Ordinal));

        // The pause lets the mini game's tip run out before the contest's own tip is checked.
        game.Wait(2.5f).Tap("WeeklyContestLocked").Wait(0.3f);
        Assert.Contains(game.State.Texts, text => text.StartsWith("Unlocks at", StringComparison.Ordinal));
    }

    [GameFact]
    public void The_side_bar_slides_in_and_leads_to_halloween_from_its_level_and_shakes_its_head_below()
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 3, cakes: 6));
        game.Until(nameof(PopupStarterPackSaleOff)).Dismiss();

        // Halloween needs level 4 and the player has 3, so the tap brings a message and leaves the
        // side bar open.
        game.Tap("TimeMachine").Settle().Wait(0.6f).Tap("Halloween").Wait(0.5f);
        Assert.Contains("Halloween opens at level 4.", game.State.Texts);
        Assert.True(TimelinePanelController.Instance.IsShow);

        game.Tap("Outside").Wait(0.7f);
        Assert.False(TimelinePanelController.Instance.IsShow);
        // The level changes in the running game, so the entry has to read it at the tap and not
        // keep what it saw at launch.
        DataGameSave.data.level = 4;
        game.Tap("TimeMachine").Wait(0.7f).Tap("Halloween").Until("PopupEvent");
        // When the event does open, the side bar closes by itself, unlike after the refused tap.
        Assert.False(TimelinePanelController.Instance.IsShow);
    }
}

/*
 * Checks the loose helpers: weighted picks, the test for UI under a point, shortened names, the
 * feedback mail and the log. Most need no managers, so only the popup and mail tests call Start.
 */
namespace SixthSlice.Tests.Core;

public sealed class MonoHelperTests : CoreTest
{
    [GameFact]
    public void A_pick_follows_the_weights_and_never_takes_a_weightless_row()
    {
        var draws = Enumerable.Range(0, 8000).Select(_ => MonoHelper.RandomList([0, 1, 1, 2, 0]));
        var picks = draws.CountBy(index => index).ToDictionary();

        Assert.Equal([1, 2, 3], picks.Keys.Order());
        // The weights add up to 4, so 8000 draws should give index 1 about 2000 times and index 3
        // about 4000 times. The margins are roughly four standard deviations.
        Assert.InRange(picks[1], 1850, 2150);
        Assert.InRange(picks[3], 3800, 4200);
        Assert.Equal(0, MonoHelper.RandomList([0, 0]));
        // Two weights of int.MaxValue overflow an int when added, and the negative one must never
        // be picked.
        Assert.InRange(MonoHelper.RandomList([int.MaxValue, int.MaxValue, -5]), 0, 1);
    }

    [GameFact]
    public void An_open_popup_covers_the_centre_of_the_screen()
    {
        Start();
        Assert.False(MonoHelper.IsRaycastHitUI(Vector2.Zero));

        PopupConfirm.Show(() => { }, "OK", "Sure?");
        Game.Wait(1);
        Assert.True(MonoHelper.IsRaycastHitUI(Vector2.Zero));
    }

    [GameFact]
    public void A_long_name_is_cut_but_not_through_a_character()
    {
        Assert.Equal("Buttercups", MonoHelper.LimitStringLength("Buttercups", 10));
        // The three dots count towards the limit, which leaves 7 characters of the name.
        Assert.Equal("Butterc...", MonoHelper.LimitStringLength("Buttercream!", 10));
        // The cake takes two UTF-16 units, the seventh and eighth, so a cut after 7 would split
        // it. The whole character is dropped and the result is only 9 long.
        Assert.Equal("Butter...", MonoHelper.LimitStringLength("Butter🍰cream", 10));
    }

    [GameFact]
    public void The_feedback_mail_carries_the_facts_even_of_a_player_without_an_id()
    {
        var links = new List<string>();
        // Links are collected here instead of being opened.
        Host.Current = Host.Current with { OpenLink = links.Add };
        Start();

        OSHelper.Mail("Zoë", "1+1 & more");
        Save.PlayerId = "ab-12-cd";
        OSHelper.Mail("", "");

        Assert.StartsWith("mailto:feedback@sixthslice.example?subject=Sixth%20Slice(1.0.0)", links[0]);
        // Splitting at the body marker works because an ampersand typed by the player is escaped.
        var bodies = links.ConvertAll(link => Uri.UnescapeDataString(link.Split("&body=")[1]));
        Assert.StartsWith("Player: Zoë,\nMy Suggestion/Feedback is: \n\n1+1 & more\n\n\nPlease don't delete", bodies[0]);
        Assert.EndsWith("\nUID: \n=====\nPlease don't delete the information above", bodies[0]);
        Assert.Contains("\nUID: ab12cd\n", bodies[1]);
    }

    /// <summary>
    /// The ads line is missing in both rows, as its own category is off even where the master
    /// switch is on.
    /// </summary>
    [GameTheory]
    [InlineData(true, "<color=#e6b400>QorLogW</color>: <color=#0087FF>all</color>")]
    [InlineData(false, "")]
    public void The_log_obeys_its_master_switch_and_its_categories(bool isOn, string written)
    {
        Override("QorSDKSettings", new { ShowDebugLogs = isOn, ShowAdsLogs = false });
        var log = new StringWriter();
        Console.SetError(log);

        QorLog.LogWMsg("ads", QorFunctionLogs.Ads);
        QorLog.LogWMsg("all", QorFunctionLogs.All);

        Assert.Equal(written, log.ToString().Trim());
    }
}

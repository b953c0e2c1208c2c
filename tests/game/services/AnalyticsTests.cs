/*
 * Checks what the reporting code writes to analytics, attribution and crash reports, and that game
 * counters and rewards do not depend on those sinks. Gained collects the lines added while an
 * action runs, whereas Records reads a sink's whole record. The rig's settings choose the event
 * prefix and which sinks run or fail. The last test exercises the record file itself, with the
 * engine started but no services.
 */
using SixthSlice.StandIns.Reports;
using static SixthSlice.Game.Services.Analytics.QorAnalyticsManager;
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// A prefix is joined with an underscore, abc giving abc_, and the test switch replaces it with
    /// qorlogevent_ even when abc is set.
    /// </summary>
    [GameTheory]
    [InlineData("{}", "")]
    [InlineData("{'AnalyticLogEventPrefix':'abc'}", "abc_")]
    [InlineData("{'AnalyticLogEventPrefix':'abc','QorLogEventTest':true}", "qorlogevent_")]
    public void Each_report_reaches_the_sinks_with_its_prefix_exactly_once(string services, string prefix)
    {
        using var rig = new ServiceRig(services: services);
        var events = Gained("analytics", () =>
        {
            LogEvent(HOME_STARTERPACK_SALEOFF_CLICK);
            LogEventWithParameterInt(PIGGY_MAKER1, "Session", 4);
            LogEventTutorialCompleted();
            LogEventNewCakeIndex("7");
            LogEventLevelCompleted("3", 95);
            LogEventCharacterLevelUp("2", "player");
            LogEventSpentVirtualCurrency("hammer", 50, eNumVirtualCurrencyName.COIN);
            LogEventDataTracking1("bonus", "accum_bonus", playLevel: 6, playDay: 2);
            LogEventDataTracking("earlier", "accum_rw_place", "home");
            AdReport.Rewarded("turbo");
            LogEventLevelAchieved("3", 1200);
        });

        // Eleven reports make twelve lines: the rewarded ad writes three, by day, by level and by
        // place, and the achieved level goes to attribution alone. The place line has accum 2
        // because the earlier event already raised accum_rw_place to 1.
        string[] expected =
        [
            "home_staterpack_saleoff_click {}",
            "piggy_maker1 {'Session':4}",
            "tutorial_complete {}",
            "gameplay_newcake_unlock_7 {}",
            "level_end {'timeplayed':95,'level':'3'}",
            "level_up {'character':'player','level':'2'}",
            "spend_virtual_currency {'item_name':'hammer','value':50,'virtual_currency_name':'coin'}",
            "bonus {'accum':1,'session':1,'playlevel':6,'playday':2}",
            "earlier {'accum':1,'session':1,'placement':'home'}",
            $"ad_rw_day_{QorConstants.Get_Day_Retention} {{'accum':1,'session':1,'placement':'turbo'}}",
            "ad_rw_lv_2 {'accum':1,'session':1,'placement':'turbo'}",
            "ad_rw_place_turbo {'accum':2,'session':1,'placement':'turbo'}",
        ];
        Assert.Equal(expected.Select(line => prefix + line), events);
        // The record also holds lines from the launch, so the last three are taken. Names starting
        // with af_ go out without the prefix, while the cake event keeps it.
        Assert.Equal(
        [
            "af_tutorial_completion {}",
            $"{prefix}gameplay_newcake_unlock_7 null",
            "af_level_achieved {'af_level':'3','af_score':'1200'}",
        ], Records("attribution")[^3..]);
    }

    /// <summary>
    /// The rows cover sinks that fail, a service that is unavailable, and sinks switched off
    /// altogether.
    /// </summary>
    [GameTheory]
    [InlineData("{}", "{'Analytics':{'Fault':'Failing'},'Attribution':{'Fault':'Failing'}}")]
    [InlineData("{'Attribution':false}", "{'AppServices':{'Fault':'Unavailable'}}")]
    [InlineData("{'Attribution':false,'AppServices':false}", "{}")]
    public void Sinks_that_fail_or_never_start_cost_neither_a_counter_nor_a_reward(string services, string standIns)
    {
        using var rig = new ServiceRig(services: services, standIns: standIns);
        QorAdManager.ShowRewarded(() => AdReport.Rewarded("turbo"));
        rig.Game.Wait(4);
        // The counter is raised inside the reward callback, so 1 proves both that the reward was
        // paid and that it was counted.
        Assert.Equal(1, DataHelper.GetInt("accum_rw_place"));
        // Start lines may be present, but no event may have got through; an empty record passes as
        // well.
        Assert.All(Records("analytics").Concat(Records("attribution")), line => Assert.StartsWith("(start)", line));
    }

    [GameFact]
    public void An_impression_without_revenue_is_skipped()
    {
        using var rig = new ServiceRig();
        var impression = new AdImpression("net", "banner", "one", "FR", "here", Revenue: null, "cpm");
        // The two calls differ in Revenue alone, so the missing value must be what holds the first
        // one back.
        Assert.Empty(Gained("attribution", () => LogEventRevenueAds(impression)));
        Assert.EndsWith(
            "'revenue':0.25,'currency':'USD','values':{'monetizationNetwork':'net','country':'FR','ad_unit':'banner',"
            + "'ad_type':'one','placement':'here','ecpm_payload':'cpm'}}",
            Assert.Single(Gained("attribution", () => LogEventRevenueAds(impression with { Revenue = 0.25 }))));
    }

    [GameTheory]
    [InlineData("{}", 1)]
    [InlineData("{'AppServices':false}", 0)]
    public void A_caught_exception_is_reported_only_while_the_services_run(string services, int reports)
    {
        using var rig = new ServiceRig(services: services);
        // Guard keeps the exception from escaping here; the rig holds it until ThrowIfFaulted
        // raises it as a DriveException.
        Faults.Guard(() => throw new InvalidOperationException("burnt"));
        Assert.Throws<DriveException>(rig.Game.ThrowIfFaulted);
        // The searched text stops after the message, which leaves the rest of the line open.
        Assert.Equal(reports, Count("crashes", "exception {'type':'System.InvalidOperationException','message':'burnt'"));
    }

    [GameFact]
    public void The_push_token_is_kept_and_never_written_down()
    {
        // The console is redirected before the rig starts, because the token is fetched during
        // launch.
        var log = new StringWriter();
        Console.SetError(log);
        using var rig = new ServiceRig(sdk: "{'ShowDebugLogs':true}");
        // The file names are gathered now, but Select is lazy, so the contents are read in the
        // final assertion.
        var written = Directory.GetFiles(Files.Folder, "*.json*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.NotEmpty(GameStatics.PushToken);
        // Shows that the debug log was captured and includes the token step; without it, the
        // token's absence would prove nothing.
        Assert.Contains("GET TOKEN ASYNC", log.ToString());
        Assert.DoesNotContain(GameStatics.PushToken, log + string.Concat(written));
    }

    [GameFact]
    public void A_record_file_never_outgrows_two_copies()
    {
        using var game = TestGame.StartEngine();
        var record = new RecordFile("big");
        // About 3 MB goes in, enough to make the file roll over repeatedly.
        for (var i = 0; i < 300; i++)
            record.Add($"line{i}", new string('x', 10_000));

        var sizes = Directory.GetFiles(Files.PathOf("records")).Select(file => new FileInfo(file).Length).ToList();
        Assert.Equal(2, sizes.Count);
        // A file may pass MostBytes by one record, and 11,000 leaves room for the 10,000
        // characters and their wrapping.
        Assert.All(sizes, size => Assert.InRange(size, 1, RecordFile.MostBytes + 11_000));
        Assert.StartsWith("line299", Records("big")[^1]);
    }
}

/*
 * Follows analytics records from the calls on DWHLog.Log to the warehouse server. A record is
 * wrapped, queued and sent within a flush; the queue is also kept in the store, so that refused or
 * unsent records survive a stop. The tests log something, let game time pass, and compare what the
 * server received or what the store file holds.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Publisher;

public class WarehouseTests : PublisherTest
{
    /// <summary>
    /// Seconds of game time in which a queued record reaches the server. Resource flows are given
    /// two of these, as they are summed first.
    /// </summary>
    private const float OneFlush = 8;

    private static ILog Log => DWHLog.Log;

    [GameFact]
    public void An_ad_goes_out_wrapped_with_every_member_under_its_name()
    {
        // Only tested values are reported, joined as "a:1_b:x"; "untested" is left out.
        GatewayAnswer = (200, Json.Write(Reply("t1", ("a", 1, true), ("untested", 2, false), ("b", "x", true))));
        Launch();
        // Read right before the call, because clientCreateDate must hold the time of logging, not
        // of sending.
        var calledAt = Clock.UnixMilliseconds;

        // The place name has 60 characters and arrives cut to 50. The advert counter rises at the
        // call, before anything is sent.
        Log.AdsLog(7, AdType.Reward, new string('w', 60));
        Assert.Equal((1, 0), (PlayerParams.RewardAdCount, PlayerParams.InterstitialAdCount));
        Game.Wait(OneFlush);

        var request = Server.Requests.Single(request => request.Path == "/ads-log");
        var wrapper = JObject.Parse(request.Body);
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal(["MessageType", "URL", "data"], wrapper.Properties().Select(member => member.Name));
        Assert.Equal(("DwhAdLog", Server.Origin + "/ads-log"), ((string?)wrapper["MessageType"], (string?)wrapper["URL"]));
        AssertJson($$"""
            { "abTestingValue": "a:1_b:x", "abTestingVariable": "t1", "accountId": "{{Device.Id}}", "appVersion": "1.0.0",
              "deviceId": "{{Device.Id}}", "gameId": "com.sixthslice.game", "gameName": "sixth slice", "installDay": "2030-01-15",
              "level": 7, "platform": "android", "retentionDay": 0, "sdkVersion": "2.2.3", "apiId": 0,
              "clientCreateDate": {{calledAt}}, "type": "Reward", "adWhere": "{{new string('w', 50)}}",
              "adPrecision": null, "adCountry": null, "adRev": 0.0, "adNetwork": null, "adMediation": null }
            """, Received("/ads-log")[0]);
    }

    [GameFact]
    public void Each_kind_of_record_has_its_path_its_members_and_its_own_numbers()
    {
        // Action records go out only with this switch on.
        GatewayAnswer = (200, Json.Write(Reply("", ("qCoreAnalyticActionLogEnable", true, false))));
        // The stored app_id of 4 makes the next define record number 5, and the stored intro0 date
        // becomes the funnel day in place of today's.
        GivenStore(("DwhDefineLogapp_id", 4), ("intro0", new DateTime(2030, 1, 2, 0, 0, 0, DateTimeKind.Utc)));
        Launch();

        // 61.9 seconds are cut to 61, and passing level 3 also raises MaxPassedLevel and stores a
        // key for that level and difficulty.
        Log.LevelLog(3, TimeSpan.FromSeconds(61.9), 0, "easy", LevelStatus.Pass);
        Log.DefineLog("kind", "{}");
        Log.FunnelLog("intro", "tap", 2);
        Log.PropertyLog("name", null, 1);
        Log.SessionLog(90, "classic");
        Log.ActionLog("shop");
        Game.Wait(OneFlush);

        AssertHas("/level-log", """{ "level": 3, "duration": 61, "wave": 0, "difficulty": "easy", "status": "Pass" }""");
        AssertHas("/define-log", """{ "type": "kind", "jsonContent": "{}", "apiId": 5 }""");
        AssertHas("/funnel-log", """{ "funnelName": "intro", "action": "tap", "priority": 2, "funnelDay": "2030-01-02" }""");
        AssertHas("/property-log", """{ "pName": "name", "pValue": "", "priority": 1 }""");
        AssertHas("/session-log", """{ "gameMode": "classic", "sessionId": 1, "sessionTime": 90 }""");
        AssertHas("/action-log", """{ "aFrom": "GameStart", "aTo": "shop", "aTime": 1, "priority": 0, "sessionId": 1 }""");
        Assert.Equal(3, PlayerParams.MaxPassedLevel);
        Assert.True(QData.Instance.HasKey("HasPassedLevel_3_Difficulty_easy"));
    }

    [GameFact]
    public void Action_records_stay_off_on_a_cached_switch()
    {
        // The gateway fails, so the switch comes from the cache alone, and that is not enough to
        // send action records.
        GatewayAnswer = (500, "");
        GivenStore((QuillConfig.Config, Reply("", ("qCoreAnalyticActionLogEnable", true, false))));
        Launch();

        Log.ActionLog("shop");
        Game.Wait(OneFlush).Focus(false);

        Assert.Empty(Received("/action-log"));
    }

    [GameFact]
    public void Like_resource_flows_are_summed_and_the_level_never_falls()
    {
        Launch();

        // A null and an empty item count as the same, so the two Source flows merge into 200 + 50
        // = 250. The later calls pass level 3, yet both records report 5, the highest level seen.
        Log.ResourceLog(5, FlowType.Source, "shop_buy", null, "coin", 200);
        Log.ResourceLog(3, FlowType.Source, "shop_buy", "", "coin", 50);
        Log.ResourceLog(3, FlowType.Sink, "shop_buy", null, "coin", 30);
        Game.Wait(2 * OneFlush);

        var flows = Received("/resource-log").Select(flow => $"{flow["flowType"]} {flow["amount"]} at {flow["level"]}");
        Assert.Equal(["Sink 30 at 5", "Source 250 at 5"], flows.Order());
    }

    [GameFact]
    public void A_refused_record_is_kept_and_sent_after_the_back_off()
    {
        WarehouseAnswer = (503, "busy");
        Launch();
        Game.Wait(25);
        // Three refused sends fit into the first 25 seconds. In the next 100 only one more
        // follows, as a 200 status settles the record even with an unfamiliar body.
        Assert.Equal(3, Received("/retention-log").Count);

        WarehouseAnswer = (200, "an unknown reply");
        Game.Wait(100);
        Assert.Equal(4, Received("/retention-log").Count);
    }

    [GameFact]
    public void Quitting_stores_the_queue_with_the_last_sums()
    {
        WarehouseAnswer = (503, "");
        Launch();
        Game.Wait(OneFlush);

        // The sum is not yet a queued record when the game quits. Quitting must turn it into one
        // and store it behind the retention record that the server refused.
        Log.ResourceLog(FlowType.Sink, "hammer", "hammer", "coin", 100);
        Game.Quit();

        var stored = Stored<List<DataWrapper>>(MessageSender.CachedRequestList);
        Assert.Equal(["DwhRetentionLog", "DwhResourceLog"], stored.Select(wrapper => wrapper.MessageType));
    }

    [GameFact]
    public void A_queued_record_and_a_stored_value_are_on_the_disk_before_any_stop_and_go_out_once()
    {
        Launch();
        Game.Wait(OneFlush);

        Log.AdsLog(7, AdType.Reward, "reward_test");
        QData.Instance.Save("answer", 42);
        // Shorter than a flush, so the advert is still waiting in the queue when the file is read.
        Game.Wait(1.5f);

        // What the disk holds, not what is on its way there: a kill now would lose neither.
        var onDisk = Json.Read<Dictionary<string, string>>(File.ReadAllText(Files.PathOf(StoreFile)))!;
        Assert.Equal("42", onDisk["answer"]);
        Assert.Equal(["DwhAdLog"], Json.Read<List<DataWrapper>>(onDisk[MessageSender.CachedRequestList])!.Select(wrapper => wrapper.MessageType));

        // Losing and regaining focus must not send the record a second time, and the sent record
        // must leave the queue on the disk too.
        Game.Focus(false).Focus(true).Wait(OneFlush);
        Assert.Single(Received("/ads-log"));
        var emptied = Json.Read<Dictionary<string, string>>(File.ReadAllText(Files.PathOf(StoreFile)))!;
        Assert.Empty(Json.Read<List<DataWrapper>>(emptied[MessageSender.CachedRequestList])!);
    }

    [GameFact]
    public void A_stored_queue_goes_out_once_and_keeps_only_its_newest_101()
    {
        // The 105 stored adverts and the new retention record make 106. The oldest 5 are dropped
        // to keep 101, which leaves the adverts 5 to 104.
        var queue = Enumerable.Range(0, 105)
            .Select(id => new DataWrapper("DwhAdLog", Server.Origin + "/ads-log", $"{{id:{id}}}"));
        GivenStore((MessageSender.CachedRequestList, queue));
        Launch();

        Game.Wait(OneFlush).Focus(false).Focus(true).Wait(OneFlush);

        // The first start's retention record takes the last place.
        Assert.Equal(Enumerable.Range(5, 100), Received("/ads-log").Select(ad => (int)ad["id"]!));
    }

    [GameFact]
    public void Each_period_in_the_foreground_is_one_session_record()
    {
        Launch();

        // The 500 seconds in the background count for neither session. The second record is sent
        // by the quit itself, with no flush after it.
        Game.Wait(90).Focus(false).Wait(500).Focus(true).Wait(20).Quit();

        Assert.Equal([90, 20], Received("/session-log").Select(session => (int)session["sessionTime"]!));
        Assert.Equal("USER_TOTAL_TIME", Received("/session-log")[0]["gameMode"]);
    }

    /// <summary>
    /// Today is 2030-01-15 on the test clock. Days are counted by date, so an install late on the
    /// 13th gives day 2; a last start at 00:01 today means that the day has already been reported.
    /// </summary>
    [GameTheory]
    [InlineData("2030-01-13T23:00", "2030-01-14T23:59", 2)]
    [InlineData("2030-01-13T23:00", "2030-01-15T00:01", null)]
    public void Retention_is_reported_at_the_first_start_of_a_day(string installed, string lastStart, int? day)
    {
        GivenStore(("FIRST_DATE", installed + ":00"), ("LATEST_DATE", lastStart + ":00"));
        Launch();
        Game.Wait(OneFlush);

        var reports = Received("/retention-log").Select(report => $"{report["day"]} {report["localDate"]}");
        Assert.Equal(day is null ? [] : [$"{day} 2030-01-13"], reports);
    }

    /// <summary>
    /// Compares only the members named in the expected JSON, and fails if the path received more
    /// than one record.
    /// </summary>
    private void AssertHas(string path, string members)
    {
        var record = Assert.Single(Received(path));
        AssertJson(members, new JObject(JObject.Parse(members).Properties().Select(member => record.Property(member.Name))));
    }
}

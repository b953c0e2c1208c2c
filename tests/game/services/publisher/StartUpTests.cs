/*
 * Covers the module's start-up: the request to the gateway, the handling of good, bad and missing
 * replies, damaged store files and a second attempt after a failure. Most tests prepare the
 * answers and the store, call the base class's Launch, and then read QuillConfig, the server's
 * requests or the store file.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Publisher;

public class StartUpTests : PublisherTest
{
    private const string MinVersion = "q_core_popupUpdate_minVersion_android";

    private static string MinimumInEffect => QuillConfig.Instance<ForceUpdateConfig>()!.q_core_popupUpdate_minVersion_android;

    [GameFact]
    public void The_gateway_is_told_about_the_player_and_the_running_test()
    {
        // The request derives from these entries: 2 interstitial and 3 reward adverts make 5
        // videos, and 1,700,000,000,999 milliseconds are cut to 1700000000 seconds. Only "a" is
        // marked as tested, so "b" stays out of abTestingConfigs.
        GivenStore(
            ("CREATE_DATE", 1_700_000_000_999),
            ("Analytic_SDK_Data_Max_Level", 9),
            ("Analytic_SDK_Data_Interstitial_Ad_Count", 2),
            ("Analytic_SDK_Data_Reward_Ad_Count", 3),
            (QuillConfig.Config, Reply("t1", ("a", 1, true), ("b", 2, false))));
        Launch();

        var request = Server.Requests[0];
        Assert.Equal("/gateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters", request.Path);
        Assert.Equal(("POST", "com.sixthslice.game"), (request.Method, request.Headers["Game-Id"]));
        AssertJson("""
            { "NumberOfVideo": 5, "Level": 9, "createdDate": 1700000000, "runningABTesting": "t1",
              "properties": [ { "name": "deviceName", "value": "desktop" }, { "name": "numberOfVideos", "value": "5" },
                              { "name": "platform", "value": "android" }, { "name": "appversion", "value": "1.0.0" },
                              { "name": "level", "value": "9" } ],
              "abTestingConfigs": [ { "name": "a", "value": 1 } ] }
            """, JObject.Parse(request.Body));
    }

    [GameFact]
    public void A_reply_is_applied_and_cached_and_its_bad_values_are_skipped()
    {
        // "abc" is no boolean, so the switch stays false, and the later null does not overwrite
        // the "0.9" before it.
        GatewayAnswer = (200, Json.Write(Reply(
            "t2", ("qCoreAnalyticActionLogEnable", "abc", false), (MinVersion, "0.9", true), (MinVersion, null, false))));
        Launch();
        Game.Quit();

        Assert.Equal((ExecState.Succeed, "0.9"), (QuillConfig.UpdateFromNet, MinimumInEffect));
        Assert.False(QuillConfig.Instance<ActionLogConfig>()!.qCoreAnalyticActionLogEnable);
        Assert.Equal("t2", Stored<ReceiveConfig>(QuillConfig.Config).RunningAbTesting);
    }

    /// <summary>
    /// The three cases are an error status, a body that is not JSON, and valid JSON without any
    /// configs. Each must count as failed and leave the cached test and minimum in force.
    /// </summary>
    [GameTheory]
    [InlineData(404, "x")]
    [InlineData(200, "<html>")]
    [InlineData(200, "{}")]
    public void A_bad_reply_leaves_the_cached_values_in_effect(int status, string body)
    {
        GatewayAnswer = (status, body);
        GivenStore((QuillConfig.Config, Reply("t1", (MinVersion, "0.5", true))));
        Launch();

        Assert.Equal((ExecState.Failed, "0.5", "t1"), (QuillConfig.UpdateFromNet, MinimumInEffect, QuillConfig.RunningAbTesting));
    }

    [GameFact]
    public void A_store_that_is_not_utf8_is_kept_aside_as_it_was()
    {
        UseOrigin("");
        // The byte 0xFF never occurs in UTF-8. The check compares raw bytes, so a copy that had
        // been decoded and written again would not pass.
        byte[] spoilt = [.. "{\"Analytic_SDK_Data_Max_Level\":\"9"u8, 0xFF, .. "\"}"u8];
        Files.WriteBytes(StoreFile, spoilt);
        Launch();
        Game.Wait(1).Quit();

        Assert.Equal(spoilt, File.ReadAllBytes(Files.PathOf(StoreFile + ".bad")));
    }

    [GameFact]
    public void With_no_servers_and_a_damaged_store_the_module_starts_and_keeps_nothing_to_send()
    {
        UseOrigin("");
        Files.WriteText(StoreFile, "{\"Session_");
        Launch();
        Game.Wait(10).Quit();

        // Stored throws on a missing key, so the module must have written a readable store again,
        // with an empty queue in it.
        Assert.Empty(Stored<List<DataWrapper>>(MessageSender.CachedRequestList));
    }

    [GameFact]
    public void A_server_that_never_answers_stalls_neither_a_frame_nor_quitting()
    {
        GatewayAnswer = null;
        QuillMain.Launch();
        // Measures real time, not game time, over all 600 frames and the quit, so one blocking
        // wait on the request would show up here.
        var watch = Stopwatch.StartNew();

        // Stepped past the driver, which would give the request time to end.
        for (var frame = 0; frame < 600; frame++)
            Runtime.Step(1f / Driver.FrameRate);
        Game.Quit();

        Assert.Equal(ExecState.Processing, QuillMain.InitState);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 20);
    }

    [GameFact]
    public void A_failed_start_up_can_be_tried_again_without_doubling_anything()
    {
        var attempts = 0;
        // The handler throws on its first call only, which makes the first start-up fail and lets
        // the second succeed.
        QuillMain.OnInitComplete += (_, _) => Assert.NotEqual(1, ++attempts);
        QuillMain.Launch();
        // Called while the first attempt is still under way, this must not start another: attempts
        // is still 1 after the wait.
        QuillMain.Init();
        Game.Wait(3);
        Assert.Equal((ExecState.Failed, 1), (QuillMain.InitState, attempts));

        QuillMain.Init();
        Game.Wait(10).Focus(false);

        Assert.True(QuillMain.InitComplete);
        // Three requests on three different paths mean that the retry repeated neither the gateway
        // call nor a record.
        Assert.Equal(3, Server.Requests.Count);
        Assert.Equal(3, Server.Requests.DistinctBy(request => request.Path).Count());
    }
}
